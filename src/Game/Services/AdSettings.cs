namespace VaredadOrad.Services;

/// <summary>Which advertisement cards stand in on this machine: rewarded videos by default, the rest when asked for.</summary>
public sealed class AdSettings
{
    public bool Videos { get; init; } = true;

    public bool Banners { get; init; }

    public bool Interstitials { get; init; }

    /// <summary>Whether the landscape game's free drive stops for a rewarded video every few minutes.</summary>
    public bool TimedVideo { get; init; }
}
