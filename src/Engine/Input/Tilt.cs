namespace VaredadOrad.Engine;

/// <summary>How the phone is held. A desktop has no such sensor, so whatever stands in for it sets the value.</summary>
public static class Tilt
{
    /// <summary>Gravity along the screen's right, up and outward axes, in g. Lying flat is (0, 0, -1).</summary>
    public static Vector3 Acceleration
    {
        get => InputFeed.Current.Acceleration;
        set => InputFeed.Current.Acceleration = value;
    }
}
