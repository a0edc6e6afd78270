namespace VaredadOrad.Content;

/// <summary>
/// The upright game's cars: which one each block of five levels is driven in, and the bodies of those that have no
/// template of their own.
/// </summary>
public static class PortraitCars
{
    /// <summary>
    /// The cars in the order their blocks are played, as the other front end numbers them; the upright game exchanges
    /// its first car and the city car.
    /// </summary>
    static readonly VehicleType[] blockOrder =
    [
        .. ((int[])[7, 6, 5, 0, 3, 2, 4, 1, 8, 9, 10, 11]).Select(static type => (VehicleType)type),
    ];

    /// <summary>The car of the block that a level number falls in; none for a number past the last block.</summary>
    public static VehicleType? ForLevel(int number) =>
        (number - 1) / PortraitConfigs.LevelsPerBlock is var block && number >= 1 && block < blockOrder.Length
            ? GameConfigRecipe.ForFrontEnd(blockOrder[block])
            : null;

    /// <summary>
    /// The cars that drive on the city car's running gear under a body of their own, each known by its outline; the
    /// city car has a template of its own, and the other front end's drift car stands in the buggy's place.
    /// </summary>
    public static readonly (VehicleType Type, string Name, CarShape Shape)[] Bodies =
    [
        ((VehicleType)0, "Family Car", CarShapes.FamilySedan),
        ((VehicleType)1, "Estate Off-Roader", CarShapes.Suv),
        ((VehicleType)3, "Roadster", CarShapes.SportsCar),
        ((VehicleType)4, "Muscle Car", CarShapes.MuscleCar),
        ((VehicleType)5, "Rally Car", CarShapes.RallyCar),
        ((VehicleType)6, "Beach Buggy", CarShapes.Buggy),
        ((VehicleType)8, "Monster Truck", CarShapes.MonsterTruck),
        ((VehicleType)9, "Supercar", CarShapes.Supercar),
        ((VehicleType)10, "Camper Van", CarShapes.CamperVan),
        ((VehicleType)11, "Grand Tourer", CarShapes.SportsLimo),
        ((VehicleType)12, "Stretched Limousine", CarShapes.StretchedLimo),
    ];

    /// <summary>The body a car type is built with: its own, or the city car's.</summary>
    public static CarShape ShapeOf(VehicleType type) =>
        Array.Find(Bodies, body => body.Type == type) is { Shape: { } shape } ? shape : CarShapes.CityCar;
}
