namespace VaredadOrad.Portrait;

/// <summary>A car that the player builds from parts: its pictures and the parts it takes.</summary>
public sealed class Car
{
    [VehicleType]
    public string id = "";
    public string path = "";
    public Texture? render;
    public Drawing[] blueprint = [];
    public PartQuantity[] requirements = [];

    /// <summary>How many of a part the car takes; 0 for a part it does not take.</summary>
    public int Require(string partId) => Array.Find(requirements, part => part.id == partId)?.quantity ?? 0;
}
