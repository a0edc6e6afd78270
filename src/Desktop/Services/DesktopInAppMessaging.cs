using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>In-app messaging with nothing to show: it records what the game asks of it.</summary>
sealed class DesktopInAppMessaging : IInAppMessagingPlugin
{
    public string ReceiverObjectName => "FirebaseInAppMessaging";

    public void Initialize() { }

    public void TriggerEvent(string name) => ServiceRecord.Write("in_app", name);

    public void SetMessagesSuppressed(bool suppressed) { }

    public void SetAutomaticDataCollectionEnabled(bool enabled) =>
        ServiceRecord.Write("in_app", "data_collection", new Dictionary<string, object> { ["enabled"] = enabled });
}
