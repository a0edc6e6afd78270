/*
 * Holds the measurements from which the car builders make each of the player's cars; nothing here
 * runs beyond filling the fields. A shape states only what differs from CarShape's defaults, so a
 * changed default alters each car that leaves it out. Static fields are filled in the order they
 * are written, which is why ByType comes last: placed above the shapes it would hold nulls. Its
 * order is also a contract, since a vehicle type's number is the index into it. TownCars copies
 * some of these shapes, so edits here reach the traffic and parked cars as well.
 */
using static VaredadOrad.Content.CarFeatures;

namespace VaredadOrad.Content;

/// <summary>The shapes of the cars that the player drives.</summary>
public static class CarShapes
{
    /// <summary>
    /// Lengths along the car count from its middle, so the bumpers are at 1.8 and -1.8 and the
    /// axles lie 2.32 apart. The single pillar makes two side windows.
    /// </summary>
    public static readonly CarShape CityCar = new()
    {
        Length = 3.6f,
        Width = 1.68f,
        Height = 1.5f,
        Paint = Color.Hex(0xEE3F38),
        RoofPaint = Palette.White,
        Axles = [1.14f, -1.18f],
        WheelRadius = 0.31f,
        WheelWidth = 0.21f,
        Waist = (0.82f, 0.94f, 0.95f),
        Windscreen = (0.88f, 0.36f),
        RearWindow = (-1.66f, -1.32f),
        Pillars = [-0.48f],
        Roundness = 0.42f,
        Features = RoundLamps | ArchFlares | Sunroof,
    };

    /// <summary>
    /// The windscreen's foot is only 0.62 ahead of the middle while the nose is at 2.375, which
    /// leaves a bonnet of about 1.75. Without pillars there is one window on each side.
    /// </summary>
    public static readonly CarShape MuscleCar = new()
    {
        Length = 4.75f,
        Width = 1.88f,
        Height = 1.32f,
        Paint = Color.Hex(0x1F6FE0),
        Axles = [1.5f, -1.3f],
        WheelRadius = 0.35f,
        WheelWidth = 0.28f,
        Waist = (0.86f, 0.91f, 0.92f),
        Windscreen = (0.62f, 0.1f),
        RearWindow = (-1.75f, -0.85f),
        RearPillar = 0.4f,
        Roundness = 0.18f,
        Features = RoundLamps | ChromeBumpers | Stripes | BonnetScoop,
    };

    /// <summary>
    /// Three pillars divide each side into four windows. The cabin's tub follows the window feet,
    /// so it runs from 1.6 back to -2.15.
    /// </summary>
    public static readonly CarShape StretchedLimo = new()
    {
        Length = 6.5f,
        Width = 1.92f,
        Height = 1.46f,
        Paint = Color.Hex(0xF8F6F0),
        RoofPaint = Palette.Plastic,
        Axles = [2.44f, -2.12f],
        WheelRadius = 0.35f,
        Spokes = 10,
        Waist = (0.88f, 0.96f, 0.93f),
        Windscreen = (1.8f, 1.31f),
        RearWindow = (-2.35f, -1.94f),
        Pillars = [0.63f, -0.23f, -1.08f],
        RearPillar = 0.35f,
        Roundness = 0.22f,
        Features = ChromeBumpers | Sunroof,
    };

    /// <summary>
    /// The stance carries the tyres outside the body: the track is 1.5 - 0.34 + 2 * 0.26 = 1.68,
    /// and the car is 2.02 wide over its tyres. Width alone understates the room it needs.
    /// </summary>
    public static readonly CarShape Buggy = new()
    {
        Length = 3.5f,
        Width = 1.5f,
        Height = 1.55f,
        Paint = Color.Hex(0x9BDB1E),
        RoofPaint = Palette.Plastic,
        Axles = [1.25f, -1.15f],
        WheelRadius = 0.42f,
        WheelWidth = 0.34f,
        WheelStance = 0.26f,
        RimShare = 0.52f,
        Spokes = 6,
        Clearance = 0.4f,
        Waist = (0.78f, 1.02f, 1.05f),
        Windscreen = (0.7f, 0.2f),
        RearWindow = (-0.85f, -0.6f),
        RearPillar = 0.1f,
        Roundness = 0.3f,
        Features = RoundLamps | RollCage | RoofLamps | CarFeatures.Wing | BullBar,
    };

