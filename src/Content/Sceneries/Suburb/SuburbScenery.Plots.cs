/*
 * Builds the suburb's plots: house, garage, drive, garden and hedges, and a few extras on the near
 * ones. BuildPlots walks the list of plots with a running seed, and BuildPlot adds painted ground
 * to one mesh, upright shapes to another and collision shapes to the solids; what is seen and what
 * is solid come from separate calls that have to agree. Within a plot x runs across and z falls
 * from 0 at the street towards the back. Open garages also get camera zones, gathered under one
 * scene object that the caller hangs in the scene.
 */
using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Content;

public static partial class SuburbScenery
{
    const float DetailRadius = 80; // metres: houses farther away go without sills, frames and roof clutter
    const float GarageWall = 0.2f;
    /// <summary>
    /// Metres from the floor to the underside of the roof. The beams hang below it: 0.3 over the
    /// street door leaves 2.45, and 0.4 over the garden door leaves 2.35.
    /// </summary>
    const float GarageHeight = 2.75f;
    const float BackPier = 0.5f; // metres of wall either side of the door to the garden
    static readonly Color Felt = Color.Hex(0x585D66); // the garages' flat roofs

    /// <summary>Every plot that is built: those the levels use, and more along the avenue into the haze.</summary>
    static IEnumerable<SuburbPlot> AllPlots() =>
        [
            .. Enumerable.Range(-6, 21).Where(n => n != 8).Select(North),
            .. Enumerable.Range(1, 10).Select(South),
            .. Enumerable.Range(-10, 3).Select(South),
            .. Enumerable.Range(1, 3).Select(Round),
        ];

    /// <summary>The houses, and the zones inside the open garages where the outside camera comes down.</summary>
    static SceneObject BuildPlots(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var cameras = GarageCameras();
        // Seeds follow the order of AllPlots, so a plot inserted in the middle of that list
        // changes the looks of those after it, while one added at the end leaves the others alone.
        var seed = 300;
        foreach (var plot in AllPlots())
        {
            // Measured flat from the scene's origin to the plot's. Besides the house's detail it
            // decides whether there are flowers, a parked car, a tree and a bin, with their
            // solids.
            var isNear = new Vector2(plot.Origin.X, plot.Origin.Z).Length() < DetailRadius;
            // About the circle the hedge behind the pavement closes the front gardens.
            var isRound = plot == Round(1) || plot == Round(2) || plot == Round(3);
            BuildPlot(flat, standing, solids, plot, seed++, isNear, frontHedge: !isRound);
            if (HasOpenGarage(plot))
                GarageCamera(cameras, plot);
        }
        return cameras;
    }

    static SceneObject GarageCameras() =>
        new SceneObject("Garage cameras")
            .Add(new CameraLowerTriggers { lowPitchAngle = 12, lowDistance = 7 })
            .SceneObject;

    /// <summary>
    /// In a garage the outside camera comes down and close, and keeps from looking over the roof; behind a car parked
    /// nose out it looks in through the open door to the garden.
    /// </summary>
    static void GarageCamera(SceneObject cameras, SuburbPlot plot)
    {
        var inside = plot.Drive(SuburbPlot.FrontGarden + SuburbPlot.GarageDepth / 2) + Vector3.Up * GarageHeight / 2;
        // Two metres longer than the garage and centred on it, so the zone reaches a metre beyond
        // its depth at either end and the camera is already changing as the car drives in.
        var size = new Vector3(SuburbPlot.DriveWidth, GarageHeight, SuburbPlot.GarageDepth + 2);
        var low = cameras.AddChild("Garage", inside);
        low.Transform.LocalRotation = plot.Turn;
        low.Add(new BoxCollider { IsZone = true, Size = size });
        low.Add(new CameraLowerTrigger());
        var limits = low.AddChild("Camera limits");
        limits.Add(new BoxCollider { IsZone = true, Size = size });
        limits.Add(
            new CameraSettingsCollider
            {
                pitchAngleMin = 4,
                pitchAngleMax = 18,
                distanceMax = 9,
            }
        );
    }

