namespace VaredadOrad.Vehicles;

/// <summary>The vehicle of water levels, whose reverse and steering belong to its <see cref="BoatController"/>.</summary>
public sealed class Boat : Vehicle
{
    BoatController? boatController;

    BoatController? Controller => boatController.Exists() ? boatController : boatController = Get<BoatController>();

    /// <summary>Whether the brake drives the boat astern; the setting's name is the car's, the value the boat's own.</summary>
    public override bool ManualReverse
    {
        get => Controller?.autoReverse ?? false;
        set => Controller?.autoReverse = value;
    }

    public override float SteeringSensitivity
    {
        get => Controller?.steerSensivity ?? base.SteeringSensitivity;
        set
        {
            base.SteeringSensitivity = value;
            Controller?.steerSensivity = value;
        }
    }
}
