using VaredadOrad.Garage;

namespace VaredadOrad.Content;

/// <summary>
/// The body that each of the player's car types is built with, the one that the garage names: the buggy is a buggy,
/// the limousines are long, the 6x6 stands on six wheels.
/// </summary>
/// <remarks>
/// Bodies go by the menu game's numbers; the upright game, which numbers the city car and the SUV the other way about,
/// gives each of its types the body of the car it stands for, so that a level is driven in the same car in both.
/// </remarks>
public static class CarBodies
{
    /// <summary>The car types that have a body in <see cref="CarShapes.ByType"/>, the upright game's last prize included.</summary>
    public static IEnumerable<VehicleType> Types =>
        Enumerable.Range(0, CarShapes.ByType.Count).Select(static type => (VehicleType)type);

    /// <summary>The body of a car type in the running front end; a type that is no car gets the city car's.</summary>
    public static CarShape Of(VehicleType type) =>
        (int)GameConfigRecipe.ForFrontEnd(type) is var own && own >= 0 && own < CarShapes.ByType.Count
            ? CarShapes.ByType[own]
            : CarShapes.CityCar;

    /// <summary>The name that the car of a type is known by in the running front end.</summary>
    public static string NameOf(VehicleType type) =>
        SetGarageVehicleName.DisplayName(GameConfigRecipe.ForFrontEnd(type));
}
