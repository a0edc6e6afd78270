/*
 * Copies the engine share of the parent's HeliController into the volume and pitch of its own
 * SoundSource every frame, and does nothing when either is missing.
 */
namespace VaredadOrad.Vehicles;

/// <summary>The helicopter's engine sound: louder and higher as the engine winds up.</summary>
public sealed class HeliSounds : Component
{
    public float _heliEngineForceValue;
    HeliController? _heliController;
    SceneObject? _heli;
    SoundSource? source;

    protected override void OnCreated() => _heli = Transform.Parent?.SceneObject;

    protected override void OnFirstFrame()
    {
        _heliController = _heli?.Get<HeliController>();
        source = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (_heliController is null || source is null)
            return;
        _heliEngineForceValue = _heliController.GetEngineForceValue();
        source.Volume = _heliEngineForceValue;
        // The added 0.1 keeps the pitch above zero when the engine stands still.
        source.Pitch = _heliEngineForceValue + 0.1f;
    }
}
