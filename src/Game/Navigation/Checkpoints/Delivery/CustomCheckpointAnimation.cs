namespace CustomAddons;

/// <summary>The scene a custom checkpoint plays once the vehicle has parked on it, on the checkpoint's side.</summary>
public class CustomCheckpointAnimation : Component
{
    public CustomCheckpoint? customCheckpoint;

    /// <summary>The checkpoint's countdown, 0 to 1.</summary>
    public float progress;

    /// <summary>Raised with true when any such scene starts and false when it ends; the on-screen controls rest meanwhile.</summary>
    public static Signal<bool> AnimationStateChanged => PerApp.Get<Shared>().changed;

    public virtual void StartAnimation(float checkpointTime) => AnimationStateChanged.Raise(true);

    public virtual void FinishAnimation(bool reset) => AnimationStateChanged.Raise(false);

    public virtual void UpdateValues() { }

    sealed class Shared
    {
        public readonly Signal<bool> changed = new();
    }
}
