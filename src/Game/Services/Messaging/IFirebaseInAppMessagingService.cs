namespace QvSDK.FirebaseInAppMessaging;

/// <summary>In-app messages: the custom data of the last one shown.</summary>
public interface IFirebaseInAppMessagingService : ICoreServiceBase
{
    bool HasData { get; }

    Signal MessageReceived { get; }

    Signal MessageReceivedAfterClicked { get; }

    Dictionary<string, string> GetData();

    void TriggerEvent(string name);

    void SetMessagesSuppressed(bool suppressed);

    void SetAutomaticDataCollectionEnabled(bool enabled);
}
