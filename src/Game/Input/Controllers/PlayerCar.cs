namespace VaredadOrad.Input;

/// <summary>The player's vehicle of the loaded level, and the parts of it that the controls and cameras ask about.</summary>
public static class PlayerCar
{
    public static Vehicle? Vehicle => GameManager.Instance?.Vehicle.OrNull();

    public static Car? Car => Vehicle as Car;

    public static TouchScreenCarController? Controller => Vehicle?.Get<TouchScreenCarController>();

    public static Drivetrain? Drivetrain => Vehicle?.Get<Drivetrain>();

    /// <summary>Its speed in metres a second, 0 without a vehicle.</summary>
    public static float Speed => Vehicle?.Velocity ?? 0;
}
