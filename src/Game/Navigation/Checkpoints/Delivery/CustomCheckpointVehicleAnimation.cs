namespace CustomAddons;

/// <summary>The vehicle's own part of a delivery scene, on the vehicle.</summary>
public class CustomCheckpointVehicleAnimation : Component
{
    /// <summary>Raised with true when the vehicle's part starts and false when it ends.</summary>
    public static Signal<bool> AnimationStateChanged => PerApp.Get<Shared>().changed;

    public virtual void StartAnimation(float checkpointTime) => AnimationStateChanged.Raise(true);

    public virtual void FinishAnimation(bool reset) => AnimationStateChanged.Raise(false);

    sealed class Shared
    {
        public readonly Signal<bool> changed = new();
    }
}
