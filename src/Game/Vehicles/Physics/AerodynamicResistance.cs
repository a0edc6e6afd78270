namespace VaredadOrad.Vehicles;

/// <summary>The air's drag on the car's body, growing with the square of its speed.</summary>
public sealed class AerodynamicResistance : Component
{
    public float Cx = 0.3f; // drag coefficient
    public float Area = 1.858f; // square metres, seen from ahead
    public float dragForce; // newtons

    Body? body;
    CarDynamics? cardynamics;

    protected override void OnFirstFrame() => (body, cardynamics) = (Get<Body>(), Get<CarDynamics>());

    protected override void OnPhysicsStep()
    {
        if (body is null || cardynamics is null)
            return;
        var v = body.Velocity;
        var speedSquared = v.LengthSquared();
        dragForce = speedSquared > 0.001f ? 0.5f * Cx * Area * cardynamics.airDensity * speedSquared : 0f;
        body.AddForceAt(-dragForce * v.Normalized, body.WorldCenterOfMass);
    }
}
