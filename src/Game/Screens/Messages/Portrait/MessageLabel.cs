using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>A message of the upright HUD, in canvas text: it grows in, stays, shrinks away and reports that it is done.</summary>
/// <remarks>Its width follows its text, up to <see cref="maxWidth"/>; a message stopped early folds away at once.</remarks>
public sealed class MessageLabel : Component, IMessageLabel
{
    public required CanvasText label;

    /// <summary>Canvas units: the widest the text may grow before it wraps.</summary>
    public float maxWidth = 900;

    /// <summary>Indexed by <see cref="MessageIcon"/>.</summary>
    public SceneObject[] icons = [];

    public SceneObject? activeIcon;
    public MessageDisplayManager.Message? message;

    /// <summary>The display routine that runs, so that a stop can end it.</summary>
    public Routine? display;

    public Signal<MessageDisplayManager.Message> AnimationFinished { get; } = new();

    static Vector3 Folded => new(1, 0, 1);

    CanvasRect Rect => label.Require<CanvasRect>();

    protected override void OnCreated() => Transform.LocalScale = Folded;

    public void ApplyStyle(MessageStyle style)
    {
        label.Color = style.Color;
        var index = (int)style.Icon;
        activeIcon = style.Icon != MessageIcon.None && index < icons.Length ? icons[index] : null;
        activeIcon.OrNull()?.SetActive(true);
    }

    public void StartAnimation(float duration, float animationTime, MessageDisplayManager.Message message)
    {
        this.message = message;
        var own = Require<CanvasRect>();
        own.AnchoredPosition = new Vector2(message.position.X, message.position.Y);
        label.Text = message.text;
        Rect.SizeDelta = Rect.SizeDelta with { X = MathF.Min(maxWidth, label.PreferredWidth) };
        Stop(display);
        display = Start(Display(animationTime, duration));
    }

    public void StopAnimation()
    {
        if (message is { } shown)
            AnimationFinished.Raise(shown);
        Stop(display);
        display = null;
        HideAllIcons();
        Transform.LocalScale = Folded;
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public void HideAllIcons()
    {
        foreach (var icon in icons)
            if (icon.IsActiveSelf)
                icon.SetActive(false);
    }

    IEnumerator<Wait> Display(float animationTime, float duration)
    {
        yield return Start(AnimationHelpers.LocalScale(Transform, Vector3.One, animationTime, Ease.EaseOutBack, null));
        yield return Wait.RealSeconds(duration);
        yield return Start(AnimationHelpers.LocalScale(Transform, Folded, animationTime, Ease.EaseInBack, null));
        display = null;
        if (message is { } shown)
            AnimationFinished.Raise(shown);
    }
}
