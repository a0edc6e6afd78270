namespace VaredadOrad.Developer;

/// <summary>A box pushed along its nose and spun about its upright by its controller: the least vehicle that moves.</summary>
public sealed class CubeCar : Component
{
    public float maxForwardForce = 100; // newtons
    public float maxSteerForce = 3; // radians a second at full steering
    public CubeCarController? controller;

    Body body = null!;

    protected override void OnFirstFrame()
    {
        controller ??= Get<CubeCarController>();
        body = Require<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (controller is null || body is null)
            return;
        body.AddForce(Transform.Forward * maxForwardForce * (controller.throttle - controller.breaks));
        body.AngularVelocity = new Vector3(0, maxSteerForce * controller.steer, 0);
    }
}
