namespace VaredadOrad.Vehicles;

/// <summary>The airplane's engine sound, whose pitch follows the throttle.</summary>
public sealed class PropellerSound
{
    public SoundSource? sound;
    public float pitchMin = 0.5f;
    public float pitchMax = 2;
    public float pitchMultiplier = 0.8f;
}
