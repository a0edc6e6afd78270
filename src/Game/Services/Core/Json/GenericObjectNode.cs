namespace Stelvar;

/// <summary>One value of generic data as older versions stored it: a flat node placed by its path.</summary>
public sealed class GenericObjectNode
{
    public string propertyId = "";
    public string path = "";
    public string? value;
    public string? type;
    public List<GenericObjectChild> children = [];
}

/// <summary>A named child of an older generic-data node.</summary>
public sealed class GenericObjectChild
{
    public string name = "";
    public string propertyId = "";
}
