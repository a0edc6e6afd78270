/*
 * Connects the phone's in-app message plug-in to the game. Initialize finds the plug-in, attaches
 * a component to the receiver object that the plug-in names, and starts it. That component hands
 * message JSON to ReadMessage, which replaces the custom data and raises one of two signals;
 * listeners then fetch the data with GetData.
 */
using VaredadOrad.Services;

namespace QvSDK.FirebaseInAppMessaging.Android;

/// <summary>In-app messages through the phone's plug-in.</summary>
public sealed class AndroidFirebaseInAppMessagingService : IFirebaseInAppMessagingService
{
    /// <summary>
    /// Null before Initialize, after Deinitialize and when no plug-in is found. Calls that forward
    /// to it are then dropped and not replayed later, so suppression and data collection have to be
    /// set after a successful start.
    /// </summary>
    IInAppMessagingPlugin? javaClass;
    string receiverObjectName = "FirebaseInAppMessaging";
    /// <summary>
    /// Replaced as a whole by each readable message and not edited in place, so a dictionary
    /// fetched earlier keeps the content of its own message.
    /// </summary>
    Dictionary<string, string> customData = [];

    public ServiceLifecycle Lifecycle { get; } = new();

    public Signal MessageReceived { get; } = new();

    public Signal MessageReceivedAfterClicked { get; } = new();

    public bool IsInitialized { get; internal set; }

    public bool HasData => customData.Count > 0;

    string Name => GetType().Name;

    public Dictionary<string, string> GetData() => customData;

    public void TriggerEvent(string name) => javaClass?.TriggerEvent(name);

    public void SetMessagesSuppressed(bool suppressed) => javaClass?.SetMessagesSuppressed(suppressed);

    public void SetAutomaticDataCollectionEnabled(bool enabled) =>
        javaClass?.SetAutomaticDataCollectionEnabled(enabled);

    public void Initialize()
    {
        Log.Info($"{Name}::Initialize");
        if (IsInitialized)
        {
            Log.Warning($"Cannot initialize service of type '{Name}'. It's already initialized.");
            return;
        }
        Lifecycle.WillInitialize.Raise();
        javaClass = PerApp.Find<IInAppMessagingPlugin>();
        if (javaClass is null)
        {
            // IsInitialized stays false here, so Initialize may be called again once a plug-in is
            // present.
            Lifecycle.InitializationFailed.Raise();
            return;
        }
        receiverObjectName = javaClass.ReceiverObjectName;
        var receiver = Stelvar.NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseInAppMessagingComponent>(
            receiverObjectName
        );
        // Attached before the plug-in starts, so a message delivered during its Initialize already
        // finds the service.
        receiver.Service = this;
        javaClass.Initialize();
        // Set before the signal, so listeners see the service as running.
        IsInitialized = true;
        Lifecycle.InitializationSucceeded.Raise();
    }

    public void Deinitialize()
    {
        Log.Info($"{Name}::Deinitialize");
        if (!IsInitialized)
        {
            Log.Warning($"Cannot deinitialize service of type '{Name}'. It is not initialized.");
            return;
        }
        // Raised while plug-in and receiver are still in place, so listeners can make their last
        // calls.
        Lifecycle.WillDeinitialize.Raise();
        Stelvar.NativeProxyUtility.RemoveNativeProxy(receiverObjectName);
        javaClass = null;
        IsInitialized = false;
        Lifecycle.Deinitialized.Raise();
    }

    /// <summary>A message's custom data; one that cannot be read is dropped and the last data stays.</summary>
    internal void ReadMessage(string json, bool clicked)
    {
        Stelvar.PropertyTree tree;
        try
        {
            tree = Stelvar.Json.GetPropertyTreeFromJson(json);
        }
        catch (Stelvar.InvalidJsonFormatException failure)
        {
            Log.Error($"An in-app message cannot be read and is dropped: {failure.Message}");
            return;
        }
        // Filled aside and assigned before the signal, so listeners read the new message. The
        // top-level properties are the custom data; a message without them empties the data and
        // still raises its signal.
        var data = new Dictionary<string, string>();
        foreach (var (key, value) in tree.Properties)
        {
            Log.Info($"Custom data {key} = {value.Value}");
            data[key] = value.Value;
        }
        customData = data;
        (clicked ? MessageReceivedAfterClicked : MessageReceived).Raise();
    }
}
