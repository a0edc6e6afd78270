/*
 * Registers the desktop implementations with PerApp under their interface types and gives Velkit
 * its two ad factories. Code that asks PerApp for one of these interfaces before Install has run
 * does not get the desktop object.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Fills the phone's plug-in interfaces with stand-ins that keep everything on this machine.</summary>
public static class DesktopServices
{
    public static void Install()
    {
        // The interface is named as the type argument because the inferred type would be the
        // concrete class, and a lookup by interface would then miss it.
        PerApp.Set<IAnalyticsPlugin>(new DesktopAnalytics());
        PerApp.Set<IAttributionPlugin>(new DesktopAttribution());
        PerApp.Set<IStatisticsPlugin>(new DesktopStatistics());
        PerApp.Set<IAsyncMultiplayerPlugin>(new DesktopAsyncMultiplayer());
        PerApp.Set<IDeviceUtilityPlugin>(new DesktopDeviceUtility());
        PerApp.Set<IRemoteConfigPlugin>(new DesktopRemoteConfig());
        PerApp.Set<IMessagingPlugin>(new DesktopMessaging());
        PerApp.Set<IInAppMessagingPlugin>(new DesktopInAppMessaging());
        PerApp.Set<ILaunchNotificationPlugin>(new DesktopLaunchNotification());
        PerApp.Set<ILinkPlugin>(new DesktopLinks());
        PerApp.Set<IConsentPopupPlugin>(new DesktopConsentPopup());
        PerApp.Set<IAdsPlugin>(new DesktopAds());
        PerApp.Set<IAdvertisingIdPlugin>(new DesktopAdvertisingId());
        PerApp.Set<ISocialKitPlugin>(new DesktopSocialKit());
        // Hands over the methods without calling them, so nothing is created at this point.
        Velkit.AdMediationFactory = IronSourceProvider.Create;
        Velkit.BannerRotationFactory = BannerMechanism.Create;
    }
}
