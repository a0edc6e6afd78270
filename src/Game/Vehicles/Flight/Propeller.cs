namespace VaredadOrad.Vehicles;

/// <summary>Spins an airplane's propeller with its speed, from crisp blades at rest to blurred discs at speed.</summary>
public sealed class Propeller : Component
{
    public bool invert;
    public SceneObject? SlowPropeller;
    public SceneObject? FastPropeller1;
    public SceneObject? FastPropeller2;
    public SceneObject? FastPropeller3;
    public float rotSpeed;

    /// <summary>The speed figure it follows; the older controller's unless something else drives it.</summary>
    public Func<float> speed = static () => FlyScript.speedAirPlane;

    protected override void OnAfterFrame()
    {
        rotSpeed = speed();
        var slow = rotSpeed < 20;
        SlowPropeller?.SetActive(slow);
        FastPropeller1?.SetActive(!slow);
        FastPropeller2?.SetActive(rotSpeed >= 100);
        FastPropeller3?.SetActive(rotSpeed >= 200);
        var degrees = slow ? (rotSpeed > 1 ? rotSpeed * 10 : 0) : rotSpeed * 0.1f;
        if (degrees != 0)
            Transform.LocalRotation *= Quaternion.AroundAxis(Vector3.Forward, invert ? -degrees : degrees);
    }
}
