namespace VaredadOrad.Screens;

/// <summary>
/// Mirrors every camera that can be mirrored, and the steering with them, so that the car still turns the way the
/// picture does. A second press puts both back.
/// </summary>
public sealed class InverseCameraCommand : ButtonCommand
{
    public InvertCamera[] camerasToInvert = [];

    /// <summary>Raised after each press.</summary>
    public static Signal OnInvert => PerApp.Get<Shared>().onInvert;

    protected override void OnCreated()
    {
        base.OnCreated();
        camerasToInvert = Find.All<InvertCamera>(includeInactive: true);
        if (camerasToInvert.Length == 0)
            Log.Error("Any Camera don't have InvertCamera script");
    }

    // Every release counts: the press tween's guard would swallow a quick second press and leave the steering mirrored.
    protected override void HandleButtonUp(Button pressed)
    {
        foreach (var camera in camerasToInvert)
            camera.OrNull()?.Invert();
        OnInvert.Raise();
        PlayerInput.Instance.ReverseSteering = !PlayerInput.Instance.ReverseSteering;
    }

    sealed class Shared
    {
        public readonly Signal onInvert = new();
    }
}
