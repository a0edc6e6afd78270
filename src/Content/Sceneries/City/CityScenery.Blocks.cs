using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

public static partial class CityScenery
{
    const float CornerPlot = 14; // metres left at a block's corner for the building of the other street
    const float OuterReach = 300; // metres from the middle to where the ring of buildings outside the city ends
    const float LampSpacing = 40; // metres
    const float TreeSpacing = 20; // metres

    /// <summary>Terraces facing every street, parks where the bends cut the corners, and lamps and trees on the pavements.</summary>
    static void BuildBlocks(StreetPlan plan, MeshBuilder standing, MeshBuilder facades, Solids solids)
    {
        var seed = 5000;
        var edge = RoadHalfWidth + PavementWidth;
        for (var column = 0; column < 4; column++)
        for (var row = 0; row < 4; row++)
        {
            var (sw, ne) = (GridPosition(column, row), GridPosition(column + 1, row + 1));
            var (w, e, s, n) = (sw.X + edge, ne.X - edge, sw.Y + edge, ne.Y - edge);
            if ((column, row) is (3, 3) or (0, 0))
            {
                Park(standing, solids, w, e, s, n, seed++);
                continue;
            }
            Terrace(At(w, n), At(e, n));
            Terrace(At(e, s), At(w, s));
            Terrace(At(w, s + CornerPlot), At(w, n - CornerPlot));
            Terrace(At(e, n - CornerPlot), At(e, s + CornerPlot));
        }
        var (west, east) = (GridPosition(0, 0).X - edge, GridPosition(4, 4).X + edge);
        var bendStart = GridPosition(3, 4).X + edge + 10;
        Terrace(At(-OuterReach, west), At(OuterReach, west));
        Terrace(At(east, -OuterReach), At(east, GridPosition(4, 3).Y - edge - 10));
        Terrace(At(bendStart, east), At(-OuterReach, east));
        Terrace(At(west, OuterReach), At(west, GridPosition(0, 1).Y + edge + 10));
        foreach (var street in plan.Streets)
            Furnish(plan, street, standing, solids);

        void Terrace(Vector3 from, Vector3 to)
        {
            if (Vector3.Distance(from, to) < 6)
                return;
            // A frontage that a lot opens onto is built in two, either side of the lot.
            var length = Vector3.Distance(from, to);
            var along = (to - from) / length;
            for (var at = 0f; at < length; at += 2)
            {
                if (!InLot(plan, from + along * at))
                    continue;
                var end = at;
                while (end < length && InLot(plan, from + along * end))
                    end += 1;
                Terrace(from, from + along * (at - 1));
                Terrace(from + along * (end + 1), to);
                return;
            }
            foreach (
                var (centre, size, yaw) in Buildings.Terrace(
                    standing,
                    from,
                    to,
                    seed++,
                    detailRadius: 0,
                    tallest: 5,
                    facades: facades
                )
            )
                solids.Box(centre, size, Quaternion.FromEuler(0, yaw, 0), Surfaces.Wall);
        }
    }

    /// <summary>Grass, paths and trees on a block that a bend cuts through.</summary>
    static void Park(MeshBuilder standing, Solids solids, float w, float e, float s, float n, int seed)
    {
        var luck = new Luck(seed);
        for (var i = 0; i < 40; i++)
        {
            var at = At(luck.Between(w + 4, e - 4), luck.Between(s + 4, n - 4));
            if (NearBend(at))
                continue;
            StreetFurniture.Tree(standing, solids, at, luck.Below(1 << 16), size: luck.Between(0.9f, 1.3f));
        }
    }

    /// <summary>Whether a point lies within a bend's road or pavements.</summary>
    static bool NearBend(Vector3 at)
    {
        foreach (var street in City.Streets)
        {
            if (!street.IsCurved)
                continue;
            foreach (var point in City.Centreline(street, spacing: 4))
            {
                if (
                    Vector3.DistanceSquared(point with { Y = 0 }, at with { Y = 0 })
                    < (RoadHalfWidth + PavementWidth + 3) * (RoadHalfWidth + PavementWidth + 3)
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a place along a street's side lies across a car park's driveway, which must be left clear.</summary>
    static bool AtDriveway(PlanStreet street, float at, bool right)
    {
        foreach (var lot in CityLot.All)
        {
            if (lot.Street == street.Id && lot.Right == right && MathF.Abs(at - lot.At) < lot.Width / 2 + 2)
                return true;
        }
        return false;
    }

    /// <summary>Street lamps along one side of every street and trees along the other, clear of the junctions.</summary>
    static void Furnish(StreetPlan plan, PlanStreet street, MeshBuilder standing, Solids solids)
    {
        var line = plan.Between(street);
        var length = Polyline.Length(line);
        var kerb = RoadHalfWidth + 0.7f;
        for (var at = 10f; at < length - 8; at += LampSpacing)
        {
            if (AtDriveway(street, at, right: true))
                continue;
            var (point, direction) = Polyline.At(line, at);
            var right = Vector3.Cross(Vector3.Up, direction);
            var yaw = MathF.Atan2(-right.X, -right.Z) * Maths.RadiansToDegrees;
            StreetFurniture.Lamp(standing, solids, (point + right * kerb) with { Y = KerbHeight }, yaw);
        }
        if (street.SpeedLimit < 60 && !street.IsCurved)
            return;
        for (var at = 15f; at < length - 12; at += TreeSpacing)
        {
            if (AtDriveway(street, at, right: false))
                continue;
            var (point, direction) = Polyline.At(line, at);
            var left = -Vector3.Cross(Vector3.Up, direction);
            StreetFurniture.Tree(
                standing,
                solids,
                (point + left * (kerb + 0.6f)) with
                {
                    Y = KerbHeight,
                },
                street.Id * 100 + (int)at,
                size: 0.8f
            );
        }
    }
}
