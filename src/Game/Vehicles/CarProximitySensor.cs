namespace VaredadOrad.Vehicles;

/// <summary>Marks a point of the vehicle that a camera may look at from one side.</summary>
public sealed class CarProximitySensor : Component
{
    public RelativeCameraPosition relativePosition;
}
