/*
 * Scales the live values of the car's other components in place and keeps no copy of what they
 * were. ChangeMode takes its direction from sportMode, runs each value through one local function,
 * has the car dynamics set up wheels and brakes again, and flips the flag last. Going back relies
 * on dividing by the same factors, so a factor must not be zero or change while the mode is on.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// The sport set-up, switched by the HUD's sport button: on, it multiplies the engine, gearbox, steering, engine note
/// and axle values by its factors; off, it divides them back.
/// </summary>
public sealed class CarSportMode : Component
{
    public bool sportMode;
    public float maxPower = 2;
    public float maxTorque = 2;
    public float shiftTime = 0.5f;
    /// <summary>
    /// A ratio of 4 becomes 3.2 when switched on, and 3.2 / 0.8 gives 4 again when switched off.
    /// </summary>
    public float finalDriveRatio = 0.8f;
    public float steerReleaseTime = 0.5f;
    public float steerTime = 0.5f;
    public float veloSteerReleaseTime = 0.5f;
    public float veloSteerTime = 0.5f;
    public float engineThrottlePitchFactor = 1.5f;
    /// <summary>
    /// At 1 this and the axle factors below leave their values as they are in both directions.
    /// </summary>
    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;
    public float brakeFrictionTorque = 1;
    public float suspensionRate = 1;
    public float bumpRate = 1;
    public float reboundRate = 1;

    public CarController? controller;
    public Drivetrain? drivetrain;
    public SoundController? soundController;
    public Axles? axles;
    public CarDynamics? carDynamics;

    protected override void OnCreated()
    {
        // The values the components hold at the first switch count as the normal set-up, so the
        // mode has to begin as off.
        sportMode = false;
        controller = Get<CarController>();
        drivetrain = Get<Drivetrain>();
        soundController = Get<SoundController>();
        axles = Get<Axles>();
        carDynamics = Get<CarDynamics>();
    }

    /// <summary>Switches sport mode on or off, on the values as they stand now.</summary>
    public void ChangeMode()
    {
        // All five components are checked before the first value changes, so a missing one leaves
        // the car untouched and the flag as it was, not half switched.
        if (
            !controller.Exists()
            || !drivetrain.Exists()
            || !soundController.Exists()
            || !axles.Exists()
            || !carDynamics.Exists()
        )
        {
            Log.Warning("Missing some car component");
            return;
        }
        var on = !sportMode;
        // One function serves both directions: with a factor of 0.5, a time of 0.4 becomes 0.2
        // going on and 0.4 again going off. A value written by other code in between is divided as
        // well.
        float By(float value, float factor) => on ? value * factor : value / factor;

        drivetrain.maxPower = By(drivetrain.maxPower, maxPower);
        drivetrain.maxTorque = By(drivetrain.maxTorque, maxTorque);
        drivetrain.shiftTime = By(drivetrain.shiftTime, shiftTime);
        drivetrain.finalDriveRatio = By(drivetrain.finalDriveRatio, finalDriveRatio);
        controller.steerReleaseTime = By(controller.steerReleaseTime, steerReleaseTime);
        controller.steerTime = By(controller.steerTime, steerTime);
        controller.veloSteerReleaseTime = By(controller.veloSteerReleaseTime, veloSteerReleaseTime);
        controller.veloSteerTime = By(controller.veloSteerTime, veloSteerTime);
        soundController.engineThrottlePitchFactor = By(
            soundController.engineThrottlePitchFactor,
            engineThrottlePitchFactor
        );
        foreach (var axle in (Axle[])[axles.frontAxle, axles.rearAxle])
        {
            axle.forwardGripFactor = By(axle.forwardGripFactor, forwardGripFactor);
            axle.sidewaysGripFactor = By(axle.sidewaysGripFactor, sidewaysGripFactor);
            axle.brakeFrictionTorque = By(axle.brakeFrictionTorque, brakeFrictionTorque);
            axle.suspensionRate = By(axle.suspensionRate, suspensionRate);
            axle.bumpRate = By(axle.bumpRate, bumpRate);
            axle.reboundRate = By(axle.reboundRate, reboundRate);
        }
        // These calls come after the loop so that they work from the new axle values.
        carDynamics.SetWheelsParams();
        carDynamics.SetBrakes();
        sportMode = on;
    }

    /// <summary>What the HUD's sport button does: the first sport mode in the scene changes, and none means nothing.</summary>
    public static void Toggle() => Find.First<CarSportMode>().OrNull()?.ChangeMode();
}
