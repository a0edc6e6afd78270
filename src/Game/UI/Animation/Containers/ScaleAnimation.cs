/*
 * Eases a transform's local scale axis by axis, all on one curve.
 */
using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>Scales an object.</summary>
public sealed class ScaleAnimation(Transform transform, Vector3 from, Vector3 to, float animationTime, Ease ease)
    : AnimationContainer(transform, animationTime, ease)
{
    readonly Vector3 change = to - from;

    protected override void SetEased(float elapsedTime) => transform.LocalScale = Eased(elapsedTime, from, change);

    /// <summary>
    /// The base class asks for the start when the elapsed time is negative, and otherwise the end.
    /// </summary>
    protected override void SetEnd(bool atEnd) => transform.LocalScale = atEnd ? from + change : from;
}
