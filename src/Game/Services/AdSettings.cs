namespace VaredadOrad.Services;

/// <summary>Which advertisement cards stand in on this machine: rewarded videos by default, the rest when asked for.</summary>
public sealed class AdSettings
{
    public bool Videos { get; init; } = true;

    public bool Banners { get; init; }

    public bool Interstitials { get; init; }

    /// <summary>Whether the landscape game's free drive stops for a rewarded video every few minutes.</summary>
    public bool TimedVideo { get; init; }

    /// <summary>
    /// How the landscape game's rewarded videos end: "whole" (the default) shows the video card, "cancelled" ends each
    /// with no card as if the player closed it early, "unavailable" as if there were none to show.
    /// </summary>
    public string VideoEnd { get; init; } = WholeVideo;

    public const string WholeVideo = "whole";
    public const string CancelledVideo = "cancelled";
    public const string UnavailableVideo = "unavailable";
}
