using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

public static partial class CityScenery
{
    const float StopLineWidth = 0.4f; // metres
    const float ZebraStripe = 0.55f; // metres

    /// <summary>
    /// The asphalt of each junction and its arms' mouths, the pavement at its corners (and along a side without an
    /// arm), and the markings and signs of how it is controlled.
    /// </summary>
    static void BuildJunctions(StreetPlan plan, MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        foreach (var junction in plan.Junctions)
        {
            var centre = junction.Centre;
            var arms = plan.Arms(junction.Id);
            flat.Paint(Palette.Asphalt, gloss: 0.05f).Patch(centre, 2 * RoadHalfWidth, 2 * RoadHalfWidth);
            var present = new bool[4];
            foreach (var (_, side) in arms)
            {
                present[(int)side] = true;
                var (out_, across) = Axes(side);
                var middle = centre + out_ * ((RoadHalfWidth + JunctionReach) / 2);
                var size = Size(out_, JunctionReach - RoadHalfWidth + 0.2f, 2 * RoadHalfWidth);
                flat.Patch(middle, size.X, size.Y);
            }
            Corners(standing, solids, centre, present);
            foreach (var (street, side) in arms)
                Markings(flat, standing, junction, street, side);
        }
    }

    /// <summary>The outward direction of an arm and the direction to its right as one looks out along it.</summary>
    static (Vector3 Out, Vector3 Across) Axes(CrossroadSide side) =>
        side switch
        {
            CrossroadSide.Right => (Vector3.Right, Vector3.Back),
            CrossroadSide.Top => (Vector3.Forward, Vector3.Right),
            CrossroadSide.Left => (Vector3.Left, Vector3.Forward),
            _ => (Vector3.Back, Vector3.Left),
        };

    static Vector2 Size(Vector3 along, float length, float width) =>
        MathF.Abs(along.X) > 0.5f ? new Vector2(length, width) : new Vector2(width, length);

    /// <summary>
    /// A rounded corner of pavement between two arms, so that a car turning right keeps clear of the kerb; a square
    /// where one of the two arms is missing, and a strip across the side of a missing arm.
    /// </summary>
    static void Corners(MeshBuilder standing, Solids solids, Vector3 centre, bool[] present)
    {
        var (inner, outer) = (RoadHalfWidth, JunctionReach);
        foreach (var (dx, dz) in ((float, float)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var sideways = dx > 0 ? CrossroadSide.Right : CrossroadSide.Left;
            var ahead = dz > 0 ? CrossroadSide.Top : CrossroadSide.Bottom;
            if (present[(int)sideways] && present[(int)ahead])
                RoundCorner(standing, solids, centre + new Vector3(dx * outer, 0, dz * outer), -dx, -dz);
            else
                Slab(standing, solids, centre, dx * inner, dx * outer, dz * inner, dz * outer);
        }
        if (!present[(int)CrossroadSide.Right])
            Slab(standing, solids, centre, inner, outer, -inner, inner);
        if (!present[(int)CrossroadSide.Left])
            Slab(standing, solids, centre, -outer, -inner, -inner, inner);
        if (!present[(int)CrossroadSide.Top])
            Slab(standing, solids, centre, -inner, inner, inner, outer);
        if (!present[(int)CrossroadSide.Bottom])
            Slab(standing, solids, centre, -inner, inner, -outer, -inner);
    }

    /// <summary>A quarter disc of pavement about the outer corner of a block, bulging towards the junction's middle.</summary>
    static void RoundCorner(MeshBuilder standing, Solids solids, Vector3 corner, float towardsX, float towardsZ)
    {
        const int Steps = 8;
        var radius = JunctionReach - RoadHalfWidth;
        var top = Vector3.Up * KerbHeight;
        var arc = new Vector3[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / Steps);
            arc[i] = corner + new Vector3(towardsX * cos, 0, towardsZ * sin) * radius + Vector3.Up * RoadHeight * 0.5f;
        }
        standing.Paint(Palette.Pavement);
        for (var i = 1; i <= Steps; i++)
            standing.FaceTowards(Vector3.UnitY, corner + top + Vector3.Up * RoadHeight, arc[i - 1] + top, arc[i] + top);
        standing.Paint(Palette.Kerb);
        for (var i = 1; i <= Steps; i++)
        {
            var outward = ((arc[i - 1] + arc[i]) / 2 - corner).Flat.Normalized;
            standing.FaceTowards(
                outward,
                arc[i - 1] - Vector3.Up * RoadHeight,
                arc[i] - Vector3.Up * RoadHeight,
                arc[i] + top,
                arc[i - 1] + top
            );
        }
        var shape = new MeshBuilder();
        var plan = new List<Vector2> { new(corner.X, corner.Z) };
        foreach (var point in arc)
            plan.Add(new Vector2(point.X, point.Z));
        shape.Prism(plan, 0, KerbHeight + RoadHeight);
        solids
            .Root.AddChild("Corner")
            .Add(
                new MeshCollider
                {
                    Mesh = shape.ToMesh("Corner"),
                    IsConvex = true,
                    Surface = Surfaces.Concrete,
                }
            );
    }

    static void Slab(MeshBuilder standing, Solids solids, Vector3 centre, float x0, float x1, float z0, float z1)
    {
        var (west, east, south, north) = (MathF.Min(x0, x1), MathF.Max(x0, x1), MathF.Min(z0, z1), MathF.Max(z0, z1));
        var middle = centre + new Vector3((west + east) / 2, -RoadHeight, (south + north) / 2);
        var size = new Vector3(east - west, KerbHeight + RoadHeight, north - south);
        standing.Paint(Palette.Kerb).Block(middle, size);
        standing.Paint(Palette.Pavement).Patch(middle + Vector3.Up * (size.Y + 0.004f), size.X - 0.3f, size.Z - 0.3f);
        solids.Block(middle, size, surface: Surfaces.Concrete);
    }

    /// <summary>A zebra crossing over every arm; a stop line across the lane coming in and a sign where one must stop.</summary>
    static void Markings(
        MeshBuilder flat,
        MeshBuilder standing,
        PlanJunction junction,
        PlanStreet street,
        CrossroadSide side
    )
    {
        var (out_, across) = Axes(side);
        var y = RoadHeight + Lift;
        var centre = junction.Centre with { Y = y };
        flat.Paint(Palette.Marking, gloss: 0.1f);
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            var at = centre + out_ * (RoadHalfWidth + 2.4f) + across * (stripe * 1.3f);
            var size = Size(out_, 2.6f, ZebraStripe);
            flat.Patch(at, size.X, size.Y);
        }
        if (junction.Control == JunctionControl.Free)
            return;
        var mouth = centre + out_ * JunctionReach;
        // Coming in along -out, the incoming lane lies to the left of one looking out along the arm.
        var laneMiddle = mouth - across * (LaneWidth / 2);
        var stop = Size(out_, StopLineWidth, LaneWidth - 0.3f);
        flat.Patch(laneMiddle - out_ * (StopLineWidth / 2), stop.X, stop.Y);
        if (CityLanes.HasStopSign(junction, side))
        {
            var post = mouth - across * (RoadHalfWidth + 0.8f) + Vector3.Up * KerbHeight;
            if (TrafficRoad.AddSigns)
                TrafficLamps.StopSign(standing, post with { Y = KerbHeight }, out_);
            var word = Size(out_, 1.2f, LaneWidth - 1);
            flat.Paint(Palette.Marking).Patch(laneMiddle + out_ * 2.2f, word.X, word.Y * 0.15f);
        }
    }
}
