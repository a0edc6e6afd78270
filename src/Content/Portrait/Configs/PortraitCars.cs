namespace VaredadOrad.Content;

/// <summary>The upright game's cars: which one each block of five levels is driven in, and the body each is built with.</summary>
public static class PortraitCars
{
    /// <summary>
    /// The car of the block that a level number falls in, under the upright game's number for it; none for a number
    /// past the last block.
    /// </summary>
    public static VehicleType? ForLevel(int number) =>
        CampaignCars.ForLevel(number) is { } car ? GameConfigRecipe.ForFrontEnd(car) : null;

    /// <summary>The body a car type is built with.</summary>
    public static CarShape ShapeOf(VehicleType type) => CarBodies.Of(type);
}
