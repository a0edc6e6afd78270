namespace VaredadOrad.Vehicles;

/// <summary>One thruster of a spaceship: it pushes against its own forward axis, or turns the ship about its up axis.</summary>
public sealed class Thruster : Component
{
    public enum ThrusterType
    {
        Forward = 0,
        Brakes = 1,
        Horizontal = 2,
        Vertical = 3,
    }

    public float maxForce; // newtons, or newton-metres for a turning thruster
    public ThrusterType type = ThrusterType.Forward;
}
