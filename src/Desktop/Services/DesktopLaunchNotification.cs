using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>A launch from the local notification that the services settings inject, the first time only.</summary>
sealed class DesktopLaunchNotification : ILaunchNotificationPlugin
{
    public void CheckLaunchNotification(Action<Dictionary<string, object>> launchedFrom)
    {
        if (ServiceSettings.Current.Notification is not { } notification)
            return;
        var payload = notification.Data.ToDictionary(pair => pair.Key, pair => (object)pair.Value);
        PluginMessages.Later(() =>
        {
            // Kept as delivered only once the game has it in hand.
            if (DeliveredOnce.Claim("notification:" + notification.Id))
                launchedFrom(payload);
        });
    }
}
