namespace VaredadOrad.Vehicles;

/// <summary>Where a spaceship's five inputs come from.</summary>
public abstract class SpaceshipController : Component
{
    public abstract void GetInput(
        out float throttle,
        out float brakes,
        out float spinAngle,
        out float verticalTurn,
        out float horizontalTurn
    );
}
