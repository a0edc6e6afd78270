namespace VaredadOrad.Services;

/// <summary>In-app messages. It answers "OnMessageReceived" and "OnMessageReceivedAfterClicked" (JSON text) to the
/// object named by <see cref="ReceiverObjectName"/>.</summary>
public interface IInAppMessagingPlugin
{
    string ReceiverObjectName { get; }

    void Initialize();

    void TriggerEvent(string name);

    void SetMessagesSuppressed(bool suppressed);

    void SetAutomaticDataCollectionEnabled(bool enabled);
}
