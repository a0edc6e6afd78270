/*
 * Brings push data into the game by two routes. ReadMessage takes JSON that reaches the running
 * game through the receiver component; ProcessIntentExtras reads the launch intent's extras at the
 * end of Initialize and again whenever Velkit reports a return from the background. Both store the
 * data before they raise MessageReceived, and the intent route raises it once per message id.
 * Until Initialize has found the plug-in, clearing notifications and reading extras do nothing.
 */
using VaredadOrad.Services;

namespace QvSDK.FirebaseMessaging.Android;

/// <summary>Push messages through the phone's plug-in; a notification that launched the game is reported once a run.</summary>
public sealed class AndroidFirebaseMessagingService : IFirebaseMessagingService
{
    public const string INTENT_EXTRAS_MESSAGE_ID = "google.message_id";
    /// <summary>
    /// Marks the intent extras that belong to the game. The prefix stays on the stored key, so
    /// readers of GetData must ask for the full name.
    /// </summary>
    const string DataPrefix = "quorvel.";

    IMessagingPlugin? javaClass;
    string receiverObjectName = "";
    Dictionary<string, string> notificationData = [];
    /// <summary>
    /// Ids already announced from an intent. Deinitialize leaves them, so stopping and starting the
    /// service does not announce the same notification again.
    /// </summary>
    readonly HashSet<string> processedNotifications = [];

    public ServiceLifecycle Lifecycle { get; } = new();

    public Signal MessageReceived { get; } = new();

    public bool IsInitialized { get; internal set; }

    public bool HasData => notificationData.Count > 0;

    string Name => GetType().Name;

    public Dictionary<string, string> GetData()
    {
        Log.Info($"{Name}::GetData");
        return notificationData;
    }

    public void ClearNotifications()
    {
        Log.Info($"{Name}::ClearNotifications");
        javaClass?.ClearNotifications();
    }

    public void Initialize()
    {
        Log.Info($"{Name}::Initialize");
        if (IsInitialized)
        {
            Log.Warning($"Cannot initialize service of type '{Name}'. It's already initialized.");
            return;
        }
        Lifecycle.WillInitialize.Raise();
        javaClass = PerApp.Find<IMessagingPlugin>();
        if (javaClass is null)
        {
            Lifecycle.InitializationFailed.Raise();
            return;
        }
        receiverObjectName = javaClass.ReceiverObjectName;
        var receiver = Stelvar.NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(
            receiverObjectName
        );
        // Attached before FetchToken, so a callback that comes during the fetch finds its service.
        receiver.Service = this;
        javaClass.FetchToken();
        IsInitialized = true;
        Lifecycle.InitializationSucceeded.Raise();
        // Comes after the success signal, so a listener that subscribes to MessageReceived on that
        // signal still hears of the notification that launched the game.
        ProcessIntentExtras();
        Quorvel.Lumetra.Velkit.BackFromBackgroundEvent.Add(ProcessIntentExtras);
    }

    public void Deinitialize()
    {
        Log.Info($"{Name}::Deinitialize");
        if (!IsInitialized)
        {
            Log.Warning($"Cannot deinitialize service of type '{Name}'. It is not initialized.");
            return;
        }
        Lifecycle.WillDeinitialize.Raise();
        // Undoes the subscription made in Initialize; without this the signal would go on calling
        // a stopped service.
        Quorvel.Lumetra.Velkit.BackFromBackgroundEvent.Remove(ProcessIntentExtras);
        Stelvar.NativeProxyUtility.RemoveNativeProxy(receiverObjectName);
        javaClass = null;
        IsInitialized = false;
        Lifecycle.Deinitialized.Raise();
    }

    /// <summary>The notification, if any, that launched or resumed the game.</summary>
    public void ProcessIntentExtras()
    {
        Log.Info($"{Name}::ProcessIntentExtras");
        // Null covers two cases: no plug-in, or no extras on the intent.
        if (javaClass?.GetIntentExtras() is not { } extras)
        {
            Log.Info("Intent extras null");
            return;
        }
        Log.Info($"Intent extras size: {extras.Count}");
        string? messageId = null;
        var data = new Dictionary<string, string>();
        foreach (var (key, value) in extras)
        {
            Log.Info($"Intent extras {key} = {value}");
            // With google.message_id = "a1", quorvel.level = "3" and from = "x", the id becomes
            // "a1", the data holds only quorvel.level, and "from" is just logged.
            if (key == INTENT_EXTRAS_MESSAGE_ID)
                messageId = value;
            else if (key.StartsWith(DataPrefix, StringComparison.Ordinal))
                data[key] = value;
        }
        // Without a message id the extras are not from a notification, so the data of the last one
        // stays.
        if (messageId is null)
            return;
        Log.Info("Intent extras contain message, storing data");
        notificationData = data;
        // Add returns false for an id seen before. The same intent may be read again on each
        // resume; its data is stored again, but the signal is not repeated.
        if (processedNotifications.Add(messageId))
        {
            Log.Info("Intent extras contain new message, sending event");
            MessageReceived.Raise();
        }
    }

    /// <summary>A message that reached the running game; one that cannot be read is dropped and the last data stays.</summary>
    internal void ReadMessage(string json)
    {
        Stelvar.PropertyTree tree;
        try
        {
            tree = Stelvar.Json.GetPropertyTreeFromJson(json);
        }
        catch (Stelvar.InvalidJsonFormatException failure)
        {
            Log.Error($"A push message cannot be read and is dropped: {failure.Message}");
            return;
        }
        var data = new Dictionary<string, string>();
        // Only the "data" object counts, and its keys are not filtered by prefix. A message
        // without that object leaves the data empty and still raises the signal.
        foreach (var (key, value) in tree.GetPropertyTree("data")?.Properties ?? [])
        {
            Log.Info($"Notification data {key} = {value.Value}");
            data[key] = value.Value;
        }
        notificationData = data;
        MessageReceived.Raise();
    }
}