    /// <summary>One house with its front garden, drive, garage, hedges and back garden.</summary>
    static void BuildPlot(
        MeshBuilder flat,
        MeshBuilder standing,
        Solids solids,
        SuburbPlot plot,
        int seed,
        bool isNear,
        bool frontHedge
    )
    {
        // One run of luck serves the whole plot, so the order of draws matters. The house's seed
        // and the garage's paints are drawn before anything that depends on isNear, and so stay
        // the same if the detail radius changes.
        var luck = new Luck(seed);
        var half = plot.Width / 2;
        var driveWest = SuburbPlot.DriveX - SuburbPlot.DriveWidth / 2;
        // The house fills what the drive leaves, with a metre free at the plot's edge and another
        // beside the garage. If half were 9 and driveWest 3, it would run from -8 to 2: 10 wide,
        // with its middle at -3.
        var houseWidth = driveWest - 1 - (-half + 1);
        var houseX = (-half + 1 + driveWest - 1) / 2;
        var front = -SuburbPlot.FrontGarden;
        var house = new BuildingPlan(houseWidth, 9, 2, luck.Below(1 << 20))
        {
            HasPitchedRoof = true,
            IsDetailed = isNear,
            HasSideWindows = true,
            Walls = HouseWalls,
            Roofs = HouseRoofs,
        };

        // The strips meet without overlapping: counted from the house's front, the path covers 0.1
        // to 1.3 m and the soil 1.3 to 2.2 m. The drive's grey edges lie just outside its width,
        // and the garage floor stops at the side walls' inner faces.
        using (flat.At(plot.Origin, plot.Facing))
        {
            // The drive of red block paving, edged in grey, and a path along the house's front to its door.
            flat.Paint(BlockPaving)
                .Patch(new Vector3(SuburbPlot.DriveX, Lift, front / 2), SuburbPlot.DriveWidth, -front)
                .Paint(Palette.Concrete)
                .Patch(new Vector3(driveWest - 0.1f, Lift * 1.2f, front / 2), 0.2f, -front)
                .Patch(new Vector3(driveWest + SuburbPlot.DriveWidth + 0.1f, Lift * 1.2f, front / 2), 0.2f, -front)
                .Paint(Paving)
                .Patch(new Vector3(houseX, Lift, front + 0.7f), houseWidth, 1.2f)
                .Paint(Palette.Soil)
                .Patch(new Vector3(houseX, Lift, front + 1.75f), houseWidth, 0.9f)
                .Paint(Palette.Concrete.Darker(0.1f))
                .Patch(
                    new Vector3(SuburbPlot.DriveX, Lift, front - SuburbPlot.GarageDepth / 2),
                    SuburbPlot.DriveWidth - 2 * GarageWall,
                    SuburbPlot.GarageDepth
                );
        }

        using (standing.At(plot.Origin, plot.Facing))
        {
            // Build opens its own frame inside this one, so the foot is local to the plot and a
            // yaw of 0 faces the way the plot does.
            Buildings.Build(standing, new Vector3(houseX, 0, front), 0, house);
            Garage(standing, luck, !HasOpenGarage(plot));
            if (isNear)
                FlowerBed(standing, luck, houseX, houseWidth);
        }
        // A plain box over the walls. Two floors without a shop make HeightOf 3 + 3 + 0.4 = 6.4 m,
        // so its middle is 3.2 m up; the pitched roof above is not part of it.
        solids.Box(
            plot.Point(houseX, front - house.Depth / 2, Buildings.HeightOf(house) / 2),
            new Vector3(houseWidth, Buildings.HeightOf(house), house.Depth),
            plot.Turn,
            Surfaces.Wall
        );
        GarageSolids(solids, plot, !HasOpenGarage(plot));

        var back = -plot.Depth;
        if (frontHedge)
            StreetFurniture.HedgeRow(
                standing,
                solids,
                plot.Point(-half + 0.4f, -0.5f),
                plot.Point(driveWest - 0.5f, -0.5f),
                0.8f
            );
        var sideStart = frontHedge ? -0.5f : -3f;
        StreetFurniture.HedgeRow(
            standing,
            solids,
            plot.Point(-half + 0.4f, sideStart),
            plot.Point(-half + 0.4f, back),
            1.1f
        );
        // Starts 0.4 m behind the garage: 0.6 less the 0.2 of the back wall.
        StreetFurniture.Fence(
            standing,
            solids,
            plot.Point(half - 0.4f, front - SuburbPlot.GarageDepth - 0.6f),
            plot.Point(half - 0.4f, back),
            Picket
        );
        StreetFurniture.Fence(standing, solids, plot.Point(-half + 0.6f, back), plot.Point(half - 0.4f, back), Picket);
        // About the circle no neighbour's hedge closes the drive's far side.
        if (!frontHedge)
            StreetFurniture.HedgeRow(
                standing,
                solids,
                plot.Point(half - 0.3f, -5),
                plot.Point(half - 0.3f, front - SuburbPlot.GarageDepth - 0.6f),
                1.1f
            );
        // A house whose garage is shut keeps its car on the drive, nose to the door.
        if (isNear && !HasOpenGarage(plot))
            DriveCar(standing, solids, plot, luck.Below(1 << 16));
        if (isNear)
        {
            StreetFurniture.Tree(standing, solids, plot.Point(luck.Between(-4, 2), back + 2.5f), seed, 1.1f);
            // A wheelie bin by the garage, where the drive meets the house.
            WheelieBin(standing, solids, plot.Point(driveWest - 0.5f, front + 0.6f), plot.Facing, luck);
        }
    }

