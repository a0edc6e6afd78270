using System.Globalization;

namespace VaredadOrad.Garage;

/// <summary>A developer panel in play: the chosen vehicle's upgrade level, with buttons that lower or raise it and restart.</summary>
public sealed class GarageUpgradesTest : Component
{
    protected override void OnPanels()
    {
        if (!Util.IsInEditor)
            return;
        var (width, height) = ((float)Display.Width, (float)Display.Height);
        var vehicleType = GameSettings.Instance.levelSettings.VehicleType;
        var parameters = GarageConfigDataManager.Instance.Config.GetSerializableParameters(vehicleType);
        Panels.Label(
            new Rect(0.6f * width, 0, 0.2f * width, 0.1f * height),
            $"{vehicleType}: {parameters.upgradeLevel.ToString(CultureInfo.InvariantCulture)}/{parameters.maxUpgradeLevel.ToString(CultureInfo.InvariantCulture)}"
        );
        var lower = Panels.Button(new Rect(0.6f * width, 0.1f * height, 0.1f * width, 0.1f * height), "-");
        var raise = Panels.Button(new Rect(0.7f * width, 0.1f * height, 0.1f * width, 0.1f * height), "+");
        if (GameManager.Instance is not { GameState: GameState.WaitingForPlayer or GameState.Playing } game)
            return;
        if (
            (lower && GarageUpgrades.DowngradeVehicle(vehicleType))
            || (raise && GarageUpgrades.UpgradeVehicle(vehicleType))
        )
            game.RestartLevel();
    }
}
