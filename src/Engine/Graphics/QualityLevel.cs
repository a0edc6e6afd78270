namespace VaredadOrad.Engine;

/// <summary>How much work goes into the picture, in five tiers from 0, the cheapest.</summary>
public static class QualityLevel
{
    static readonly QualityTier[] Tiers =
    [
        new("Very Low", ShadowMapSize: 0, ShadowDistance: 0, SoftShadows: false, Samples: 1, Lamps: 0),
        new("Low", ShadowMapSize: 1024, ShadowDistance: 40, SoftShadows: false, Samples: 1, Lamps: 2),
        new("Medium", ShadowMapSize: 2048, ShadowDistance: 60, SoftShadows: false, Samples: 4, Lamps: 4),
        new("High", ShadowMapSize: 2048, ShadowDistance: 70, SoftShadows: true, Samples: 4, Lamps: 6),
        new("Best", ShadowMapSize: 4096, ShadowDistance: 100, SoftShadows: true, Samples: 4, Lamps: 8),
    ];

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Tiers, tier => tier.Name);

    /// <summary>Setting it also puts the shadow distance back to the tier's own.</summary>
    public static int Tier
    {
        get => PerApp.Get<State>().Tier;
        set
        {
            var state = PerApp.Get<State>();
            (state.Tier, state.ShadowDistance) = (Math.Clamp(value, 0, Tiers.Length - 1), null);
        }
    }

    public static QualityTier Settings => Tiers[Tier];

    /// <summary>How far from the camera shadows reach, in metres.</summary>
    public static float ShadowDistance
    {
        get => PerApp.Get<State>().ShadowDistance ?? Settings.ShadowDistance;
        set => PerApp.Get<State>().ShadowDistance = value;
    }

    sealed class State
    {
        public int Tier = App.Current.Options.ForcedQuality ?? 2;
        public float? ShadowDistance;
    }
}

/// <summary>What one quality tier asks of the renderer.</summary>
/// <param name="ShadowMapSize">Texels along a side; 0 for no shadows.</param>
/// <param name="Samples">Anti-aliasing samples to a pixel.</param>
/// <param name="Lamps">The most spot and point lights that fall on one mesh.</param>
public sealed record QualityTier(
    string Name,
    int ShadowMapSize,
    float ShadowDistance,
    bool SoftShadows,
    int Samples,
    int Lamps
);
