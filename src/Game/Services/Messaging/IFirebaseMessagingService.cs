namespace QvSDK.FirebaseMessaging;

/// <summary>Push messages: the data of the last notification that reached the game.</summary>
public interface IFirebaseMessagingService : ICoreServiceBase
{
    bool HasData { get; }

    Signal MessageReceived { get; }

    Dictionary<string, string> GetData();

    void ClearNotifications();
}
