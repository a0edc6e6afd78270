using System.Diagnostics.CodeAnalysis;

namespace VaredadOrad.Portrait;

/// <summary>The portrait game's configuration: cars, parts, prizes, results, prestige and remote keys.</summary>
/// <remarks>It also keeps the parts that the player has collected for each car.</remarks>
public sealed class GameConfig : SettingsAsset
{
    public const string ConfigName = "Game Config";
    public const string ResourcePath = "Configs/Game Config";
    public const string CarPartsKey = "CollectedCarParts";

    public RemoteConfig remote = new();
    public PartsConfig parts = new();
    public ResultStatesConfig resultStates = new();
    public CarsConfig cars = new();
    public PrizesConfig prizes = new();
    public PrestigeConfig prestige = new();

    Dictionary<string, Dictionary<string, int>>? carParts;

    public static GameConfig? Instance =>
        PortraitAsset.Load<GameConfig>(ResourcePath, static config => config.remote.Initialize());

    public RemoteConfig Remote => remote;
    public PartsConfig Parts => parts;
    public ResultStatesConfig ResultStates => resultStates;
    public CarsConfig Cars => cars;
    public PrizesConfig Prizes => prizes;
    public PrestigeConfig Prestige => prestige;

    /// <summary>The part counts of each car, by car id and then part id.</summary>
    public Dictionary<string, Dictionary<string, int>> CarParts => carParts ??= LoadCarParts();

    public Dictionary<string, int>? CurrentParts(string carId) => CarParts.GetValueOrDefault(carId);

    /// <summary>Adds a prize to a car's parts and saves them all at once.</summary>
    public void AcquireParts(string carId, Prize prize)
    {
        if (CurrentParts(carId) is { } counts)
        {
            foreach (var item in prize.items)
                counts[item.id] = counts.GetValueOrDefault(item.id) + item.quantity;
        }
        PreferenceDocument.Save(CarPartsKey, CarParts);
    }

    public void ClearCarParts()
    {
        Preferences.SetText(CarPartsKey, "");
        carParts = null;
    }

    public float GetTimeModifier() => prestige.GetTimeModifier();

    // Nothing is stored until the first parts are won.
    Dictionary<string, Dictionary<string, int>> LoadCarParts()
    {
        if (TryLoadSaved(out var saved))
            return saved;
        var fresh = new Dictionary<string, Dictionary<string, int>>();
        foreach (var car in cars.items)
            fresh[car.id] = car.requirements.ToDictionary(part => part.id, _ => 0);
        return fresh;
    }

    static bool TryLoadSaved([NotNullWhen(true)] out Dictionary<string, Dictionary<string, int>>? saved)
    {
        saved = null;
        if (Preferences.GetText(CarPartsKey) is not { Length: > 0 })
            return false;
        saved = PreferenceDocument.Load<Dictionary<string, Dictionary<string, int>>>(CarPartsKey);
        if (saved is null)
            Log.Warning("The collected car parts could not be read, so they start afresh");
        return saved is not null;
    }
}
