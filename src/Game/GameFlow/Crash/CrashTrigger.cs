namespace VaredadOrad.GameFlow;

/// <summary>A zone of a parking level that wrecks the car that drives into it.</summary>
public sealed class CrashTrigger : Component
{
    const float RewindSeconds = 2;

    CrashHandlingPuzzleParking? crashHandlingPuzzleParking;

    protected override void OnZoneEntered(Collider other)
    {
        crashHandlingPuzzleParking ??= CrashHandlingPuzzleParking.PuzzleInstance;
        if (other.Layer == Layers.Vehicle && crashHandlingPuzzleParking.Exists())
            crashHandlingPuzzleParking.CrashWithRewind(RewindSeconds);
    }
}
