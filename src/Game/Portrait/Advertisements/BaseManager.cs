using System.Globalization;
using Quorvel.Lumetra;

namespace VaredadOrad.Portrait.Advertisements;

/// <summary>A plain singleton of the upright game's ad decisions, which reads its switches from the remote values.</summary>
public abstract class BaseManager<T>
    where T : BaseManager<T>, new()
{
    public static T Instance => PerApp.Get(Create);

    static T Create()
    {
        var manager = new T();
        manager.Initialize();
        return manager;
    }

    protected virtual void Initialize()
    {
        Log.Info($"Initialize manager of type '{typeof(T).Name}'");
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Add(RemoteConfigFetched);
        // A manager first asked for after the values arrived reads them at once, not only at the next fetch.
        if (FirebaseRemoteConfig.FirebaseConfigReady)
            RemoteConfigFetched();
    }

    protected virtual void Deinitialize() =>
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Remove(RemoteConfigFetched);

    protected virtual void RemoteConfigFetched() { }

    /// <summary>Whether this is the install's first run, as the services facade knows it.</summary>
    protected static bool IsFirstSession => Velkit.Instance?.IsFirstSession ?? true;

    /// <summary>Whether the player has bought the game free of banners and interstitials.</summary>
    protected static bool AdsRemoved => Preferences.GetInt(RemoveAdsKey) == 1;

    public const string RemoveAdsKey = "REMOVE_ADS";

    protected static bool ReadBool(string key) => bool.TryParse(RemoteText(key).Trim(), out bool value) && value;

    protected static int ReadInt(string key) =>
        int.TryParse(RemoteText(key).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;

    // A key the remote values leave empty runs with the default that the game's remote keys give it.
    static string RemoteText(string key) =>
        (FirebaseRemoteConfig.FirebaseConfigReady ? FirebaseRemoteConfig.GetValueForKey(key) : "")
            is { Length: > 0 } remote
            ? remote
            : GameConfig.Instance?.Remote.GetDefaultValue(key) ?? "";
}
