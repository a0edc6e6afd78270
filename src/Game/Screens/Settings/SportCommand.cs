namespace VaredadOrad.Screens;

/// <summary>The HUD's sport button: switches the sport set-up of the car in the scene, if it has one.</summary>
public sealed class SportCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => CarSportMode.Toggle();
}
