/*
 * Drives one text label, its dark copy and an optional icon through a timed unfolding and folding
 * of their height. ApplyStyle goes first, since it picks the icon that StartAnimation then places
 * beside the new text. StartAnimation runs Display as a routine, which ends by hiding everything
 * and raising AnimationFinished with the stored message. StopAnimation cuts that short and raises
 * the same signal.
 */
using VaredadOrad.AnimationContainers;

namespace VaredadOrad.Screens;

/// <summary>A message of the HUD: it springs open, stays, folds away and reports that it is done, all in real time.</summary>
/// <remarks>Its outline is a dark copy of the text just behind it, which sets it off the bright scene.</remarks>
public sealed class MessageLabel : Component, IMessageLabel
{
    public required TextLabel label;

    /// <summary>The dark copy behind the text, shown for a style with an outline.</summary>
    public TextLabel? outline;

    /// <summary>Indexed by <see cref="MessageIcon"/>.</summary>
    public SceneObject[] icons = [];

    public SceneObject? activeIcon;
    public MessageDisplayManager.Message? message;

    public TextLabel Label => label;

    public Signal<MessageDisplayManager.Message> AnimationFinished { get; } = new();

    /// <summary>
    /// Flat in height only: X stays 1, so the icon's sideways place holds while the label folds.
    /// </summary>
    static Vector3 Folded => new(1, 0, 1);

    protected override void OnCreated() => SwitchOff();

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameFinished, HandleGameFinished));

    public void ApplyStyle(MessageStyle style)
    {
        label.TextColor = style.Color;
        if (outline is not null)
            outline.Enabled = style.Outline;
        var index = (int)style.Icon;
        // None is -1 and would fall outside the array; an icon with no entry in icons leaves null,
        // and none is shown.
        activeIcon = style.Icon != MessageIcon.None && index < icons.Length ? icons[index] : null;
        activeIcon?.SetActive(true);
    }

    public void StartAnimation(float duration, float animationTime, MessageDisplayManager.Message message)
    {
        this.message = message;
        label.Enabled = true;
        Transform.LocalPosition = message.position;
        label.Text = message.text;
        if (outline is not null)
            outline.Text = message.text;
        PlaceIcon();
        // A routine left from the former message would fold this one away early.
        Stop(nameof(Display));
        Start(Display(animationTime, duration), nameof(Display));
    }

    public void StopAnimation()
    {
        if (message is { } shown)
            AnimationFinished.Raise(shown);
        Stop(nameof(Display));
        SwitchOff();
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public void HideAllIcons()
    {
        foreach (var icon in icons)
            icon.SetActive(false);
    }

    /// <summary>Just left of the text.</summary>
    void PlaceIcon()
    {
        if (activeIcon is null)
            return;
        var iconWidth = Util.CalculateObjectBounds(activeIcon).Size.X;
        var textWidth = label.TextSize.X * Transform.Scale.X;
        var place = activeIcon.Transform.LocalPosition;
        var scale = Transform.Scale.X == 0 ? 1 : Transform.Scale.X;
        // Dividing by the scale turns the scaled widths into local units: a text 4 wide at scale 2
        // spans 8, an icon spans 2, so X is -(4 + 1) / 2 = -2.5.
        activeIcon.Transform.LocalPosition = place with { X = -(textWidth / 2 + iconWidth / 2) / scale };
    }

    IEnumerator<Wait> Display(float animationTime, float duration)
    {
        Transform.LocalScale = Folded;
        yield return Start(Animator.ScaleToRealTime(Transform, Vector3.One, animationTime, Ease.EaseOutElastic));
        yield return Wait.RealSeconds(duration);
        yield return Start(Animator.ScaleToRealTime(Transform, Folded, animationTime, Ease.EaseInElastic));
        SwitchOff();
        if (message is { } shown)
            AnimationFinished.Raise(shown);
    }

    void SwitchOff()
    {
        label.Enabled = false;
        if (outline is not null)
            outline.Enabled = false;
        HideAllIcons();
    }

    /// <summary>
    /// Only hides the label; Display is not stopped here and still raises AnimationFinished when
    /// its time is up.
    /// </summary>
    void HandleGameFinished() => SwitchOff();
}
