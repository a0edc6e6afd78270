/*
 * Pairs a part id with a count, and can copy itself so that a copied prize shares no quantities
 * with its source.
 */
using System.Globalization;

namespace VaredadOrad.Portrait;

/// <summary>So many of one car part.</summary>
public sealed class PartQuantity
{
    [PartSelector]
    public string id = "";
    public int quantity;

    public PartQuantity() { }

    public PartQuantity(PartQuantity other) => (id, quantity) = (other.id, other.quantity);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "'{0}': {1}", id, quantity);
}
