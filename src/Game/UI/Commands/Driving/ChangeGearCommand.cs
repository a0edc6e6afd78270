namespace VaredadOrad.UI;

/// <summary>Shifts the car up or down a gear.</summary>
public sealed class ChangeGearCommand : ButtonCommand
{
    public bool increase = true;

    protected override void HandlePressed(Button pressed)
    {
        if ((GameManager.Instance?.Vehicle as Car)?.Drivetrain is { } drivetrain)
            drivetrain.Shift(drivetrain.gear + (increase ? 1 : -1));
    }
}