    /// <summary>
    /// The nose at 0.52 and the tail at 0.88 give a wedge. The large lean takes its share of the
    /// cabin too: half its width is 0.87 at the belt but only 0.57 under the roof.
    /// </summary>
    public static readonly CarShape Supercar = new()
    {
        Length = 4.55f,
        Width = 2f,
        Height = 1.14f,
        Paint = Color.Hex(0xFF8A14),
        RoofPaint = Palette.Plastic,
        Axles = [1.3f, -1.38f],
        WheelRadius = 0.34f,
        WheelWidth = 0.3f,
        RimShare = 0.76f,
        Clearance = 0.17f,
        Waist = (0.52f, 0.8f, 0.88f),
        Windscreen = (1.15f, 0.2f),
        RearWindow = (-1.7f, -0.5f),
        RearPillar = 0.4f,
        Lean = 0.28f,
        Roundness = 0.45f,
        Features = CarFeatures.Wing | SideIntakes,
    };

    /// <summary>
    /// TownCars.Crossover is a copy of this with its own size, rear window and features; its axles,
    /// pillars and waist are taken from here.
    /// </summary>
    public static readonly CarShape Suv = new()
    {
        Length = 4.6f,
        Width = 1.9f,
        Height = 1.78f,
        Paint = Color.Hex(0x12A5A0),
        Axles = [1.42f, -1.33f],
        WheelRadius = 0.39f,
        WheelWidth = 0.26f,
        Spokes = 6,
        Clearance = 0.3f,
        Waist = (1.05f, 1.15f, 1.16f),
        Windscreen = (1f, 0.45f),
        RearWindow = (-2.16f, -1.9f),
        Pillars = [-0.25f, -1.2f],
        Roundness = 0.3f,
        Features = ArchFlares | RoofRails | Sunroof,
    };

    /// <summary>
    /// The driver sits almost over the front axle, with the eyes at 1.3 and the axle at 1.45. The
    /// windscreen covers only 0.32 from foot to head, so the dashboard is placed by the windscreen
    /// and not by the eyes.
    /// </summary>
    public static readonly CarShape CamperVan = new()
    {
        Length = 4.7f,
        Width = 1.86f,
        Height = 2.05f,
        Paint = Color.Hex(0x27B4D8),
        RoofPaint = Palette.White,
        Axles = [1.45f, -1.35f],
        WheelRadius = 0.35f,
        RimShare = 0.58f,
        Spokes = 8,
        Clearance = 0.26f,
        Waist = (1.2f, 1.26f, 1.26f),
        Windscreen = (2.12f, 1.8f),
        RearWindow = (-2.22f, -2.08f),
        Pillars = [0.9f, -0.05f, -1f],
        Lean = 0.1f,
        Roundness = 0.4f,
        Features = RoundLamps | ChromeBumpers | PopTop | SpareWheel,
    };

    /// <summary>
    /// The rear window slopes over 1.15, from -1 to -2.15, and ends 0.35 short of the rear bumper.
    /// </summary>
    public static readonly CarShape SportsLimo = new()
    {
        Length = 5f,
        Width = 1.93f,
        Height = 1.38f,
        Paint = Color.Hex(0x7B3FD4),
        Axles = [1.55f, -1.42f],
        WheelRadius = 0.36f,
        WheelWidth = 0.27f,
        RimShare = 0.74f,
        Spokes = 10,
        Clearance = 0.16f,
        Waist = (0.72f, 0.93f, 0.94f),
        Windscreen = (0.95f, 0.15f),
        RearWindow = (-2.15f, -1f),
        Pillars = [-0.45f],
        RearPillar = 0.3f,
        Lean = 0.2f,
        Roundness = 0.48f,
        Features = Sunroof | SideIntakes,
    };

    /// <summary>
    /// The wheels are 1.56 tall and the underside is at 1.25, so they reach up beside the body and
    /// need the wide stance to stand clear of it: the track is 2.29 on a body of 1.95.
    /// </summary>
    public static readonly CarShape MonsterTruck = new()
    {
        Length = 4.9f,
        Width = 1.95f,
        Height = 2.65f,
        Paint = Color.Hex(0xE0269A),
        Axles = [1.6f, -1.6f],
        WheelRadius = 0.78f,
        WheelWidth = 0.66f,
        WheelStance = 0.5f,
        RimShare = 0.46f,
        Spokes = 8,
        Clearance = 1.25f,
        Waist = (1.95f, 2.05f, 2.05f),
        Windscreen = (0.95f, 0.5f),
        RearWindow = (-0.72f, -0.58f),
        Roundness = 0.22f,
        Features = LoadBed | RoofLamps | BonnetScoop | ChromeBumpers | ArchFlares,
    };

