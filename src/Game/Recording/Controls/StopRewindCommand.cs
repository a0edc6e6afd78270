using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.GameStateRecording;

/// <summary>Resumes play from the rewound moment, with the outside camera facing the way the car moves.</summary>
public sealed class StopRewindCommand : ButtonCommand
{
    const double BackingSpeed = -0.05; // metres a second, below which the car counts as rolling back

    public StopRewindMethod stopMethod = StopRewindMethod.Regular;

    /// <summary>The HUD's view button; the scene's when not set.</summary>
    public ToggleView? toggleViewInstance;

    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        GameStateRecorder.Instance?.StopRewind(stopMethod);
        toggleViewInstance ??= Find.First<ToggleView>();
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle || !toggleViewInstance.Exists())
            return;
        var speed = vehicle.DrivingDirection;
        if (speed >= 0)
            toggleViewInstance.ChangeCamera(CameraType.Outside, CameraPositionManager.PlayersPositionOrDefault);
        else if (speed < BackingSpeed)
            toggleViewInstance.ChangeCamera(CameraType.Outside, RelativeCameraPosition.Front);
    }
}
