using VaredadOrad.GameConfiguration;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Progression;

/// <summary>
/// Levels passed of the levels one vehicle drives in the selected mode, shown once the vehicle is the player's;
/// until then the locked look stands in their place.
/// </summary>
public sealed class MissionCountForSpecifiedVehicle : Component
{
    public SceneObject? stateUnlocked;
    public SceneObject? stateLocked;
    public required TextLabel spriteText;
    public VehicleType vehicleType = (VehicleType)(-1);

    /// <summary>The vehicle's unlock item; -1, which names none, for a vehicle that is free.</summary>
    public IAPItemID iap = (IAPItemID)(-1);
    public int passedLevels;
    public int totalLevels;

    protected override void OnCreated()
    {
        var selection = GameSettings.Instance.levelSettings;
        Listen(selection.GameModeChanged, _ => Refresh());
        Listen(selection.GameDifficultyChanged, _ => Refresh());
        Listen(StoreManager.Instance.InAppPurchuaseSuccess, _ => Refresh());
    }

    protected override void OnFirstFrame()
    {
        if (vehicleType == (VehicleType)(-1) && GetInParents<GarageVehicleTypeID>() is { } tag)
            vehicleType = tag.vehicleType;
        iap = IAPStoreData.Instance.vehiclesToIAPsMap.GetValueOrDefault(vehicleType, (IAPItemID)(-1));
        Refresh();
    }

    public void SetGarageVehicle(VehicleType type)
    {
        vehicleType = type;
        Refresh();
    }

    public void Calculate()
    {
        (passedLevels, totalLevels) = (0, 0);
        var selection = GameSettings.Instance.levelSettings;
        var records = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var levels = GameConfigDataManager.Instance.Config.ModeConfig(selection.GameMode)?.LevelsConfig;
        if (levels is null)
            return;
        // The configuration names every level of the mode, so its n-th level by name is the n-th record.
        var i = 0;
        foreach (var (_, level) in levels.OrderBy(static entry => entry.Key, StringComparer.Ordinal))
        {
            if (level.VehicleType == vehicleType)
            {
                totalLevels++;
                if (i < records.Count && MissionCount.IsPassed(records[i]))
                    passedLevels++;
            }
            i++;
        }
    }

    void Refresh()
    {
        if (Enum.IsDefined(iap) && !StoreManager.Instance.ItemOrDependenciesPurchaseCheck(iap))
        {
            stateUnlocked?.SetActive(false);
            stateLocked?.SetActive(true);
            return;
        }
        Calculate();
        spriteText.Text = $"{passedLevels}/{totalLevels}";
        stateLocked?.SetActive(false);
        stateUnlocked?.SetActive(true);
    }
}
