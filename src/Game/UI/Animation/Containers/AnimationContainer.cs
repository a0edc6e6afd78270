using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>One tween: a start value and a change, set on its target for any elapsed time.</summary>
public abstract class AnimationContainer(Transform transform, float animationTime, Ease ease)
{
    public Transform transform = transform;
    public float startTime; // a reading of the clock of timeMode
    public float animationTime = animationTime; // seconds
    public Ease ease = ease;
    public TimeMode timeMode = TimeMode.RealTime;

    public virtual float CurrentTime => timeMode == TimeMode.GameTime ? Clock.Time : Clock.RealTime;

    /// <summary>Sets the target for the elapsed time; false when that lies outside the tween, at either end.</summary>
    public bool MoveTo(float elapsedTime)
    {
        if (elapsedTime >= 0 && elapsedTime <= animationTime)
        {
            SetEased(elapsedTime);
            return true;
        }
        SetEnd(elapsedTime > animationTime);
        return false;
    }

    public virtual bool Advance() => MoveTo(CurrentTime - startTime);

    public virtual void Begin() => startTime = CurrentTime;

    public virtual void Restart()
    {
        startTime = CurrentTime;
        MoveTo(0);
    }

    protected abstract void SetEased(float elapsedTime);

    /// <summary>Puts the target at the end value, or at the start value.</summary>
    protected abstract void SetEnd(bool atEnd);

    protected Vector3 Eased(float elapsedTime, Vector3 start, Vector3 change) =>
        Easing.Evaluate(ease, elapsedTime, start, change, animationTime);

    protected Color Eased(float elapsedTime, Color start, Color change) =>
        Easing.Evaluate(ease, elapsedTime, start, change, animationTime);
}
