/*
 * Lays the four streets round the car park's block, with their markings and drains, and the
 * pavements of the eight blocks beyond them. BuildStreets drives it all and stacks the flat layers
 * by height: one pair of streets, the other pair over it, then the markings. The flat builder
 * keeps the last paint set, so Dashes and Junction draw in the marking colour that BuildStreets
 * sets before it calls them, while Drains sets its own. OuterBlocks cuts the surroundings into
 * rectangles, from which both BuildOuterPavements and BuildTown work.
 */
using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

public static partial class CarParkScenery
{
    const float StreetReach = 320; // metres from the middle: far beyond the haze
    /// <summary>
    /// BuildTown takes a block edge lying exactly at this distance as one without a street, so
    /// OuterBlocks must build its outer edges from this same constant.
    /// </summary>
    const float TownReach = 120; // where the blocks of buildings end

    /// <summary>The middle lines of the four streets round the block: south, north, west, east.</summary>
    static readonly (float South, float North, float West, float East) Streets = (
        Block.South - StreetWidth / 2,
        Block.North + StreetWidth / 2,
        Block.West - StreetWidth / 2,
        Block.East + StreetWidth / 2
    );

    static void BuildStreets(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        flat.Paint(Palette.Asphalt.Darker(0.04f), gloss: 0.05f);
        foreach (var z in (float[])[Streets.South, Streets.North])
            flat.Patch(At(0, z, Asphalt), 2 * StreetReach, StreetWidth);
        // These two lie half as high again as the first pair, because the pairs overlap in a
        // square at each crossroads, where surfaces at one height would flicker.
        foreach (var x in (float[])[Streets.West, Streets.East])
            flat.Patch(At(x, 0, Asphalt * 1.5f), StreetWidth, 2 * StreetReach);

        // Measured from the higher pair of streets and used on all four, so the markings clear the
        // asphalt in the crossroads too.
        var y = Asphalt * 1.5f + Lift;
        float[] crossingZ = [Streets.South, Streets.North];
        float[] crossingX = [Streets.West, Streets.East];
        flat.Paint(Palette.Marking, gloss: 0.1f);
        foreach (var z in crossingZ)
            Dashes(flat, z, y, alongX: true, crossingX);
        foreach (var x in crossingX)
            Dashes(flat, x, y, alongX: false, crossingZ);
        foreach (var z in crossingZ)
        foreach (var x in crossingX)
            Junction(flat, x, z, y);
        Drains(flat, y);
        BuildOuterPavements(standing, solids);
    }

    /// <summary>The broken middle line of a street, left off where another street crosses it.</summary>
    static void Dashes(MeshBuilder flat, float line, float y, bool alongX, float[] crossings)
    {
        // Each dash is 3 m long in a step of 6 m and centred on its position, so the gaps are 3 m
        // as well.
        for (var at = -StreetReach + 1; at < StreetReach; at += 6)
        {
            // Drops dashes centred less than 9.5 m from the crossing street's middle line. One
            // centred at 9.5 m starts at 8 m, just where the zebra laid by Junction ends.
            if (Array.Exists(crossings, crossing => MathF.Abs(crossing - at) < StreetWidth / 2 + 5))
                continue;
            if (alongX)
                flat.Patch(At(at, line, y), 3, 0.14f);
            else
                flat.Patch(At(line, at, y), 0.14f, 3);
        }
    }

