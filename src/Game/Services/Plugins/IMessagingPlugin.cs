namespace VaredadOrad.Services;

/// <summary>Push messaging. It answers "OnTokenFetchSucceeded", "OnTokenFetchFailed" and "OnMessageReceived"
/// (JSON text) to the object named by <see cref="ReceiverObjectName"/>.</summary>
public interface IMessagingPlugin
{
    string ReceiverObjectName { get; }

    void FetchToken();

    void ClearNotifications();

    /// <summary>The extras of the intent that launched or resumed the game; none when there are none.</summary>
    IReadOnlyDictionary<string, string>? GetIntentExtras();
}
