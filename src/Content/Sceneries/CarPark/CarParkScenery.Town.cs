/*
 * Fills the far sides of the streets: terraces of buildings on the outer blocks, then parked cars,
 * lamps and trees along the kerbs. BuildTown and BuildStreetCars don't depend on each other, and
 * both add a shape to a mesh builder and its solid to the shared Solids. BuildTown takes its
 * rectangles from OuterBlocks and hands Buildings.Terrace both the standing and the distant
 * builder. Seeds start from fixed numbers and count up or follow positions, so the order of the
 * loops decides which seed goes where.
 */
using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

public static partial class CarParkScenery
{
    const float DetailRadius = 70; // metres: farther buildings go without sills, frames and roof clutter
    const float CornerPlot = 14; // metres left at a block's corner for the building of the other street

    /// <summary>Terraces of shops and houses along every side of the outer blocks that faces a street.</summary>
    static void BuildTown(MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        // Shared by the calls of the local Terrace, which moves it on by one for each terrace it
        // builds.
        var seed = 1000;
        foreach (var (west, east, south, north) in OuterBlocks())
        {
            // The building lines, set in behind the pavement that BuildOuterPavements lays round
            // the block.
            var (w, e, s, n) = (
                west + PavementWidth,
                east - PavementWidth,
                south + PavementWidth,
                north - PavementWidth
            );
            // An edge at the town's limit faces no street and gets no terrace. A block at a corner
            // of the town so has two built sides, and one between two corners has three.
            var (hasWest, hasEast) = (west > -TownReach, east < TownReach);
            var (hasSouth, hasNorth) = (south > -TownReach, north < TownReach);
            // The ends run clockwise round the block as seen from above, which keeps the street on
            // the left of the way from the first to the second. Swapping the two would put the
            // street on the other side.
            if (hasNorth)
                Terrace(At(w, n), At(e, n));
            if (hasSouth)
                Terrace(At(e, s), At(w, s));
            // Where a north or south terrace runs through to the corner, this one stops 14 m short
            // to leave it room; where there is none, it runs to the end of the building line.
            if (hasWest)
                Terrace(At(w, hasSouth ? s + CornerPlot : s), At(w, hasNorth ? n - CornerPlot : n));
            if (hasEast)
                Terrace(At(e, hasNorth ? n - CornerPlot : n), At(e, hasSouth ? s + CornerPlot : s));
        }

        void Terrace(Vector3 from, Vector3 to)
        {
            // A side too short for a building is passed over, and uses up no seed.
            if (Vector3.Distance(from, to) < 6)
                return;
            foreach (var (centre, size, yaw) in Buildings.Terrace(standing, from, to, seed++, DetailRadius, distant))
                solids.Box(centre, size, Quaternion.FromEuler(0, yaw, 0), Surfaces.Wall);
        }
    }

    /// <summary>Cars parked along the far kerbs of the streets round the block, and street trees and lamps there.</summary>
    static void BuildStreetCars(MeshBuilder standing, Solids solids)
    {
        // One source of chance serves both loops, so a draw added or removed early on changes the
        // cars after it.
        var luck = new Luck(77);
        // 3.4 m from the middle line, on the side away from the car park.
        var kerbOffset = StreetWidth / 2 - 1.1f;
        for (var at = -52f; at < 64; at += luck.Between(5.6f, 10f))
        {
            // Skipping a place still draws the next step in the loop's header, so the walk goes on
            // past the junction.
            if (NearJunction(at, Streets.West, Streets.East))
                continue;
            if (luck.OneIn(2))
                ParkedCar(standing, solids, At(at, Streets.South - kerbOffset), 90, luck.Below(1 << 16));
            if (luck.OneIn(2))
                ParkedCar(standing, solids, At(at + 2, Streets.North + kerbOffset), 270, luck.Below(1 << 16));
        }
        for (var at = -52f; at < 64; at += luck.Between(5.6f, 10f))
        {
            if (NearJunction(at, Streets.South, Streets.North))
                continue;
            if (luck.OneIn(2))
                ParkedCar(standing, solids, At(Streets.West - kerbOffset, at), 0, luck.Below(1 << 16));
            if (luck.OneIn(2))
                ParkedCar(standing, solids, At(Streets.East + kerbOffset, at + 3), 180, luck.Below(1 << 16));
        }

        // 0.7 m beyond the street's edge, on the outer pavement, which is why all that stands here
        // starts at KerbHeight.
        var kerb = StreetWidth / 2 + 0.7f;
        for (var at = -64f; at < 80; at += 16)
        {
            if (NearJunction(at, Streets.West, Streets.East))
                continue;
            StreetFurniture.Lamp(standing, solids, At(at, Streets.South - kerb, KerbHeight), 0);
            StreetFurniture.Lamp(standing, solids, At(at + 8, Streets.North + kerb, KerbHeight), 180);
            // Seeds follow the position in steps of 16, from 836 here and from 886 in the loop
            // below; as 50 is no multiple of 16, the two loops share none.
            StreetFurniture.Tree(
                standing,
                solids,
                At(at + 4, Streets.South - kerb - 0.3f, KerbHeight),
                seed: (int)at + 900,
                size: 0.8f
            );
        }
        for (var at = -64f; at < 80; at += 16)
        {
            if (NearJunction(at, Streets.South, Streets.North))
                continue;
            StreetFurniture.Lamp(standing, solids, At(Streets.West - kerb, at, KerbHeight), 90);
            StreetFurniture.Lamp(standing, solids, At(Streets.East + kerb, at + 8, KerbHeight), 270);
            StreetFurniture.Tree(
                standing,
                solids,
                At(Streets.East + kerb + 0.3f, at + 4, KerbHeight),
                seed: (int)at + 950,
                size: 0.8f
            );
        }

        // With streets 9 m wide, keeps places 13 m or more from the middle line of either crossing
        // street.
        static bool NearJunction(float at, float first, float second) =>
            MathF.Abs(at - first) < StreetWidth + 4 || MathF.Abs(at - second) < StreetWidth + 4;
    }

    /// <summary>One of the town's cars standing at a point, facing a heading, and solid.</summary>
    static void ParkedCar(MeshBuilder standing, Solids solids, Vector3 at, float heading, int seed)
    {
        var shape = TownCars.Numbered(seed);
        // The pose holds for what is appended inside this scope only; the solid below has to be
        // placed and turned by itself.
        using (standing.At(at, heading))
            standing.Append(CarModel.Simple(shape));
        // The box reaches from 0.1 m above the ground to the roof: for a car 1.5 m high, its
        // middle is at 0.8 m and its height 1.4 m.
        solids.Box(
            at + Vector3.Up * (shape.Height / 2 + 0.05f),
            new Vector3(shape.Width, shape.Height - 0.1f, shape.Length),
            Quaternion.FromEuler(0, heading, 0)
        );
    }
}
