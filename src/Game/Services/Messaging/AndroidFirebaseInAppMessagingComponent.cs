/*
 * Receives the plug-in's callbacks by name and passes the two message callbacks to the attached
 * service as JSON text, noting whether the message was clicked; other names are ignored.
 * Destroying the component while its service runs marks that service as stopped and raises
 * Deinitialized.
 */
using VaredadOrad.Services;

namespace QvSDK.FirebaseInAppMessaging.Android;

/// <summary>Receives the in-app plug-in's messages for its service.</summary>
public sealed class AndroidFirebaseInAppMessagingComponent : Component, IPluginMessageReceiver
{
    public AndroidFirebaseInAppMessagingService? Service { get; set; }

    public void ReceiveMessage(string method, string argument)
    {
        if (method is not ("OnMessageReceived" or "OnMessageReceivedAfterClicked"))
            return;
        Log.Info($"{nameof(AndroidFirebaseInAppMessagingComponent)}::{method}");
        Log.Info($"Message JSON:\n{argument}");
        // Without an attached service the message is only logged.
        Service?.ReadMessage(argument, clicked: method == "OnMessageReceivedAfterClicked");
    }

    protected override void OnDestroyed()
    {
        if (Service is not { IsInitialized: true } service)
            return;
        service.IsInitialized = false;
        service.Lifecycle.Deinitialized.Raise();
    }
}
