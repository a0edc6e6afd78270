/*
 * Gives the base health bar the loaded level's vehicle, and has it drawn again after each level
 * load and when the end-of-level menu opens.
 */
namespace VaredadOrad.VehicleHealth;

/// <summary>The health of the car just driven, on the end-of-level window.</summary>
public sealed class VehicleHealthEndGameScreen : VehicleHealthBarDisplay
{
    /// <summary>
    /// Read anew on each call, so a redraw after a level load follows that level's vehicle.
    /// </summary>
    protected override VehicleType? ShownVehicle => GameSettings.Instance.loadedLevelSettings.VehicleType;

    protected override void ListenToSources()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, () => ShowVehicle(ShownVehicle)));
        Listen(
            MenuManager.Instance.MenuOpen,
            window =>
            {
                if (window.Name == EndGameMenu.MenuName)
                    ShowVehicle(ShownVehicle);
            }
        );
    }
}
