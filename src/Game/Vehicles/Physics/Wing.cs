namespace VaredadOrad.Vehicles;

/// <summary>A wing that presses the car down, and drags it, at its own place.</summary>
public sealed class Wing : Component
{
    public float dragCoefficient = 0.05f;
    public int angleOfAttack = 1; // degrees, taken as a plain factor
    public float area = 1f; // square metres
    public float downForce; // newtons
    public float dragForce; // newtons

    Body? body;
    CarDynamics? cardynamics;

    protected override void OnFirstFrame() => (body, cardynamics) = (GetInParents<Body>(), GetInParents<CarDynamics>());

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        var v = body.Velocity;
        var s = v.X * v.X + v.Z * v.Z;
        if (s <= 0.1f)
            return;
        var air = cardynamics?.airDensity ?? 1.2041f;
        downForce = 0.5f * area * angleOfAttack * dragCoefficient * air * s;
        dragForce = 0.5f * dragCoefficient * area * air * s;
        body.AddForceAt(-Transform.Up * downForce, Transform.Position);
        // Drag holds back whichever way the car goes: a car in reverse is not pushed on by it.
        var back = Vector3.Dot(v, Transform.Forward) < 0f ? Transform.Forward : -Transform.Forward;
        body.AddForceAt(back * dragForce, Transform.Position);
    }
}
