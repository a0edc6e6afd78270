namespace VaredadOrad.Input;

public sealed partial class GearStick
{
    /// <summary>During a rewind the stick follows the restored gear, and takes no shift of its own.</summary>
    bool MayShift() =>
        GameStateRecorder.Instance?.State
            is not (GameStateRecorder.RecorderState.Rewinding or GameStateRecorder.RecorderState.ForcingRewind)
        && (!lockWhileCarMoving || PlayerCar.Speed < maximumVelocityForShift);

    /// <summary>The game has no car lifts, so a car is never inside one.</summary>
    static bool IsInElevator() => false;
}