    /// <summary>
    /// Wheel size, clearance, lean, roundness and rear pillar are all CarShape's defaults.
    /// TownCars.Saloon is copied from this, and the estate and the taxi from the saloon, so a
    /// change here shows in all of them.
    /// </summary>
    public static readonly CarShape FamilySedan = new()
    {
        Length = 4.6f,
        Width = 1.8f,
        Height = 1.46f,
        Paint = Color.Hex(0x2E8FE6),
        Axles = [1.42f, -1.28f],
        Spokes = 7,
        Waist = (0.8f, 0.95f, 0.96f),
        Windscreen = (1.05f, 0.35f),
        RearWindow = (-1.55f, -0.95f),
        Pillars = [-0.25f],
    };

    /// <summary>
    /// The one shape here with three axles, and so six wheels. Wheelbase runs from the first to the
    /// last, 4.15; the two rear axles are 1.15 apart, which leaves 0.21 between tyres 0.94 across.
    /// </summary>
    public static readonly CarShape Offroad6x6 = new()
    {
        Length = 5.85f,
        Width = 2.05f,
        Height = 2.2f,
        Paint = Color.Hex(0xE0B25A),
        Axles = [2.05f, -0.95f, -2.1f],
        WheelRadius = 0.47f,
        WheelWidth = 0.34f,
        WheelStance = 0.06f,
        RimShare = 0.54f,
        Spokes = 6,
        Clearance = 0.52f,
        Waist = (1.36f, 1.44f, 1.44f),
        Windscreen = (1.45f, 1.22f),
        RearWindow = (-0.9f, -0.84f),
        Pillars = [0.25f],
        Lean = 0.07f,
        Roundness = 0.14f,
        Features = RoundLamps | ArchFlares | LoadBed | BullBar | RoofLamps,
    };

    /// <summary>
    /// TownCars.Coupe is a narrower copy of this without its features.
    /// </summary>
    public static readonly CarShape SportsCar = new()
    {
        Length = 4.35f,
        Width = 1.86f,
        Height = 1.26f,
        Paint = Color.Hex(0xFFD21F),
        Axles = [1.3f, -1.25f],
        WheelRadius = 0.34f,
        WheelWidth = 0.27f,
        RimShare = 0.74f,
        Clearance = 0.15f,
        Waist = (0.64f, 0.86f, 0.85f),
        Windscreen = (0.6f, -0.05f),
        RearWindow = (-1.8f, -0.75f),
        RearPillar = 0.35f,
        Lean = 0.22f,
        Roundness = 0.52f,
        Features = RoundLamps | Stripes,
    };

    /// <summary>
    /// The waist rises all the way back, from 0.76 to 0.98. The track is 1.85 - 0.26 + 2 * 0.04 =
    /// 1.67.
    /// </summary>
    public static readonly CarShape RallyCar = new()
    {
        Length = 4.2f,
        Width = 1.85f,
        Height = 1.42f,
        Paint = Color.Hex(0x2447D6),
        RoofPaint = Palette.Waypoint,
        Axles = [1.3f, -1.28f],
        WheelRadius = 0.34f,
        WheelWidth = 0.26f,
        WheelStance = 0.04f,
        Spokes = 8,
        Waist = (0.76f, 0.93f, 0.98f),
        Windscreen = (0.95f, 0.25f),
        RearWindow = (-1.55f, -0.9f),
        Pillars = [-0.35f],
        Features = CarFeatures.Wing | BonnetScoop | ArchFlares,
    };

    /// <summary>In the order of the vehicle types' numbers.</summary>
    public static readonly IReadOnlyList<CarShape> ByType =
    [
        Buggy,
        SportsLimo,
        Suv,
        Supercar,
        CamperVan,
        StretchedLimo,
        MuscleCar,
        CityCar,
        MonsterTruck,
        FamilySedan,
        Offroad6x6,
        SportsCar,
        RallyCar,
    ];
}
