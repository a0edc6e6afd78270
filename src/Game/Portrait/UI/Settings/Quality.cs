namespace VaredadOrad.Portrait.UI;

/// <summary>The row of graphics quality tiers, lit at the chosen one.</summary>
public sealed class Quality : Component
{
    public const string QualityTierKey = Screens.Quality.PreferenceKey;

    public List<GroupGraphics> tiers = [];
    public Color active = Color.White;
    public Color inactive = new(0.45f, 0.5f, 0.6f);

    public static Signal<int> QualityChanged => Screens.Quality.QualityChanged;

    /// <summary>The stored tier; setting it applies it and matches the device class to it.</summary>
    public static int CurrentQuality
    {
        get => Screens.Quality.CurrentQuality;
        set => Screens.Quality.CurrentQuality = value;
    }

    protected override void OnCreated()
    {
        Listen(QualityChanged, Display);
        Display(CurrentQuality);
    }

    void Display(int tier)
    {
        if (tier < 0 || tier >= tiers.Count)
            return;
        foreach (var group in tiers)
            group.Color = inactive;
        tiers[tier].Color = active;
    }
}
