namespace VaredadOrad.Screens;

/// <summary>Shows short messages over the drive, such as "Crash!": each pops up on a label of its pool and goes again.</summary>
public sealed class MessageDisplayManager : Component
{
    /// <summary>The labels, at rest out of sight; one is taken for each message, in turn.</summary>
    public TextLabel[] labels = [];

    public Vector3 defaultPosition; // in the display's own space
    public float defaultTextAnimationTime = 0.25f; // seconds
    public float defaultDisplayTime = 2.5f; // seconds

    int next;

    public static MessageDisplayManager? Instance => Find.Cached<MessageDisplayManager>();

    public Vector3 DefaultPosition => defaultPosition;

    protected override void OnCreated()
    {
        foreach (var label in labels)
            label.SceneObject.SetActive(false);
    }

    public int DisplayMessage(string text) => DisplayMessage(text, MessageStyle.Default);

    public int DisplayMessage(string text, MessageStyle style) =>
        DisplayMessage(text, style, defaultPosition, defaultTextAnimationTime, defaultDisplayTime);

    public int DisplayMessage(string text, MessageStyle style, float textAnimationTime, float displayTime) =>
        DisplayMessage(text, style, defaultPosition, textAnimationTime, displayTime);

    /// <summary>The index of the label that shows it; -1 when there is no label to show it on.</summary>
    public int DisplayMessage(
        string text,
        MessageStyle style,
        Vector3 position,
        float textAnimationTime,
        float displayTime
    )
    {
        if (labels.Length == 0)
            return -1;
        var index = next;
        next = (next + 1) % labels.Length;
        var label = labels[index];
        label.Text = text.ToUpperInvariant();
        label.TextColor = style.Color;
        label.Transform.LocalPosition = position;
        label.SceneObject.SetActive(true);
        Stop(nameof(Show) + index);
        Start(Show(label, textAnimationTime, displayTime), nameof(Show) + index);
        return index;
    }

    /// <summary>Grows in over the animation time and stays for the display time, in real seconds, so a pause keeps it.</summary>
    static IEnumerator<Wait> Show(TextLabel label, float growSeconds, float displaySeconds)
    {
        var transform = label.Transform;
        for (var time = 0f; time < growSeconds; time += Clock.UnscaledFrameTime)
        {
            var size = Maths.Clamp01(time / growSeconds);
            transform.LocalScale = new Vector3(size, size, 1);
            yield return Wait.NextFrame;
        }
        transform.LocalScale = Vector3.One;
        yield return Wait.RealSeconds(displaySeconds);
        label.SceneObject.SetActive(false);
    }
}
