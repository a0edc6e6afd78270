/*
 * Holds one result's parts and copies them deeply, since PrizesConfig may overwrite the quantities
 * of the prize that it hands out.
 */
namespace VaredadOrad.Portrait;

/// <summary>The parts that a result earns.</summary>
public sealed class Prize
{
    [ResultState]
    public string resultLevel = "";
    public PartQuantity[] items = [];

    public Prize() { }

    public Prize(Prize other) =>
        (resultLevel, items) = (other.resultLevel, Array.ConvertAll(other.items, item => new PartQuantity(item)));

    public override string ToString() => "'" + resultLevel + "' " + string.Join("; ", (object[])items);
}