    /// <summary>A garage at the drive's end, door facing the street: open and dark inside, or shut.</summary>
    static void Garage(MeshBuilder standing, Luck luck, bool isShut)
    {
        var (x, front) = (SuburbPlot.DriveX, -SuburbPlot.FrontGarden);
        var width = SuburbPlot.DriveWidth;
        // The back wall is added to the clear depth, so the full GarageDepth remains between the
        // front and the wall's inner face.
        var depth = SuburbPlot.GarageDepth + GarageWall;
        var wall = luck.Pick(HouseWalls);
        var back = front - depth + GarageWall / 2;
        // Block stands on the height it is given while Box is centred on it; hence 0 for these
        // walls and a middle height for the beams below.
        using (standing.Graded(0.8f))
            standing
                .Paint(wall)
                .Block(
                    new Vector3(x - width / 2 + GarageWall / 2, 0, front - depth / 2),
                    new Vector3(GarageWall, GarageHeight, depth)
                )
                .Block(
                    new Vector3(x + width / 2 - GarageWall / 2, 0, front - depth / 2),
                    new Vector3(GarageWall, GarageHeight, depth)
                )
                .Block(
                    new Vector3(x - width / 2 + BackPier / 2, 0, back),
                    new Vector3(BackPier, GarageHeight, GarageWall)
                )
                .Block(
                    new Vector3(x + width / 2 - BackPier / 2, 0, back),
                    new Vector3(BackPier, GarageHeight, GarageWall)
                );
        // Both beams end flush with the wall tops and the roof lies on them: its middle is 0.08
        // above GarageHeight and it is 0.16 thick, so its underside is at GarageHeight exactly.
        standing
            .Paint(wall)
            .Box(new Vector3(x, GarageHeight - 0.15f, front - 0.1f), new Vector3(width, 0.3f, 0.2f))
            .Box(new Vector3(x, GarageHeight - 0.2f, back), new Vector3(width, 0.4f, GarageWall))
            .Paint(Felt)
            .Box(
                new Vector3(x, GarageHeight + 0.08f, front - depth / 2),
                new Vector3(width + 0.3f, 0.16f, depth + 0.3f)
            )
            .Paint(Palette.Plastic)
            .Box(
                new Vector3(x, GarageHeight - 0.02f, front - depth / 2),
                new Vector3(width - 0.4f, 0.04f, depth - 0.4f)
            );
        // Drawn before the branch, so that open and shut garages take the same number of draws and
        // the rest of the plot's luck does not depend on which it is.
        var door = luck.Pick(GarageDoors);
        if (isShut)
        {
            standing
                .Paint(door, gloss: 0.3f)
                .Box(new Vector3(x, 1.22f, front - 0.25f), new Vector3(width - 0.4f, 2.44f, 0.06f));
            standing.Paint(door.Darker(0.15f));
            for (var rib = 0.4f; rib < 2.4f; rib += 0.4f)
                standing.Box(new Vector3(x, rib, front - 0.21f), new Vector3(width - 0.5f, 0.04f, 0.02f));
            standing
                .Paint(wall)
                .Box(
                    new Vector3(x, (GarageHeight - 0.4f) / 2, back),
                    new Vector3(width - 2 * BackPier, GarageHeight - 0.4f, GarageWall)
                );
        }
        else
        {
            // The up-and-over door tipped up under the roof; the door to the garden stands open behind.
            standing
                .Paint(door, gloss: 0.3f)
                .Box(new Vector3(x, 2.48f, front - 1.3f), new Vector3(width - 0.5f, 0.05f, 2.4f));
            standing
                .Paint(Palette.Wood)
                .Box(
                    new Vector3(x - width / 2 + GarageWall + 0.2f, 1.1f, front - depth / 2),
                    new Vector3(0.4f, 0.05f, 2.2f)
                );
        }
        standing
            .Paint(Palette.HeadLamp, nightGlow: 1)
            .Box(new Vector3(x - width / 2 - 0.1f, 2.2f, front + 0.05f), new Vector3(0.16f, 0.22f, 0.1f));
    }