    /// <summary>Zebra crossings and stop lines on every arm of a crossroads.</summary>
    static void Junction(MeshBuilder flat, float x, float z, float y)
    {
        // With a street 9 m wide this is 6.7 m, so stripes 2.6 m long cover 5.4 to 8 m out, clear
        // of the crossing street's edge at 4.5 m.
        var reach = StreetWidth / 2 + 2.2f;
        foreach (var (dx, dz) in ((float, float)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var centre = At(x + dx * reach, z + dz * reach, y);
            // Seven stripes with their middles from -3.3 to 3.3 m across the street, the gaps as
            // wide as the stripes.
            for (var stripe = -3; stripe <= 3; stripe++)
            {
                var across = stripe * 1.1f;
                if (dx != 0)
                    flat.Patch(centre + new Vector3(0, 0, across), 2.6f, 0.55f);
                else
                    flat.Patch(centre + new Vector3(across, 0, 0), 0.55f, 2.6f);
            }
            var stop = At(x + dx * (reach + 2), z + dz * (reach + 2), y);
            // The line bars only the half on which traffic comes in, keeping right: the north half
            // of the east arm, the west half of the north arm. It is 4.2 m long and centred 2.25 m
            // off the middle line, so it spans 0.15 to 4.35 m and misses the dashes.
            if (dx != 0)
                flat.Patch(stop + new Vector3(0, 0, dx * StreetWidth / 4), 0.3f, StreetWidth / 2 - 0.3f);
            else
                flat.Patch(stop + new Vector3(-dz * StreetWidth / 4, 0, 0), StreetWidth / 2 - 0.3f, 0.3f);
        }
    }

    /// <summary>Iron grates in the gutters of the streets round the block.</summary>
    static void Drains(MeshBuilder flat, float y)
    {
        flat.Paint(Palette.Iron);
        // 4.15 m from the middle line, which leaves a grate 0.45 m wide just short of the kerb at
        // 4.5 m.
        var gutter = StreetWidth / 2 - 0.35f;
        for (var at = -60f; at <= 60; at += 15)
        {
            foreach (var side in (float[])[-1, 1])
            {
                flat.Patch(At(at, Streets.South + side * gutter, y), 0.9f, 0.45f);
                flat.Patch(At(at + 7, Streets.North + side * gutter, y), 0.9f, 0.45f);
                flat.Patch(At(Streets.West + side * gutter, at + 3, y), 0.45f, 0.9f);
                flat.Patch(At(Streets.East + side * gutter, at + 9, y), 0.45f, 0.9f);
            }
        }
    }

    /// <summary>The outer blocks, between the streets, as rectangles that include their pavements.</summary>
    static IEnumerable<(float West, float East, float South, float North)> OuterBlocks()
    {
        (float, float)[] columns =
        [
            (-TownReach, Streets.West - StreetWidth / 2),
            (Block.West, Block.East),
            (Streets.East + StreetWidth / 2, TownReach),
        ];
        (float, float)[] rows =
        [
            (-TownReach, Streets.South - StreetWidth / 2),
            (Block.South, Block.North),
            (Streets.North + StreetWidth / 2, TownReach),
        ];
        // Column 1 with row 1 is the car park's own block, so eight of the nine cells come out.
        // BuildTown counts up its seeds in this order, so another order would give the terraces
        // other seeds.
        for (var column = 0; column < 3; column++)
        for (var row = 0; row < 3; row++)
            if (column != 1 || row != 1)
                yield return (columns[column].Item1, columns[column].Item2, rows[row].Item1, rows[row].Item2);
    }

    static void BuildOuterPavements(MeshBuilder standing, Solids solids)
    {
        foreach (var (west, east, south, north) in OuterBlocks())
        {
            // Only a ring of pavement is seen: the middle of each block is hidden behind its buildings.
            Raised(standing, solids, west, east, north - PavementWidth, north, Palette.Pavement, Surfaces.Concrete);
            Raised(standing, solids, west, east, south, south + PavementWidth, Palette.Pavement, Surfaces.Concrete);
            // The west and east strips stop a pavement's width short at both ends, because the
            // north and south strips already fill the corners and a second slab there would share
            // their top height.
            Raised(
                standing,
                solids,
                west,
                west + PavementWidth,
                south + PavementWidth,
                north - PavementWidth,
                Palette.Pavement,
                Surfaces.Concrete
            );
            Raised(
                standing,
                solids,
                east - PavementWidth,
                east,
                south + PavementWidth,
                north - PavementWidth,
                Palette.Pavement,
                Surfaces.Concrete
            );
        }
    }
}
