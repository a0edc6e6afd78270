/*
 * Supplies the two routines that the base class starts for a show or a hide, both scaling the
 * target from the size it has when the routine begins. An immediate move passes a duration of 0,
 * which skips the helper's easing loop.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>Grows an element in and shrinks it away.</summary>
public sealed class LocalScale : Animation
{
    public required Transform target;
    public Vector3 showScale = Vector3.One;
    public Vector3 hideScale = Vector3.Zero;
    public float duration = 0.4f; // seconds
    public Ease easeShow = Ease.EaseOutBack;
    public Ease easeHide = Ease.EaseInBack;

    public override IEnumerator<Wait> RunShow(bool immediate) =>
        AnimationHelpers.LocalScale(target, showScale, immediate ? 0 : duration, easeShow, showFinishEvent);

    public override IEnumerator<Wait> RunHide(bool immediate) =>
        AnimationHelpers.LocalScale(target, hideScale, immediate ? 0 : duration, easeHide, hideFinishEvent);
}