    /// <summary>The garage's walls and roof, and its doors if it is shut; open, it takes a car of up to 2.4 m high.</summary>
    static void GarageSolids(Solids solids, SuburbPlot plot, bool isShut)
    {
        // Repeats the sizes and places used in Garage, but gives the middle height of each box.
        // Change both together, or cars will hit walls that are not where they are seen.
        var (x, front) = (SuburbPlot.DriveX, -SuburbPlot.FrontGarden);
        var width = SuburbPlot.DriveWidth;
        var depth = SuburbPlot.GarageDepth + GarageWall;
        void Part(float cx, float cz, float cy, Vector3 size) =>
            solids.Box(plot.Point(cx, cz, cy), size, plot.Turn, Surfaces.Wall);
        Part(x - width / 2 + GarageWall / 2, front - depth / 2, GarageHeight / 2, new(GarageWall, GarageHeight, depth));
        Part(x + width / 2 - GarageWall / 2, front - depth / 2, GarageHeight / 2, new(GarageWall, GarageHeight, depth));
        var back = front - depth + GarageWall / 2;
        Part(x - width / 2 + BackPier / 2, back, GarageHeight / 2, new(BackPier, GarageHeight, GarageWall));
        Part(x + width / 2 - BackPier / 2, back, GarageHeight / 2, new(BackPier, GarageHeight, GarageWall));
        Part(x, back, GarageHeight - 0.2f, new(width, 0.4f, GarageWall));
        Part(x, front - depth / 2, GarageHeight + 0.08f, new(width, 0.16f, depth));
        Part(x, front - 0.1f, GarageHeight - 0.15f, new(width, 0.3f, 0.2f));
        // Shut, the front and back are closed over the full width. Open, nothing is added, and a
        // car can pass between the side walls in front and between the piers behind.
        if (isShut)
        {
            Part(x, front - 0.25f, 1.22f, new(width, 2.44f, 0.1f));
            Part(x, back, (GarageHeight - 0.4f) / 2, new(width, GarageHeight - 0.4f, GarageWall));
        }
    }

    static void DriveCar(MeshBuilder standing, Solids solids, SuburbPlot plot, int seed)
    {
        var shape = TownCars.Numbered(seed);
        // The middle of the car lies half its length and a gap of 0.6 m short of the garage: 2.8 m
        // for a car 4.4 m long.
        var at = plot.Drive(SuburbPlot.FrontGarden - shape.Length / 2 - 0.6f);
        using (standing.At(at, plot.Inward))
            standing.Append(CarModel.Simple(shape));
        // Raised by 0.05 and shortened by 0.1, the box runs from 0.1 m above the ground to the
        // car's full height. Its turn has to match the yaw the mesh was placed with.
        solids.Box(
            at + Vector3.Up * (shape.Height / 2 + 0.05f),
            new Vector3(shape.Width, shape.Height - 0.1f, shape.Length),
            Quaternion.FromEuler(0, plot.Inward, 0)
        );
    }

    /// <summary>Flowers under the front windows.</summary>
    static void FlowerBed(MeshBuilder standing, Luck luck, float x, float width)
    {
        // One flower per 0.6 m, about 15 for a front of 9 m. Shifted by up to 0.25 with a radius
        // of 0.18, they stay 1.32 to 2.18 m from the house, within BuildPlot's soil strip. Each
        // takes three draws, so the house's width affects the car, tree and bin drawn later.
        for (var at = x - width / 2; at < x + width / 2; at += 0.6f)
            standing
                .Paint(luck.Pick(Palette.Flowers))
                .Sphere(
                    new Vector3(
                        at + luck.Between(0, 0.3f),
                        0.2f,
                        -SuburbPlot.FrontGarden + 1.75f + luck.Between(-0.25f, 0.25f)
                    ),
                    0.18f,
                    sides: 5
                );
    }

    /// <summary>
    /// The mesh and the solid both stand on foot, a point on the ground. The lid's colour is the
    /// plot's last draw, so another draw added after it would disturb nothing else.
    /// </summary>
    static void WheelieBin(MeshBuilder standing, Solids solids, Vector3 foot, float yaw, Luck luck)
    {
        var lid = luck.OneIn(2) ? Color.Hex(0x3E7A5B) : Color.Hex(0x2F5D8C);
        using (standing.At(foot, yaw))
            standing
                .Paint(Palette.Plastic)
                .Taper(Vector3.Zero, new Vector3(0.58f, 1.0f, 0.7f), new Vector2(0.62f, 0.74f))
                .Paint(lid, gloss: 0.3f)
                .Box(new Vector3(0, 1.03f, 0), new Vector3(0.66f, 0.06f, 0.78f))
                .Paint(Palette.Rubber)
                .Cylinder(new Vector3(-0.3f, 0.1f, -0.3f), new Vector3(0.3f, 0.1f, -0.3f), 0.1f, sides: 8);
        solids.Block(foot, new Vector3(0.6f, 1.05f, 0.7f), yaw);
    }
}
