namespace VaredadOrad.Vehicles;

/// <summary>Applies the setup texts of the player's car and of its first trailer, once they have been placed.</summary>
public sealed class SettingsLoader : Component
{
    public const string trailerAppendix = "_trailer";

    /// <summary>The texts last fetched for the car and its trailer; none until a fetch brings some.</summary>
    public static string? settingsData
    {
        get => State.car;
        set => State.car = value;
    }

    public static string? settingsDataTrailer
    {
        get => State.trailer;
        set => State.trailer = value;
    }

    public static SettingsLoader? instance => State.instance.OrNull();

    /// <summary>The scene's car, looked for again once the one found has gone.</summary>
    public static Car? Car => State.found.Exists() ? State.found : State.found = Find.First<Car>();

    static Shared State => PerApp.Get<Shared>();

    protected override void OnCreated() => State.instance = this;

    /// <summary>Applies a car's text, and its trailer's when the level has a trailer that takes one.</summary>
    public static void LoadCar(string carText, string? trailerText)
    {
        if (string.IsNullOrEmpty(carText))
            return;
        var processor = new DrivettaSettingsProcessor();
        if (Car?.Get<CarDynamics>() is { } dynamics)
            processor.LoadSetting(carText, dynamics);
        if (
            GameManager.Instance?.Trailer.OrNull() is { } trailer
            && !string.IsNullOrEmpty(trailerText)
            && trailer.Get<CarDynamics>() is { } trailerDynamics
        )
            processor.LoadSetting(trailerText, trailerDynamics);
    }

    /// <summary>Applies the texts last fetched, unless a fresh load is asked for; the name is not used.</summary>
    public static void LoadCar(string name, bool forceReload)
    {
        if (settingsData is { } fetched && !forceReload)
            LoadCar(fetched, settingsDataTrailer);
    }

    public static string GetTrailerFileName(string name) => name + trailerAppendix;

    sealed class Shared
    {
        public string? car;
        public string? trailer;
        public SettingsLoader? instance;
        public Car? found;
    }
}
