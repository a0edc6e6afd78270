namespace VaredadOrad.Foundation;

/// <summary>Runs an image effect on its camera only on devices faster than a class; decided on its first frame.</summary>
public abstract class EffectSwitch<T> : Component
    where T : ImageEffect
{
    public DevicePerformanceClass disabledClass = DevicePerformanceClass.Medium;

    protected override void OnFirstFrame()
    {
        if (Get<T>() is not { } effect)
            return;
        effect.Enabled = false;
        effect.Enabled = !IsOff();
    }

    protected virtual bool IsOff() => DevicePerformance.Instance.ClassSlowerEqual(disabledClass);
}
