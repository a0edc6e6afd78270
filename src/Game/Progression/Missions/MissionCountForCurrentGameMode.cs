/*
 * Counts the passed levels among the score records of the selected mode, difficulty and vehicle.
 * On creation it maps the child pictures by vehicle type and hides them; each Refresh then updates
 * the count and swaps the picture if the vehicle has changed.
 */
namespace VaredadOrad.Progression;

/// <summary>Levels passed of the selected mode, with the picture of the selected vehicle beside them.</summary>
public sealed class MissionCountForCurrentGameMode : MissionCount
{
    /// <summary>Holds one picture for each vehicle, named for its type.</summary>
    public SceneObject? imagesParent;
    public Dictionary<VehicleType, SceneObject> images = [];
    /// <summary>
    /// Starts at -1 so that the first Refresh sees a change and shows a picture.
    /// </summary>
    public VehicleType currentVehicleType = (VehicleType)(-1);
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public VehicleType vehicleType;
    public List<LevelScoreData> modeScores = [];

    protected override void OnCreated()
    {
        // Must come first: the base method calls Refresh, which needs the map filled.
        MapImages();
        base.OnCreated();
    }

    void MapImages()
    {
        if (imagesParent is null)
            return;
        foreach (var child in imagesParent.Transform.Children)
        {
            var picture = child.SceneObject;
            // TryParse also accepts numbers, so a name such as "99" parses; IsDefined turns it
            // away.
            if (Enum.TryParse<VehicleType>(picture.Name, out var type) && Enum.IsDefined(type))
                images[type] = picture;
            else
                Log.Warning($"Image \"{picture.Name}\": VehicleType missing");
            picture.SetActive(false);
        }
    }

    public override void Refresh()
    {
        var selection = GameSettings.Instance.levelSettings;
        (gameMode, gameDifficulty, vehicleType) = (selection.GameMode, selection.GameDifficulty, selection.VehicleType);
        modeScores = LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType);
        Show(modeScores.Count(IsPassed), modeScores.Count);
        if (images.Count == 0 || vehicleType == currentVehicleType)
            return;
        // A vehicle without a picture yields null here, and nothing is switched.
        images.GetValueOrDefault(currentVehicleType)?.SetActive(false);
        currentVehicleType = vehicleType;
        images.GetValueOrDefault(currentVehicleType)?.SetActive(true);
    }
}
