namespace VaredadOrad.Engine;

/// <summary>One value of a document, halfway between objects and bytes: nothing, a scalar or a group.</summary>
/// <param name="Name">The property that holds it; null for the root and for the items of a collection.</param>
/// <param name="Type">Its type's name, given only where the place it is stored in does not settle that.</param>
/// <param name="Scalar">Its value, or the text of its value in a document read from XML.</param>
/// <param name="Children">A record's properties, a list's items, or a map's keys and values in turn.</param>
readonly record struct StoredNode(string? Name, string? Type, object? Scalar = null, StoredNode[]? Children = null)
{
    public bool IsNull => Scalar is null && Children is null;
}
