using VaredadOrad.Garage;

namespace VaredadOrad.Portrait.UI;

/// <summary>Shown once every car is collected: starts the collection over from the first level, a rank higher.</summary>
public sealed class PrestigeWindow : Window
{
    public const string FirstLevel = "level01";
    const VehicleType firstCar = (VehicleType)2;

    public FrameHeader? header;

    protected override void ExecuteShow(bool immediate)
    {
        base.ExecuteShow(immediate);
        UpdateContent();
        Window.GetWindow<BackgroundWindow>()?.AnimateShow(this);
    }

    protected override void ExecuteHide(bool immediate)
    {
        base.ExecuteHide(immediate);
        Window.GetWindow<BackgroundWindow>()?.AnimateHide(this);
    }

    public void UpdateContent() => header.OrNull()?.Initialize();

    public void Prestige()
    {
        GameConfig.Instance?.ClearCarParts();
        GameSettings.Instance.levelSettings.LevelName = FirstLevel;
        GameProgress.Level = FirstLevel;
        GameProgress.Vehicle = firstCar;
        // The garage behind the start screen stood at the last car built; it turns back to the first.
        var garage = GarageConfigDataManager.Instance;
        (garage.Config ?? garage.LoadGarageConfig()).CurrentVehicleType = firstCar;
        GameProgress.Prestige++;
        GameProgress.ShowPrestige = false;
        GameManager.Instance?.ReloadCurrentLevelsData();
        // The player is taken straight back to the start screen of the first level.
        Hide();
        Window.GetWindow<StartScreenWindow>()?.Show();
    }
}
