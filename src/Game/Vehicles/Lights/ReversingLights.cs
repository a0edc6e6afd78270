/*
 * Compares the drivetrain's gear with its neutral index each frame, counting lower gears as
 * reverse, and writes the lamp material only when the answer changes.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Lights the reversing lamps while the car is in a reverse gear.</summary>
public sealed class ReversingLights : Component
{
    const string intensityId = "_Intensity";
    const float LitIntensity = 1;

    public CarController? carController;
    public Material? lamps;

    Drivetrain? drivetrain;
    bool isLit;

    protected override void OnFirstFrame()
    {
        carController ??= GetInParents<CarController>();
        drivetrain = carController.OrNull()?.Get<Drivetrain>();
        lamps?.SetFloat(intensityId, 0);
    }

    protected override void OnFrame()
    {
        var inReverse = drivetrain.Exists() && drivetrain.gear < drivetrain.neutral;
        // The material was set to 0 on the first frame to match isLit's initial false; without a
        // drivetrain the lamps stay dark.
        if (inReverse == isLit)
            return;
        isLit = inReverse;
        lamps?.SetFloat(intensityId, isLit ? LitIntensity : 0);
    }
}
