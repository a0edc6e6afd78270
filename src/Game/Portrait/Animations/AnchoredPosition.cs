/*
 * Supplies the show and hide routines that move one rectangle between two anchored positions, each
 * with its own easing and finish event.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>Slides a canvas rectangle between its place on the screen and its place off it.</summary>
public sealed class AnchoredPosition : Animation
{
    public required CanvasRect target;
    public Vector2 showPosition;
    public Vector2 hidePosition;
    public float delay; // seconds
    public float duration = 0.5f; // seconds
    public Ease easeShow = Ease.EaseOutBack;
    public Ease easeHide = Ease.EaseInBack;

    /// <summary>
    /// An immediate show passes 0 for both duration and delay, so it does not wait out the delay
    /// either.
    /// </summary>
    public override IEnumerator<Wait> RunShow(bool immediate) =>
        AnimationHelpers.AnchoredPosition(
            target,
            showPosition,
            immediate ? 0 : duration,
            easeShow,
            immediate ? 0 : delay,
            showFinishEvent
        );

    /// <summary>
    /// The delay belongs to showing only; hiding passes 0 whether immediate or not.
    /// </summary>
    public override IEnumerator<Wait> RunHide(bool immediate) =>
        AnimationHelpers.AnchoredPosition(target, hidePosition, immediate ? 0 : duration, easeHide, 0, hideFinishEvent);
}
