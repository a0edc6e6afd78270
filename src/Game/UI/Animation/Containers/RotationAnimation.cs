using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>Turns an object by easing its Euler angles one by one, so it may turn the long way.</summary>
public sealed class RotationAnimation(Transform transform, Vector3 from, Vector3 to, float animationTime, Ease ease)
    : AnimationContainer(transform, animationTime, ease)
{
    readonly Vector3 change = to - from;

    protected override void SetEased(float elapsedTime) => transform.LocalEuler = Eased(elapsedTime, from, change);

    protected override void SetEnd(bool atEnd) => transform.LocalEuler = atEnd ? from + change : from;
}
