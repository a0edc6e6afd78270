using Quorvel.Lumetra;

namespace VaredadOrad.Portrait;

/// <summary>The remote parameters that the portrait game reads, each with the default it runs with.</summary>
public sealed class RemoteConfig : ItemsConfig<RemoteKey>
{
    public const string ConfigName = "Remote Config";

    public readonly Dictionary<string, RemoteKey> collection = [];

    bool listening;

    /// <summary>
    /// Collects the keys, one whose current value is empty starting at its default, and takes the remote values
    /// once they have come; it runs again after every fetch.
    /// </summary>
    public void Initialize()
    {
        // Subscribed once and kept in its place, ahead of the elements that read these values on the same fetch.
        if (!listening)
        {
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Add(Initialize);
            listening = true;
        }
        foreach (var item in items)
        {
            if (item.value.Length == 0)
                item.value = item.defaultValue;
            collection.TryAdd(item.id, item);
            if (!FirebaseRemoteConfig.FirebaseConfigReady)
                continue;
            var entry = collection[item.id];
            var remote = FirebaseRemoteConfig.GetValueForKey(item.id);
            if (remote.Length > 0)
                entry.value = remote;
            Log.Error("key: " + item.id + " val: " + entry.value + " default: " + entry.defaultValue);
        }
    }

    /// <summary>The current value; empty for a key that is not configured.</summary>
    public string GetParameter(string key) => GetParameter(key, "");

    public string GetParameter(string key, string defaultValue) =>
        collection.TryGetValue(key, out var item) ? item.value : defaultValue;

    public string GetDefaultValue(string key) => collection.TryGetValue(key, out var item) ? item.defaultValue : "";

    /// <summary>Whether a configured key has a current value other than its default.</summary>
    public bool HasOverride(string key) => collection.TryGetValue(key, out var item) && item.value != item.defaultValue;

    protected override string IdOf(RemoteKey item) => item.id;
}
