/*
 * Finds a buildable car by its id through the inherited list search, and picks blueprint pictures
 * from it.
 */
namespace VaredadOrad.Portrait;

/// <summary>The cars that the player builds from parts.</summary>
public sealed class CarsConfig : ItemsConfig<Car>
{
    public const string ConfigName = "Cars Config";

    /// <summary>
    /// Null for an unknown car or an index outside its blueprint.
    /// </summary>
    public Drawing? GetBlueprint(string carId, int index) =>
        GetElement(carId)?.blueprint is { } blueprint && index >= 0 && index < blueprint.Length
            ? blueprint[index]
            : null;

    protected override string IdOf(Car item) => item.id;
}
