namespace VaredadOrad.Input;

public sealed partial class GearStick
{
    bool MayShift() => !lockWhileCarMoving || PlayerCar.Speed < maximumVelocityForShift;

    /// <summary>The game has no car lifts, so a car is never inside one.</summary>
    static bool IsInElevator() => false;
}
