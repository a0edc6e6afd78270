/*
 * Gives a fuel tank its own body, joins it to the car's and drains it in each physics step while
 * the engine turns. Drivetrain works out the consumption, and Weigh turns the fuel left into mass.
 */
namespace VaredadOrad.Vehicles;

/// <summary>A tank of fuel on a body of its own, tied to the car, that grows lighter as the engine drinks.</summary>
public sealed class FuelTank : Component
{
    static readonly Vector3 TankSize = new(0.7f, 0.25f, 0.6f); // metres

    public Body? fuelTank;
    public BoxCollider? boxCollider;
    public Drivetrain? drivetrain;

    public float tankCapacity
    {
        get;
        set
        {
            field = MathF.Max(value, 0f);
            // Runs the fuel setter against the new capacity: 50 litres in a tank cut to 30 become
            // 30.
            currentFuel = currentFuel;
        }
    } = 50f; // litres

    public float currentFuel
    {
        get;
        set => field = Maths.Clamp(value, 0f, tankCapacity);
    } = 50f; // litres

    /// <summary>The empty tank, in kilograms.</summary>
    public float tankWeight
    {
        get;
        // Keeps the body's mass above zero even when the fuel is gone.
        set => field = value <= 0f ? 0.001f : value;
    } = 10f;

    public float fuelDensity
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 0.73722f; // kilograms a litre

    protected override void OnFirstFrame()
    {
        drivetrain = SceneObject.Parent?.GetInParents<Drivetrain>();
        (tankCapacity, currentFuel, tankWeight, fuelDensity) = (tankCapacity, currentFuel, tankWeight, fuelDensity);
        if (drivetrain is not null)
            SceneObject.Layer = drivetrain.SceneObject.Layer;
        fuelTank = Get<Body>() ?? SceneObject.Add(new Body());
        (fuelTank.Drag, fuelTank.AngularDrag, fuelTank.UsesGravity, fuelTank.IsKinematic) = (0f, 0f, true, false);
        boxCollider = Get<BoxCollider>() ?? SceneObject.Add(new BoxCollider { Size = TankSize });
        var joint = Get<Joint>() ?? SceneObject.Add(new FixedJoint());
        joint.ConnectedBody = drivetrain?.body;
        Weigh();
    }

    protected override void OnPhysicsStep()
    {
        // Consumption is in litres a second, split evenly among the car's tanks; the setter stops
        // the level at 0.
        if (drivetrain is not null && tankCapacity > 0f && currentFuel >= 0f && drivetrain.rpm >= 20f)
            currentFuel -= drivetrain.istantConsumption * Clock.PhysicsStep / Math.Max(drivetrain.fuelTanks.Length, 1);
        Weigh();
    }

    /// <summary>
    /// A full default tank weighs 50 × 0.73722 + 10, about 46.9 kilograms.
    /// </summary>
    void Weigh() => fuelTank?.Mass = currentFuel * fuelDensity + tankWeight;
}
