/*
 * Lays out the surroundings of the car park outwards from its plan: site edge, street centre
 * lines, the streets' outer kerbs, then the building fronts. Each ring is worked out from the one
 * inside it, so a changed width shifts what lies beyond. Build passes in the mesh builders and
 * solids that the floors were written to and hands them to SceneryChunks.Assemble afterwards, so
 * BuildTown has to run before that call.
 */
using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Content;

public static partial class MultiStoreyScenery
{
    const float PavementWidth = 3;
    const float StreetWidth = 9;
    const float StreetReach = 320; // metres: beyond the haze
    const float DetailRadius = 70; // metres: farther buildings go without their small parts

    /// <summary>A street all round the site, pavements on both sides, and terraces of shops and houses beyond.</summary>
    static void BuildTown(MeshBuilder flat, MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        // The margins match the site's own kerbed strips: 3 m on the west, east and south, but 1 m
        // behind the deck on the north.
        var (siteWest, siteEast, siteSouth, siteNorth) = (West - 3, East + 3, South - 3, North + 1);
        var streets = (
            South: siteSouth - StreetWidth / 2,
            North: siteNorth + StreetWidth / 2,
            West: siteWest - StreetWidth / 2,
            East: siteEast + StreetWidth / 2
        );
        flat.Paint(Palette.Asphalt.Darker(0.04f), gloss: 0.05f);
        foreach (var z in (float[])[streets.South, streets.North])
            flat.Patch(At(0, z, Asphalt), 2 * StreetReach, StreetWidth);
        // These two lie at 0.015 m against 0.01 m for the streets they cross, so the surfaces
        // don't flicker where they overlap.
        foreach (var x in (float[])[streets.West, streets.East])
            flat.Patch(At(x, 0, Asphalt * 1.5f), StreetWidth, 2 * StreetReach);
        flat.Paint(Palette.Marking, gloss: 0.1f);
        for (var at = -StreetReach + 1; at < StreetReach; at += 6)
        {
            // Keeps dashes out of the crossings. A dash is 3 m long about its centre, so a centre
            // over 9 m from the crossing street's middle leaves its near end over 7.5 m away,
            // clear of that street's 4.5 m half width.
            if (MathF.Abs(at - streets.West) > StreetWidth && MathF.Abs(at - streets.East) > StreetWidth)
            {
                flat.Patch(At(at, streets.South, Asphalt * 1.5f + Lift), 3, 0.14f);
                flat.Patch(At(at, streets.North, Asphalt * 1.5f + Lift), 3, 0.14f);
            }
            if (MathF.Abs(at - streets.South) > StreetWidth && MathF.Abs(at - streets.North) > StreetWidth)
            {
                flat.Patch(At(streets.West, at, Asphalt * 1.5f + Lift), 0.14f, 3);
                flat.Patch(At(streets.East, at, Asphalt * 1.5f + Lift), 0.14f, 3);
            }
        }

        // The site's own pavement on the north side of the deck, and the far pavements across the streets.
        Raised(standing, solids, siteWest, siteEast, North, siteNorth, Palette.Pavement, Surfaces.Concrete);
        // The side strips start at LiftHouseSouth because BuildGroundFloor has already raised them
        // south of that line.
        Raised(standing, solids, siteWest, West, LiftHouseSouth, North, Palette.Pavement, Surfaces.Concrete);
        Raised(standing, solids, East, siteEast, LiftHouseSouth, North, Palette.Pavement, Surfaces.Concrete);
        var (outerWest, outerEast) = (streets.West - StreetWidth / 2, streets.East + StreetWidth / 2);
        var (outerSouth, outerNorth) = (streets.South - StreetWidth / 2, streets.North + StreetWidth / 2);
        Raised(
            standing,
            solids,
            outerWest - PavementWidth,
            outerEast + PavementWidth,
            outerSouth - PavementWidth,
            outerSouth,
            Palette.Pavement,
            Surfaces.Concrete
        );
        Raised(
            standing,
            solids,
            outerWest - PavementWidth,
            outerEast + PavementWidth,
            outerNorth,
            outerNorth + PavementWidth,
            Palette.Pavement,
            Surfaces.Concrete
        );
        // The side pavements end at the street kerbs, since the south and north ones run
        // PavementWidth farther and already cover the corners.
        Raised(
            standing,
            solids,
            outerWest - PavementWidth,
            outerWest,
            outerSouth,
            outerNorth,
            Palette.Pavement,
            Surfaces.Concrete
        );
        Raised(
            standing,
            solids,
            outerEast,
            outerEast + PavementWidth,
            outerSouth,
            outerNorth,
            Palette.Pavement,
            Surfaces.Concrete
        );

        // Terrace captures this and raises it by one per call, so the rows get 3000 to 3003 in
        // call order; reordering the calls changes which seed a row gets.
        var seed = 3000;
        var (w, e, s, n) = (
            outerWest - PavementWidth,
            outerEast + PavementWidth,
            outerSouth - PavementWidth,
            outerNorth + PavementWidth
        );
        // Buildings stand on the right of the way each terrace is laid, facing the street.
        Terrace(At(w - 30, s), At(e + 30, s));
        Terrace(At(e + 30, n), At(w - 30, n));
        // The side rows stop 14 m short of the corners, which the south and north rows pass by 30
        // m.
        Terrace(At(w, n - 14), At(w, s + 14));
        Terrace(At(e, s + 14), At(e, n - 14));
        for (var at = outerWest; at < outerEast; at += 14)
        {
            // Lamps and trees alternate every 7 m, with the order swapped across the site, so a
            // lamp on one side is level with a tree on the other.
            StreetFurniture.Lamp(standing, solids, At(at, outerSouth - 0.8f, KerbHeight), 0);
            StreetFurniture.Tree(
                standing,
                solids,
                At(at + 7, outerSouth - 1, KerbHeight),
                seed: (int)at + 500,
                size: 0.8f
            );
            StreetFurniture.Lamp(standing, solids, At(at + 7, outerNorth + 0.8f, KerbHeight), 180);
            StreetFurniture.Tree(standing, solids, At(at, outerNorth + 1, KerbHeight), seed: (int)at + 600, size: 0.8f);
        }

        void Terrace(Vector3 from, Vector3 to)
        {
            // The meshes go into the builders; collision needs a separate box for each building
            // returned, turned by the same yaw.
            foreach (var (centre, size, yaw) in Buildings.Terrace(standing, from, to, seed++, DetailRadius, distant))
                solids.Box(centre, size, Quaternion.FromEuler(0, yaw, 0), Surfaces.Wall);
        }
    }
}
