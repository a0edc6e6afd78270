/*
 * Serves sound clips by list position or id, from an asset that is loaded on first use.
 */
namespace VaredadOrad.Portrait;

/// <summary>The sounds of the portrait screens, by id.</summary>
public sealed class SoundsConfig : ItemsConfig<SoundItem>
{
    public const string ConfigName = "Sounds Config";
    public const string ResourcePath = "Configs/Sounds Config";

    public static SoundsConfig? Instance => PortraitAsset.Load<SoundsConfig>(ResourcePath);

    public SoundClip? GetClip(int index) => GetElement(index)?.clip;

    /// <summary>
    /// The first item with the id wins; an unknown id gives null.
    /// </summary>
    public SoundClip? GetClip(string id) => GetElement(id)?.clip;

    protected override string IdOf(SoundItem item) => item.id;
}
