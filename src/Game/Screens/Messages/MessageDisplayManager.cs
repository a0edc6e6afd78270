namespace VaredadOrad.Screens;

/// <summary>Shows short messages over the drive, such as "Crash!", each on a label of a fixed pool, one to a place.</summary>
/// <remarks>
/// A message holds its place, in the display's own space, until it has folded away: another asked for the same place
/// meanwhile is refused. The pool is used in turn, so the message after the last label takes over the first.
/// </remarks>
public sealed class MessageDisplayManager : Component
{
    const float samePlace = 0.00001f;

    /// <summary>A message shown or showing: its place, which is its key, and the pool slot of its label.</summary>
    public sealed class Message
    {
        public Vector3 position;
        public int priority = 1;
        public string text = "";
        public int index;
    }

    public enum TextDisplayMode
    {
        Normal = 0,
        ForceUpper = 1,
        ForceLower = 2,
    }

    public TextDisplayMode textDisplayMode = TextDisplayMode.ForceUpper;

    /// <summary>The label template; it carries a component that is an <see cref="IMessageLabel"/>.</summary>
    public required Template label;

    public IMessageLabel[] instantiatedLabels = [];
    public float displayMessageDurationDefault = 0.5f; // seconds
    public float messageTextAnimationTimeDefault = 0.25f; // seconds
    public Vector3 defaultPosition;
    public int messageElementPool = 10;
    public int labelIndex;
    public readonly List<Message> messages = [];

    public static MessageDisplayManager? Instance => Find.Cached<MessageDisplayManager>();

    public Vector3 DefaultPosition => defaultPosition;

    protected override void OnFirstFrame()
    {
        BuildPool();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.LevelLoaded, HandleGameFinished);
            }
        );
    }

    public int DisplayMessage(string text) =>
        DisplayMessage(
            text,
            MessageStyle.Default,
            defaultPosition,
            messageTextAnimationTimeDefault,
            displayMessageDurationDefault
        );

    public int DisplayMessage(string text, Vector3 position) =>
        DisplayMessage(
            text,
            MessageStyle.Default,
            position,
            messageTextAnimationTimeDefault,
            displayMessageDurationDefault
        );

    public int DisplayMessage(string text, float textAnimationTime, float displayTime) =>
        DisplayMessage(text, MessageStyle.Default, defaultPosition, textAnimationTime, displayTime);

    public int DisplayMessage(string text, MessageStyle style) =>
        DisplayMessage(text, style, defaultPosition, messageTextAnimationTimeDefault, displayMessageDurationDefault);

    public int DisplayMessage(string text, MessageStyle style, Vector3 position) =>
        DisplayMessage(text, style, position, messageTextAnimationTimeDefault, displayMessageDurationDefault);

    public int DisplayMessage(string text, MessageStyle style, float textAnimationTime, float displayTime) =>
        DisplayMessage(text, style, defaultPosition, textAnimationTime, displayTime);

    /// <summary>The pool slot of the label that shows it; -1 when another message holds the place, or there is no pool yet.</summary>
    public int DisplayMessage(
        string text,
        MessageStyle style,
        Vector3 position,
        float textAnimationTime,
        float displayTime
    )
    {
        if (instantiatedLabels.Length == 0)
            return -1;
        var message = new Message
        {
            position = position,
            text = textDisplayMode switch
            {
                TextDisplayMode.ForceUpper => text.ToUpperInvariant(),
                TextDisplayMode.ForceLower => text.ToLowerInvariant(),
                _ => text,
            },
            index = labelIndex,
        };
        if (messages.Exists(held => Vector3.DistanceSquared(held.position, position) < samePlace * samePlace))
            return -1;
        messages.Add(message);
        var slot = instantiatedLabels[labelIndex];
        slot.StopAnimation();
        slot.ApplyStyle(style);
        slot.StartAnimation(displayTime, textAnimationTime, message);
        var used = labelIndex;
        labelIndex = (labelIndex + 1) % messageElementPool;
        return used;
    }

    /// <summary>Folds the label of a slot away at once; a slot outside the pool, such as -1, is none.</summary>
    public void StopMessageDisplay(int messageId)
    {
        if (messageId >= 0 && messageId < instantiatedLabels.Length)
            instantiatedLabels[messageId].StopAnimation();
    }

    void BuildPool()
    {
        messageElementPool = Math.Max(1, messageElementPool);
        instantiatedLabels = new IMessageLabel[messageElementPool];
        for (var i = 0; i < messageElementPool; i++)
        {
            var made = SceneObject.AddChild(label());
            made.Name = $"Message {i + 1}";
            // Drawn by the camera that draws the display.
            made.SetLayerWithChildren(SceneObject.Layer);
            var slot = made.GetAll<Component>().OfType<IMessageLabel>().First();
            Listen(slot.AnimationFinished, HandleAnimationFinished);
            instantiatedLabels[i] = slot;
        }
        foreach (var slot in instantiatedLabels)
            slot.HideAllIcons();
    }

    void HandleAnimationFinished(Message message) => messages.Remove(message);

    /// <summary>A level that loads or ends clears the screen of messages.</summary>
    void HandleGameFinished()
    {
        foreach (var slot in instantiatedLabels)
            slot.StopAnimation();
    }
}
