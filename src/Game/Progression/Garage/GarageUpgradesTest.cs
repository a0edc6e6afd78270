using System.Globalization;

namespace VaredadOrad.Garage;

/// <summary>A developer panel in play: the chosen vehicle's upgrade level, with buttons that lower or raise it and restart.</summary>
public sealed class GarageUpgradesTest : Component
{
    /// <summary>Where the panel stands, from the top left of the screen, in fractions of its size.</summary>
    public static Rect LevelLabel => Area(0.6f, 0, 0.2f);

    public static Rect LowerButton => Area(0.6f, 0.1f, 0.1f);

    public static Rect RaiseButton => Area(0.7f, 0.1f, 0.1f);

    static Rect Area(float x, float y, float width) =>
        new(x * Display.Width, y * Display.Height, width * Display.Width, 0.1f * Display.Height);

    protected override void OnPanels()
    {
        if (!Util.IsInEditor)
            return;
        var vehicleType = GameSettings.Instance.levelSettings.VehicleType;
        var parameters = GarageConfigDataManager.Instance.Config.GetSerializableParameters(vehicleType);
        Panels.Label(
            LevelLabel,
            $"{vehicleType}: {parameters.upgradeLevel.ToString(CultureInfo.InvariantCulture)}/{parameters.maxUpgradeLevel.ToString(CultureInfo.InvariantCulture)}"
        );
        var lower = Panels.Button(LowerButton, "-");
        var raise = Panels.Button(RaiseButton, "+");
        if (GameManager.Instance is not { GameState: GameState.WaitingForPlayer or GameState.Playing } game)
            return;
        if (
            (lower && GarageUpgrades.DowngradeVehicle(vehicleType))
            || (raise && GarageUpgrades.UpgradeVehicle(vehicleType))
        )
            game.RestartLevel();
    }
}
