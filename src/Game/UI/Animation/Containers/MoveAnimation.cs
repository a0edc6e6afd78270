/*
 * Eases a transform's local position, so the object still follows its parent while the base class
 * drives the tween.
 */
using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>Moves an object's local position.</summary>
public sealed class MoveAnimation(Transform transform, Vector3 from, Vector3 to, float animationTime, Ease ease)
    : AnimationContainer(transform, animationTime, ease)
{
    /// <summary>
    /// Signed per axis: going from 10 to 4 gives -6.
    /// </summary>
    readonly Vector3 change = to - from;

    protected override void SetEased(float elapsedTime) => transform.LocalPosition = Eased(elapsedTime, from, change);

    protected override void SetEnd(bool atEnd) => transform.LocalPosition = atEnd ? from + change : from;
}
