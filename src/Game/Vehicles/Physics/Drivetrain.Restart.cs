namespace VaredadOrad.Vehicles;

public sealed partial class Drivetrain
{
    /// <summary>Prepares the engine and gears again, as on the first frame, once a setup text may have changed them.</summary>
    public void Restart() => Start(Prepare());
}
