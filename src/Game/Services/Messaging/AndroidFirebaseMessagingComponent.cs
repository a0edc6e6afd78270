/*
 * Receives the push plug-in's callbacks by name and turns them into work on the attached service:
 * a message goes to ReadMessage, and the outcome of the token fetch can move the service's
 * lifecycle. Names outside the three cases have no effect.
 */
using VaredadOrad.Services;

namespace QvSDK.FirebaseMessaging.Android;

/// <summary>Receives the push plug-in's messages for its service.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component, IPluginMessageReceiver
{
    public AndroidFirebaseMessagingService? Service { get; set; }

    public void ReceiveMessage(string method, string argument)
    {
        string name = nameof(AndroidFirebaseMessagingComponent);
        switch (method)
        {
            case "OnMessageReceived":
                Log.Info($"{name}::OnMessageReceived");
                Log.Info($"Message JSON:\n{argument}");
                Service?.ReadMessage(argument);
                break;
            case "OnTokenFetchSucceeded":
                Log.Info($"{name}::OnTokenFetchSucceeded");
                // Token outcomes count only while the service is not yet marked as initialized. A
                // token that arrives once it runs is logged and brings no further success signal
                // from here.
                if (Service is { IsInitialized: false } starting)
                {
                    starting.IsInitialized = true;
                    starting.Lifecycle.InitializationSucceeded.Raise();
                }
                break;
            case "OnTokenFetchFailed":
                Log.Info($"{name}::OnTokenFetchFailed");
                if (Service is { IsInitialized: false } failing)
                    failing.Lifecycle.InitializationFailed.Raise();
                break;
        }
    }

    protected override void OnDestroyed()
    {
        // A service that has already stopped is left alone, so its Deinitialized signal is not
        // raised again from here.
        if (Service is not { IsInitialized: true } service)
            return;
        service.IsInitialized = false;
        service.Lifecycle.Deinitialized.Raise();
    }
}
