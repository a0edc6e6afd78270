namespace VaredadOrad.Portrait;

/// <summary>The parts of one car collected so far.</summary>
public sealed class CollectedCarParts
{
    [VehicleType]
    public string id = "";
    public PartQuantity[] collected = [];

    public CollectedCarParts() { }

    /// <summary>None yet of each part that the car takes.</summary>
    public CollectedCarParts(Car car) =>
        (id, collected) = (car.id, Array.ConvertAll(car.requirements, part => new PartQuantity { id = part.id }));
}
