using System.Text;
using VaredadOrad.Services;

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

    /// <summary>
    /// Fetches a car's setup text, and its trailer's when the level has a trailer, from the car settings server, for
    /// <see cref="LoadCar(string, bool)"/> to apply. The callback hears none once the car's text came, else
    /// <see cref="NotFound"/>; a failed fetch keeps the texts fetched before.
    /// </summary>
    public static void LoadCarDownload(string carName, Action<string?> callback)
    {
        if (instance is not { } loader)
        {
            Log.Warning($"The settings of \"{carName}\" cannot be fetched: the scene has no settings loader.");
            callback(NotFound);
            return;
        }
        loader.Start(loader.Fetch(carName, callback), nameof(Fetch));
    }

    public const string NotFound = "CAR SETTING\nNOT FOUND";

    /// <summary>Where the car texts are fetched from: the server that the settings name unless one is set here.</summary>
    public string baseAddress = "";

    IEnumerator<Wait> Fetch(string carName, Action<string?> callback)
    {
        var server = baseAddress.Length > 0 ? baseAddress : ServiceSettings.Current.CarSettingsServer;
        if (server.Length == 0 || !SaveFolder.IsPlainName(carName))
        {
            Log.Warning(
                $"The settings of \"{carName}\" cannot be fetched: no car settings server is set, or the name is not plain."
            );
            callback(NotFound);
            yield break;
        }
        var address = server + carName + ".txt";
        Log.Info("START REQUEST:" + address);
        var car = GameManager.Download(address);
        while (!car.IsCompleted)
            yield return Wait.NextFrame;
        Task<(byte[]? Bytes, string? Error)>? trailer = null;
        if (GameManager.Instance?.Trailer.OrNull() is not null)
        {
            trailer = GameManager.Download(server + GetTrailerFileName(carName) + ".txt");
            while (!trailer.IsCompleted)
                yield return Wait.NextFrame;
        }
        if (car.Result.Bytes is not { } carBytes)
        {
            Log.Warning($"The settings fetch from {address} failed: {car.Result.Error}");
            callback(NotFound);
            yield break;
        }
        settingsData = Encoding.UTF8.GetString(carBytes);
        if (trailer?.Result.Bytes is { } trailerBytes)
            settingsDataTrailer = Encoding.UTF8.GetString(trailerBytes);
        callback(null);
    }

    sealed class Shared
    {
        public string? car;
        public string? trailer;
        public SettingsLoader? instance;
        public Car? found;
    }
}
