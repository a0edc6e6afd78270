namespace VaredadOrad.Input;

/// <summary>A dial that turns with the steering.</summary>
public sealed class SteeringIndicator : Component
{
    public float maxRotation = 30; // degrees at full lock
    public float currentRotation;

    protected override void OnFrame()
    {
        currentRotation = maxRotation * PlayerInput.Instance.Steer;
        Transform.LocalRotation = Quaternion.AroundAxis(Vector3.UnitZ, -currentRotation);
    }
}
