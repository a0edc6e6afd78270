namespace VaredadOrad.Portrait;

/// <summary>The car parts that the player collects.</summary>
public sealed class PartsConfig : ItemsConfig<Part>
{
    public const string ConfigName = "Parts Config";

    public Drawing? GetSprite(string id) => GetElement(id)?.sprite;

    protected override string IdOf(Part item) => item.id;
}
