namespace VaredadOrad.Input;

public sealed partial class GearStick
{
    /// <summary>
    /// Only while the drive is recorded: during a rewind the stick follows the restored gear, and once the drive has
    /// finished, or before the level has loaded again, it takes no shift.
    /// </summary>
    bool MayShift() =>
        GameStateRecorder.Instance?.State is null or GameStateRecorder.RecorderState.Recording
        && (!lockWhileCarMoving || PlayerCar.Speed < maximumVelocityForShift);

    /// <summary>The game has no car lifts, so a car is never inside one.</summary>
    static bool IsInElevator() => false;
}
