/*
 * Serves indicator pictures by id from an asset that PortraitAsset seeks once and then keeps.
 */
namespace VaredadOrad.Portrait;

/// <summary>The pictures of the on-screen indicators, by id.</summary>
public sealed class ScreenIndicatorsConfig : ItemsConfig<Part>
{
    public const string ConfigName = "ScreenIndicators Config";
    public const string ResourcePath = "Configs/ScreenIndicators Config";

    /// <summary>
    /// Null where no asset ships, so callers need a null check.
    /// </summary>
    public static ScreenIndicatorsConfig? Instance => PortraitAsset.Load<ScreenIndicatorsConfig>(ResourcePath);

    public Drawing? GetSprite(string id) => GetElement(id)?.sprite;

    protected override string IdOf(Part item) => item.id;
}
