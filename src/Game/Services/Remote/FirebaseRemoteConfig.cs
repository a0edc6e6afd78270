/*
 * Keeps remote values as texts and tells listeners when a fetch has ended. Initialize looks up the
 * phone's bridge and starts it, and FetchFirebaseRemoteConfig asks it for values; the answers come
 * back as messages through ReceiveMessage. Values arrive either by reading the bridge's list or as
 * JSON text, and both ways build a new dictionary, swap it in whole and end in ReportSuccess. The
 * static members reach the component through RemoteState, which also holds the signals, so
 * listeners can subscribe before a component exists.
 */
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The facade's cache of remote values: fetched through the phone's bridge, kept by key as texts.</summary>
/// <remarks>A failed fetch, or an answer that is not a JSON object, leaves the values it had.</remarks>
public sealed class FirebaseRemoteConfig : Component, IPluginMessageReceiver
{
    /// <summary>
    /// Plug-in messages are delivered by scene object name, so the object carrying this component
    /// must bear this one.
    /// </summary>
    public const string ObjectName = "FirebaseRemoteConfig";
    const int MinimumFetchInterval = 3600; // seconds

    /// <summary>
    /// Replaced whole and not merged: a key absent from the newest answer is gone.
    /// </summary>
    Dictionary<string, string> remoteConfigs = [];
    IRemoteConfigPlugin? remoteConfigJava;

    static RemoteState State => PerApp.Get<RemoteState>();

    public static FirebaseRemoteConfig? Instance => State.instance.OrNull();

    public static bool FirebaseConfigReady => State.firebaseConfigReady;

    public static Signal FirebaseRemoteConfigInitializedSuccessfulEvent => State.initializedSuccessful;

    /// <summary>Never raised: a failed start is reported as a failed fetch.</summary>
    public static Signal FirebaseRemoteConfigInitializedFailEvent => State.initializedFail;

    public static Signal FirebaseRemoteConfigFetchedSuccessfulEvent => State.fetchedSuccessful;

    public static Signal FirebaseRemoteConfigFetchedFailEvent => State.fetchedFail;

    public static void Initialize()
    {
        if (Instance is not { } remote)
            return;
        remote.remoteConfigJava = PerApp.Find<IRemoteConfigPlugin>();
        // Sent as a message, the failure arrives at a later delivery, as a bridge's own answer
        // would, and not inside this call.
        if (remote.remoteConfigJava is null)
            PluginMessages.Send(ObjectName, "OnInitializeFailed");
        else
            remote.remoteConfigJava.Initialize(MinimumFetchInterval);
    }

    /// <summary>
    /// Needs Initialize first; without a component or a bridge it does nothing and raises no
    /// signal.
    /// </summary>
    public static void FetchFirebaseRemoteConfig() => Instance?.remoteConfigJava?.Fetch();

    /// <summary>
    /// An unknown key and a value that is empty both give "", so callers cannot tell them apart.
    /// </summary>
    public static string GetValueForKey(string key) =>
        Instance is { } remote && remote.remoteConfigs.TryGetValue(key, out var value) ? value : "";

    public void ReceiveMessage(string method, string argument)
    {
        switch (method)
        {
            case "OnInitializeSucceeded":
                FirebaseRemoteConfigInitializedSuccessfulEvent.Raise();
                break;
            // A failed start shares the fetch's failure signal, so listeners need only that one.
            // Methods not listed here are ignored.
            case "OnInitializeFailed" or "OnFetchFailed" or "ConfigLoadFailed":
                FirebaseRemoteConfigFetchedFailEvent.Raise();
                break;
            case "OnFetchSucceeded":
                ReadFromBridge();
                break;
            case "ConfigJsonReceiver":
                ConfigJsonReceiver(argument);
                break;
        }
    }

    protected override void OnCreated() => State.instance = this;

    void ReadFromBridge()
    {
        if (remoteConfigJava is null)
            return;
        var read = new Dictionary<string, string>();
        // Should a key come twice, the later value wins.
        foreach (var (key, value) in remoteConfigJava.GetRemoteConfigs())
            read[key] = value;
        remoteConfigs = read;
        ReportSuccess();
    }

    void ConfigJsonReceiver(string json)
    {
        // An empty text counts as a success that brought nothing new: the old values stay.
        if (json.Length == 0)
        {
            ReportSuccess();
            return;
        }
        Stelvar.PropertyTree tree;
        try
        {
            tree = Stelvar.Json.GetPropertyTreeFromJson(json);
        }
        catch (Stelvar.InvalidJsonFormatException failure)
        {
            Log.Error($"The remote values cannot be read, so the last ones hold: {failure.Message}");
            FirebaseRemoteConfigFetchedFailEvent.Raise();
            return;
        }
        // An array such as [1, 2] has no keys to store values under.
        if (tree.HasSequentialLayout)
        {
            Log.Error("The remote values are not an object, so the last ones hold");
            FirebaseRemoteConfigFetchedFailEvent.Raise();
            return;
        }
        var read = new Dictionary<string, string>();
        foreach (var (key, value) in tree.Properties)
            read[key] = ValueText(value);
        // Nested values are kept as JSON text: {"a": true, "b": {"c": 1}} stores "True" under a
        // and the text of the inner object under b.
        foreach (var (key, subTree) in tree.PropertyTrees)
            read[key] = Stelvar.Json.GetJsonFromPropertyTree(subTree);
        remoteConfigs = read;
        ReportSuccess();
    }

    // A JSON true reads as "True", the way the platform's texts spell it.
    static string ValueText(Stelvar.SmartProperty<string> value) =>
        value is Stelvar.JsonProperty { ObjectType: Stelvar.JsonObjectType.Boolean } flag
            ? flag.Value == "true"
                ? "True"
                : "False"
            : value.Value;

    static void ReportSuccess()
    {
        // Set before the signal, so listeners already see FirebaseConfigReady as true. Later
        // failures do not clear it.
        State.firebaseConfigReady = true;
        FirebaseRemoteConfigFetchedSuccessfulEvent.Raise();
    }

    sealed class RemoteState
    {
        public FirebaseRemoteConfig? instance;
        public bool firebaseConfigReady;
        public readonly Signal initializedSuccessful = new();
        public readonly Signal initializedFail = new();
        public readonly Signal fetchedSuccessful = new();
        public readonly Signal fetchedFail = new();
    }
}
