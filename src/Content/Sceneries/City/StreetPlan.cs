namespace VaredadOrad.Content;

/// <summary>
/// The city's streets as one plan, in metres (+X east, +Z north). Everything of the streets is made from it: the
/// road surfaces, kerbs and markings, the traffic and guidance lanes, the pavements and crossings, and the junctions
/// with their lamps and signs, so that none of them can disagree with another.
/// </summary>
public sealed partial class StreetPlan
{
    public const float RoadHeight = 0.02f; // metres: the asphalt over the ground
    public const float LaneWidth = 3.6f; // metres, one lane each way
    public const float RoadHalfWidth = LaneWidth; // metres from the middle line to the kerb
    public const float KerbHeight = 0.15f; // metres
    public const float PavementWidth = 4f; // metres
    public const float JunctionReach = RoadHalfWidth + 5; // metres from a junction's middle to where its streets begin
    public const float SolidReach = 14; // metres of solid middle line before a junction
    public const float LaneSpacing = 20; // metres between lane points on a straight
    const float CurveSpacing = 6; // metres between lane points on a bend
    const float MeshSpacing = 2.5f; // metres between the samples of a bend's surfaces

    readonly Dictionary<int, PlanJunction> junctions = [];

    public StreetPlan(IReadOnlyList<PlanJunction> junctionList, IReadOnlyList<PlanStreet> streets)
    {
        Junctions = junctionList;
        Streets = streets;
        foreach (var junction in junctionList)
            junctions[junction.Id] = junction;
    }

    public IReadOnlyList<PlanJunction> Junctions { get; }
    public IReadOnlyList<PlanStreet> Streets { get; }

    public PlanJunction Junction(int id) => junctions[id];

    /// <summary>The street's middle line from one junction's middle to the other's, dense enough to pave a bend.</summary>
    public List<Vector3> Centreline(PlanStreet street, float? spacing = null)
    {
        var (from, to) = (Junction(street.From).Centre, Junction(street.To).Centre);
        if (!street.IsCurved)
            return [from, to];
        var controls = new List<Vector3> { from };
        foreach (var bend in street.Bend!)
            controls.Add(new Vector3(bend.X, RoadHeight, bend.Y));
        controls.Add(to);
        var positions = new List<Vector3>();
        new RoadSpline(controls, degree: 2).Sample(0.002f, spacing ?? MeshSpacing, positions, []);
        return positions;
    }

    /// <summary>The middle line between the two junctions' mouths.</summary>
    public List<Vector3> Between(PlanStreet street) => Polyline.Trim(Centreline(street), JunctionReach, JunctionReach);

    /// <summary>
    /// The path of one of the street's lanes in driving order, on the right of the middle line, between the mouths,
    /// with points about <see cref="LaneSpacing"/> apart (closer on a bend).
    /// </summary>
    public List<Vector3> LanePath(PlanStreet street, bool forward, float offset = LaneWidth / 2)
    {
        var line = Between(street);
        if (!forward)
            line.Reverse();
        var path = Polyline.Offset(line, offset);
        return Polyline.Resample(path, street.IsCurved ? CurveSpacing : LaneSpacing);
    }

    /// <summary>The side of a junction by which a street meets it.</summary>
    public CrossroadSide SideAt(int junction, PlanStreet street)
    {
        var line = Between(street);
        var end = street.From == junction ? line[0] : line[^1];
        var away = end - Junction(junction).Centre;
        return MathF.Abs(away.X) > MathF.Abs(away.Z)
            ? away.X > 0
                ? CrossroadSide.Right
                : CrossroadSide.Left
            : away.Z > 0
                ? CrossroadSide.Top
                : CrossroadSide.Bottom;
    }

    /// <summary>The streets that meet a junction, with the side by which each does.</summary>
    public List<(PlanStreet Street, CrossroadSide Side)> Arms(int junction)
    {
        var arms = new List<(PlanStreet, CrossroadSide)>();
        foreach (var street in Streets)
        {
            if (street.From == junction || street.To == junction)
                arms.Add((street, SideAt(junction, street)));
        }
        return arms;
    }

    /// <summary>
    /// Whether a driver who turns into the street at the junction meets a new speed limit there: another of its streets
    /// has a limit of its own. Such a street shows its limit where it leaves the junction.
    /// </summary>
    public bool LimitChangesInto(PlanStreet street, int junction)
    {
        foreach (var (other, _) in Arms(junction))
        {
            if (other.SpeedLimit != street.SpeedLimit)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The middle line of a pavement beside a street, between the corners of its two junctions, in the street's own
    /// direction; <paramref name="right"/> says which side of the street, seen from its start.
    /// </summary>
    public List<Vector3> PavementPath(PlanStreet street, bool right)
    {
        var offset = RoadHalfWidth + PavementWidth / 2;
        var line = Polyline.Offset(Between(street), right ? offset : -offset);
        for (var i = 0; i < line.Count; i++)
            line[i] = line[i] with { Y = RoadHeight + KerbHeight };
        return Polyline.Resample(line, LaneSpacing);
    }

    /// <summary>The stretches of the middle line that may not be crossed: near every junction, and all of a bend.</summary>
    public IEnumerable<List<Vector3>> SolidLines(PlanStreet street)
    {
        var line = Between(street);
        var length = Polyline.Length(line);
        if (street.IsCurved || length <= 2 * SolidReach + 6)
        {
            yield return line;
            yield break;
        }
        yield return Polyline.Trim(line, 0, length - SolidReach);
        yield return Polyline.Trim(line, length - SolidReach, 0);
    }

    /// <summary>The broken stretch of a straight street's middle line, between its solid ends; none on a bend.</summary>
    public List<Vector3>? DashedLine(PlanStreet street)
    {
        var line = Between(street);
        var length = Polyline.Length(line);
        return street.IsCurved || length <= 2 * SolidReach + 6 ? null : Polyline.Trim(line, SolidReach, SolidReach);
    }
}
