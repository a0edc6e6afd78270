namespace VaredadOrad.Input;

/// <summary>The car that the player's input drives: the one whose controller reads the input hub.</summary>
public static class PlayerCar
{
    public static TouchScreenCarController? Controller => Find.First<TouchScreenCarController>();

    public static Car? Car => Controller?.Get<Car>();

    public static Drivetrain? Drivetrain => Controller?.Get<Drivetrain>();

    /// <summary>Its speed in metres a second, 0 without a car.</summary>
    public static float Speed => Controller?.Get<Body>()?.Velocity.Length() ?? 0;
}
