/*
 * Answers the game's push messaging calls by sending named plug-in messages to one receiver
 * object, with the message data taken from the services settings.
 */
using System.Text.Json;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Push messaging whose messages are the ones the services settings inject, each delivered once.</summary>
sealed class DesktopMessaging : IMessagingPlugin
{
    public string ReceiverObjectName => "FirebaseMessaging";

    public void FetchToken()
    {
        // The token result is sent ahead of the messages, and a repeated fetch sends it again but
        // skips messages whose id is already claimed.
        PluginMessages.Send(ReceiverObjectName, "OnTokenFetchSucceeded");
        foreach (var message in ServiceSettings.Current.Messages)
            if (DeliveredOnce.Claim("message:" + message.Id))
                PluginMessages.Send(
                    ReceiverObjectName,
                    "OnMessageReceived",
                    JsonSerializer.Serialize(new Dictionary<string, object> { ["data"] = message.Data })
                );
    }

    public void ClearNotifications() { }

    public IReadOnlyDictionary<string, string>? GetIntentExtras() => null;
}
