/*
 * Turns each street of the plan into painted road, raised pavements and colliders. BuildStreets
 * drives the rest: it takes one middle line per street, between the junction mouths, and hands it
 * or stretches of it to the helpers. Asphalt and markings go to the flat mesh, kerbs and pavements
 * to the standing one, and the crossing zones of all streets hang under one shared object. A mesh
 * keeps its last paint for the strips that follow, so the order of calls matters.
 */
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

public static partial class CityScenery
{
    const float DashLength = 3; // metres
    const float DashGap = 4; // metres
    const float LineWidth = 0.14f; // metres

    /// <summary>Each street's asphalt, its kerbs and pavements, its middle line, and the zones of its solid stretches.</summary>
    static void BuildStreets(StreetPlan plan, MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var solidLines = new SceneObject("Solid lines") { Layer = Layers.LinesPassingNotAllowed };
        foreach (var street in plan.Streets)
        {
            var line = plan.Between(street);
            flat.Paint(Palette.Asphalt, gloss: 0.05f).Strip(line, 2 * RoadHalfWidth);
            Pavements(standing, solids, street, line);
            // Holds for the dashes too, as Dashes sets no paint of its own.
            flat.Paint(Palette.Marking, gloss: 0.1f);
            foreach (var solid in plan.SolidLines(street))
            {
                flat.Strip(Raised(solid, Lift), LineWidth);
                SolidZones(solidLines, solid);
            }
            if (plan.DashedLine(street) is { } dashed)
                Dashes(flat, dashed);
        }
        solids.Root.AddChild(solidLines);
    }

    /// <summary>A kerb and a pavement on both sides, broken where a driveway crosses: the section runs clockwise seen along the street.</summary>
    static void Pavements(MeshBuilder standing, Solids solids, PlanStreet street, List<Vector3> line)
    {
        var length = Polyline.Length(line);
        foreach (var right in (bool[])[true, false])
        {
            // Where the last driveway ended, in metres from the street's start. This needs
            // CityLot.All to list the lots of one side by rising At.
            var at = 0f;
            foreach (var lot in CityLot.All)
            {
                if (lot.Street != street.Id || lot.Right != right)
                    continue;
                // Trim measures its last argument back from the far end. On a line of 102.8 m, a
                // lot at 50 that is 20 wide leaves pavement from 0 to 40 and from 60 on.
                Pavement(standing, solids, Polyline.Trim(line, at, length - (lot.At - lot.Width / 2)), right);
                at = lot.At + lot.Width / 2;
            }
            Pavement(standing, solids, Polyline.Trim(line, at, 0), right);
        }
    }

    static void Pavement(MeshBuilder standing, Solids solids, List<Vector3> line, bool right)
    {
        var (road, outer, top) = (RoadHalfWidth, RoadHalfWidth + PavementWidth, KerbHeight);
        // The left profile is mirrored and its points listed in reverse, so that both turn
        // clockwise. The line lies at RoadHeight, so -RoadHeight reaches down to the ground at 0.
        if (right)
            standing
                .Paint(Palette.Kerb)
                .Sweep(line, [new(road, -RoadHeight), new(road, top)])
                .Paint(Palette.Pavement)
                .Sweep(line, [new(road, top), new(outer, top), new(outer, -RoadHeight)]);
        else
            standing
                .Paint(Palette.Kerb)
                .Sweep(line, [new(-road, top), new(-road, -RoadHeight)])
                .Paint(Palette.Pavement)
                .Sweep(line, [new(-outer, -RoadHeight), new(-outer, top), new(-road, top)]);
        var side = right ? 1 : -1;
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            var along = to - from;
            var turn = Quaternion.Facing(along.Flat);
            var middle =
                (from + to) / 2 + turn * new Vector3(side * (road + PavementWidth / 2), top / 2 - RoadHeight / 2, 0);
            // The box fills heights 0 to 0.17. Its extra 0.4 m carries it 0.2 m past each end, so
            // that boxes overlap where a bend turns.
            solids.Box(
                middle,
                new Vector3(PavementWidth, top + RoadHeight, along.Length() + 0.4f),
                turn,
                Surfaces.Concrete
            );
        }
    }

    static List<Vector3> Raised(List<Vector3> line, float by)
    {
        // A new list, because SolidZones still needs the caller's line at road height.
        var raised = new List<Vector3>(line.Count);
        foreach (var point in line)
            raised.Add(point + Vector3.Up * by);
        return raised;
    }

    static void Dashes(MeshBuilder flat, List<Vector3> line)
    {
        var length = Polyline.Length(line);
        // Only whole dashes are laid: a stretch of 74.8 m gets ten, the first at 2 and the last
        // from 65 to 68.
        for (var at = DashGap / 2; at + DashLength <= length; at += DashLength + DashGap)
        {
            var (start, _) = Polyline.At(line, at);
            var (end, _) = Polyline.At(line, at + DashLength);
            flat.Strip([start + Vector3.Up * Lift, end + Vector3.Up * Lift], LineWidth);
        }
    }

    /// <summary>Thin zones along a solid middle line, which the road rules watch for a car crossing it.</summary>
    static void SolidZones(SceneObject parent, List<Vector3> line)
    {
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            var along = to - from;
            // Half the zone's height of 1 m, so that it stands on the asphalt.
            var zone = parent.AddChild("Solid line", (from + to) / 2 + Vector3.Up * 0.5f);
            zone.Transform.LocalRotation = Quaternion.Facing(along.Flat);
            zone.Add(new BoxCollider { Size = new Vector3(0.2f, 1, along.Length()), IsZone = true });
        }
    }
}
