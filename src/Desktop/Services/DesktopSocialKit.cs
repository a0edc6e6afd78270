using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>The social network's kit, which has nothing to reach on a desktop: its start is only logged.</summary>
sealed class DesktopSocialKit : ISocialKitPlugin
{
    public void Init(SocialKitSettings settings) =>
        Log.Info(
            $"Social kit start for {(settings.AppId.Length == 0 ? "no app id" : "an app id")}, in {settings.Locale}"
        );
}
