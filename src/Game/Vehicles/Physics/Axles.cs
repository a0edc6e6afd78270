/*
 * Turns the wheels assigned to each axle into flat lists that other code, such as CarController,
 * loops over. SetWheels fills each axle's own array through Gather and then joins the arrays into
 * allWheels, so a wheel or axle changed later shows up only after another call. CheckWheels runs
 * on the first frame and only warns about missing front and rear wheels.
 */
namespace VaredadOrad.Vehicles;

/// <summary>A car's axles, and its wheels listed front, rear, then the others.</summary>
public sealed class Axles : Component
{
    public Axle frontAxle = new();
    public Axle rearAxle = new();
    public Axle[] otherAxles = [];

    public Wheel[] otherWheels = [];

    /// <summary>The front wheels, then the rear ones, then those of the other axles.</summary>
    public Wheel[] allWheels = [];

    public int NumberOfAllWheels() => allWheels.Length;

    public int NumberOfWheelsOnGround()
    {
        var count = 0;
        foreach (var wheel in allWheels)
            if (wheel.onGroundDown)
                count++;
        return count;
    }

    /// <summary>Before the car dynamics, which reads the lists when it is created.</summary>
    protected override CallOrder Priority => CallOrder.Early;

    protected override void OnCreated() => SetWheels();

    protected override void OnFirstFrame() => CheckWheels();

    public void SetWheels()
    {
        Place(frontAxle, WheelPos.FRONT_LEFT, WheelPos.FRONT_RIGHT);
        Place(rearAxle, WheelPos.REAR_LEFT, WheelPos.REAR_RIGHT);
        // These wheels are gathered only; no wheelPos is written to them.
        foreach (var axle in otherAxles)
            Gather(axle);
        otherWheels = [.. otherAxles.SelectMany(axle => axle.wheels)];
        // The order matters: CarController takes the first two entries as the front left and front
        // right wheels.
        allWheels = [.. frontAxle.wheels, .. rearAxle.wheels, .. otherWheels];
    }

    static void Place(Axle axle, WheelPos left, WheelPos right)
    {
        axle.leftWheel?.wheelPos = left;
        axle.rightWheel?.wheelPos = right;
        Gather(axle);
    }

    static void Gather(Axle axle)
    {
        // A missing wheel is left out, not stored as null, so loops over the lists need no null
        // check.
        axle.wheels = (axle.leftWheel, axle.rightWheel) switch
        {
            ({ } left, { } right) => [left, right],
            ({ } left, null) => [left],
            (null, { } right) => [right],
            _ => [],
        };
        // Held to 10 degrees either way: 12 becomes 10.
        axle.camber = Maths.Clamp(axle.camber, -10f, 10f);
    }

    void CheckWheels()
    {
        if (frontAxle.leftWheel is null)
            Log.Warning("Drivetta: front left wheel not assigned  (" + Name + ")");
        if (frontAxle.rightWheel is null)
            Log.Warning("Drivetta: front right wheel not assigned  (" + Name + ")");
        if (rearAxle.leftWheel is null)
            Log.Warning("Drivetta: rear left wheel not assigned  (" + Name + ")");
        if (rearAxle.rightWheel is null)
            Log.Warning("Drivetta: rear right wheel not assigned  (" + Name + ")");
    }
}
