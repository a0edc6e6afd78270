namespace VaredadOrad.Services;

/// <summary>The social network's kit, which the services facade starts with the game's id there.</summary>
public interface ISocialKitPlugin
{
    void Init(SocialKitSettings settings);
}

/// <summary>How the social network's kit is started: the game's id and the kit's own defaults.</summary>
public sealed record SocialKitSettings(
    string AppId,
    string? ClientToken = null,
    bool Cookie = true,
    bool Logging = true,
    bool Status = true,
    bool Xfbml = false,
    bool FrictionlessRequests = true,
    string Locale = "en_US"
);
