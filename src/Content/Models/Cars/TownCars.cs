/*
 * Describes the everyday cars and picks one for a number. Shapes made by copying must stand below
 * their source, and Mix below them all, because static fields are filled in written order. Copies
 * share their source's lists of axles and pillars, which records compare by reference.
 */
using static VaredadOrad.Content.CarFeatures;

namespace VaredadOrad.Content;

/// <summary>The shapes of the cars that are parked or driven by others. Each fits a standard bay.</summary>
public static class TownCars
{
    /// <summary>
    /// Only the bumpers move, each 0.075 inwards; axles and windows keep their places.
    /// </summary>
    public static readonly CarShape Saloon = CarShapes.FamilySedan with { Length = 4.45f };

    public static readonly CarShape Hatchback = new()
    {
        Length = 3.95f,
        Width = 1.74f,
        Height = 1.48f,
        Paint = Palette.White,
        Axles = [1.22f, -1.26f],
        WheelRadius = 0.32f,
        Waist = (0.78f, 0.95f, 0.98f),
        Windscreen = (1.05f, 0.35f),
        RearWindow = (-1.84f, -1.4f),
        Pillars = [-0.35f],
        RearPillar = 0.32f,
    };

    /// <summary>
    /// Moving the rear window back turns the saloon's tail into a long roof, and the second pillar
    /// divides the longer side.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        RearWindow = (-2.08f, -1.75f),
        Pillars = [-0.25f, -1.15f],
        Features = RoofRails,
    };

    /// <summary>
    /// Features replaces the whole set, so the arch flares and the sunroof are dropped. The rear
    /// window moves up with the tail, keeping 0.14 behind its foot.
    /// </summary>
    public static readonly CarShape Crossover = CarShapes.Suv with
    {
        Length = 4.4f,
        Width = 1.84f,
        Height = 1.7f,
        RearWindow = (-2.06f, -1.75f),
        Features = RoofRails,
    };

    public static readonly CarShape Van = new()
    {
        Length = 4.5f,
        Width = 1.84f,
        Height = 1.95f,
        Paint = Palette.White,
        Axles = [1.45f, -1.3f],
        Clearance = 0.24f,
        Waist = (0.95f, 1.15f, 1.15f),
        Windscreen = (1.5f, 0.9f),
        RearWindow = (-2.16f, -2.08f),
        RearPillar = 2.15f,
        Lean = 0.09f,
        Roundness = 0.25f,
    };

    public static readonly CarShape Pickup = new()
    {
        Length = 4.6f,
        Width = 1.84f,
        Height = 1.68f,
        Paint = Palette.White,
        Axles = [1.45f, -1.35f],
        WheelRadius = 0.37f,
        Clearance = 0.3f,
        Waist = (1f, 1.08f, 1.08f),
        Windscreen = (1.05f, 0.55f),
        RearWindow = (-0.55f, -0.42f),
        Roundness = 0.24f,
        Features = LoadBed | ChromeBumpers,
    };

    /// <summary>
    /// None is needed to clear the copied round lamps and stripes.
    /// </summary>
    public static readonly CarShape Coupe = CarShapes.SportsCar with { Width = 1.8f, Features = None };

    public static readonly CarShape Taxi = Saloon with { Paint = Color.Hex(0xEBC553), Features = TaxiSign };

    /// <summary>What a car park holds, the common shapes more than once.</summary>
    public static readonly IReadOnlyList<CarShape> Mix =
    [
        Hatchback,
        Saloon,
        Crossover,
        Van,
        Estate,
        Hatchback,
        Pickup,
        Coupe,
    ];

    /// <summary>One of the town's cars, in a single mesh. The same number always gives the same car.</summary>
    public static CarShape Numbered(int number)
    {
        // The shape is drawn first and the paint second; swapping the draws, or changing Mix,
        // gives existing numbers other cars.
        var luck = new Luck(number);
        // The copy has the same lists as its source, so two calls with one number give equal
        // shapes and CarModel.Simple finds the mesh it already made.
        return luck.Pick(Mix) with { Paint = luck.Pick(Palette.QuietPaints) };
    }
}
