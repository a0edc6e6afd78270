/*
 * Checks the city's street plan and the lanes built from it. The plan tests read streets and
 * junctions directly, while the lane tests build the lane groups in a test app and walk the links
 * from each group to the next, comparing headings, distances and signs through the World helper.
 * The builder's static switches are set before a build that depends on them. The last class opens
 * a whole city level twice and compares the phases of its lights.
 */
using VaredadOrad.Content;
using VaredadOrad.Traffic;

namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;

public sealed class StreetPlanTests
{
    static readonly StreetPlan Plan = StreetPlan.City;

    [Fact]
    public void TheCityIsWideAndEveryStreetMeetsTwoJunctionsAlongAnAxis()
    {
        var xs = Plan.Junctions.Select(junction => junction.Position.X).ToArray();
        Assert.True(xs.Max() - xs.Min() >= 450);
        foreach (var street in Plan.Streets)
        {
            foreach (var end in (int[])[street.From, street.To])
            {
                var line = Plan.Between(street);
                // The line runs from the From junction to the To junction, so the mouth is its
                // first point at one end and its last at the other.
                var mouth = end == street.From ? line[0] : line[^1];
                Assert.Equal(StreetPlan.JunctionReach, Vector3.Distance(mouth, Plan.Junction(end).Centre), 0.5f);
            }
            // A street that leaves one junction on, say, its right side has to enter the other on
            // a different side.
            Assert.NotEqual(Plan.SideAt(street.From, street), Plan.SideAt(street.To, street));
        }
    }

    [Fact]
    public void EveryLinkJoinsTheLaneEndsOfOneJunctionAndTurnsTheWayItSays()
    {
        using var app = new TestApp();
        // The callback may return null here because only the lane groups are examined.
        var lanes = CityLanes.Build(Plan, (_, _, _, _) => null).GetAllInChildren<TrafficLineGroup>();
        var traffic = lanes.Where(lane => lane.pointType == PointType.Traffic).ToArray();
        // Two lanes for each street, one each way.
        Assert.Equal(2 * Plan.Streets.Count, traffic.Length);
        foreach (var lane in traffic)
        {
            Assert.NotNull(lane.crossing);
            var end = World(lane, lane.points.Count - 1);
            Assert.True(
                Vector3.Distance(end, lane.crossing.SceneObject.Transform.LocalPosition) < StreetPlan.JunctionReach + 1
            );
            // The heading on arrival is that of the lane's last segment, so a lane needs at least
            // two points.
            var arriving = (World(lane, lane.points.Count - 1) - World(lane, lane.points.Count - 2)).Normalized;
            foreach (var link in lane.nextGroups)
            {
                var next = link.group!;
                Assert.Equal(PointType.Traffic, next.pointType);
                // The last character of the GUID tells a street's two directions apart. Comparing
                // the rest rules out a link that turns back into the same street.
                Assert.NotEqual(lane.GUID[..^1], next.GUID[..^1]);
                // Both lane ends lie about one reach from the junction's centre, so they can be at
                // most two reaches apart; the extra unit is tolerance.
                Assert.True(Vector3.Distance(World(next, 0), end) < 2 * StreetPlan.JunctionReach + 1);
                var leaving = (World(next, 1) - World(next, 0)).Normalized;
                // For unit headings this is the sine of the turn, positive to the right: arriving
                // along +Z and leaving along +X gives 1, leaving along -X gives -1, and going
                // straight on gives 0.
                var bend = Vector3.Cross(arriving, leaving).Y;
                var expected = link.direction switch
                {
                    Direction.Right => bend > 0.5f,
                    Direction.Left => bend < -0.5f,
                    _ => MathF.Abs(bend) < 0.3f,
                };
                Assert.True(expected, $"{lane.GUID} to {next.GUID} is said to go {link.direction}.");
                Assert.Equal(
                    link.direction == Direction.Straight ? TransitionType.Line : TransitionType.CurveBezier2,
                    link.transitionType
                );
            }
        }
    }

    [Fact]
    public void PeopleCrossEveryArmByItsZebrasAtLightsOnTheOtherAxissGreenAndGoOnAlongTheFarPavement()
    {
        using var app = new TestApp();
        var lanes = CityLanes.Build(Plan, (_, _, _, _) => null).GetAllInChildren<TrafficLineGroup>();
        var zebras = lanes.Where(lane => lane.roadCrossing).ToArray();
        // Over each arm of every junction, one each way, whatever rules the junction.
        Assert.Equal(Plan.Junctions.Sum(junction => 2 * Plan.Arms(junction.Id).Count), zebras.Length);
        foreach (var zebra in zebras)
        {
            // Off the kerb onto the road and up again at the other, within the zebra's stripes.
            var (start, end) = (World(zebra, 0), World(zebra, zebra.points.Count - 1));
            Assert.Equal(StreetPlan.RoadHeight + StreetPlan.KerbHeight, start.Y, 0.01f);
            // The second point is already at road height, so the step off the kerb is over within
            // the first segment.
            Assert.Equal(StreetPlan.RoadHeight, World(zebra, 1).Y, 0.01f);
            Assert.InRange(
                Vector3.Distance(start, end),
                2 * StreetPlan.RoadHalfWidth,
                2 * StreetPlan.RoadHalfWidth + 4
            );
            // A junction that is always green needs only the simple pavement connection; the
            // others need the four-sided one.
            var lights = zebra.crossing!.allwaysGreen ? PavementConnectionType.Simple : PavementConnectionType.FourSide;
            Assert.Equal(lights, zebra.crossing.pavementConnectionType);
            Assert.All(
                zebra.nextGroups,
                link => Assert.True(Vector3.Distance(World(link.group!, 0), end) < 9, $"{zebra.GUID} leads far off")
            );
        }
        // Picks the lanes from which a walker can step straight onto a zebra.
        foreach (var wait in lanes.Where(lane => lane.nextGroups.Any(link => link.group!.roadCrossing)))
        {
            // A zebra may itself lead to another zebra, but nobody waits at a kerb there.
            if (wait.roadCrossing)
                continue;
            // The light asked at the kerb is the one of the axis alongside the zebra, which is green as its arm's is red.
            var zebra = wait.nextGroups.Single().group!;
            // A zebra that runs along X crosses an arm that runs along Z. The waiting lane must
            // then have Left or Right as its incoming side, and for a zebra along Z one of the
            // other sides.
            var across = (World(zebra, zebra.points.Count - 1) - World(zebra, 0)).Normalized;
            var alongside = wait.incomingSide is CrossroadSide.Left or CrossroadSide.Right;
            Assert.True(alongside ? MathF.Abs(across.X) > 0.9f : MathF.Abs(across.Z) > 0.9f, wait.GUID);
        }
        foreach (var pavement in lanes.Where(lane => lane.pointType == PointType.Pavement))
        {
            // Looks two links ahead: the pavement leads to a lane, and that lane leads onto a
            // zebra.
            Assert.True(
                pavement.nextGroups.Count(link => link.group!.nextGroups.Any(next => next.group!.roadCrossing)) > 0,
                $"{pavement.GUID} leads to no zebra at the junction it runs into"
            );
        }
    }

    [Fact]
    public void ACurvedStreetFollowsItsSplineAndIsSolidAllAlong()
    {
        var bend = Plan.Streets.First(street => street.IsCurved);
        var line = Plan.Between(bend);
        var (from, to) = (line[0], line[^1]);
        // The point halfway along the line's length is compared with the midpoint of the chord; on
        // a straight street the two would coincide.
        var middle = Polyline.At(line, Polyline.Length(line) / 2).Point;
        Assert.True(Vector3.Distance(middle, (from + to) / 2) > 20, "the bend sweeps well out of the chord");
        Assert.Single(Plan.SolidLines(bend));
        Assert.Null(Plan.DashedLine(bend));
        // A path with only a few points would cut across the bend.
        Assert.True(Plan.LanePath(bend, forward: true).Count > 10);
    }

    /// <summary>
    /// Adds the point to the lane object's local position, which gives a world position as long as
    /// the lane is not turned or scaled and its parents sit at the origin.
    /// </summary>
    static Vector3 World(TrafficLineGroup lane, int point) =>
        lane.SceneObject.Transform.LocalPosition + lane.points[point].position;

    [Fact]
    public void WhereTheLimitChangesTheLaneShowsItsOwnOnASignOnItsRightFacingItsDrivers()
    {
        using var app = new TestApp();
        TrafficRoad.AddSigns = true;
        var root = CityLanes.Build(
            Plan,
            (_, _, _, _) => null,
            (foot, facing) =>
                SceneObject
                    .Create("Signs")
                    .AddChild(TrafficLamps.SpeedSign(new MeshBuilder(), new Solids(), foot, facing))
        );
        var traffic = root.GetAllInChildren<TrafficLineGroup>().Where(lane => lane.pointType == PointType.Traffic);
        var signed = 0;
        foreach (var lane in traffic)
        {
            // Finds the lane's street by building the GUID of each street for the same direction;
            // Single fails if no street or more than one matches.
            var street = Plan.Streets.Single(street =>
                CityLanes.LaneGuid(street, lane.GUID.EndsWith('f')) == lane.GUID
            );
            // A lane whose GUID ends in f starts at the street's From junction, the other one at
            // its To junction.
            var from = lane.GUID.EndsWith('f') ? street.From : street.To;
            // The street itself may be among the arms without harm, since its limit equals its
            // own.
            var changes = Plan.Arms(from).Any(arm => arm.Street.SpeedLimit != street.SpeedLimit);
            Assert.Equal(changes, lane.speedLimitSign is not null);
            if (lane.speedLimitSign is not { } sign)
                continue;
            signed++;
            Assert.Equal($"{street.SpeedLimit}", sign.GetInChildren<TextLabel>()!.Text);
            var (start, next) = (World(lane, 0), World(lane, 1));
            var ahead = (next - start).Normalized;
            var toSign = sign.Transform.Position - start;
            // The cross product of up and ahead points to the driver's right: for a lane heading
            // along +Z it is +X. The dot product is then how far to the right of the lane's start
            // the sign stands.
            Assert.True(
                Vector3.Dot(Vector3.Cross(Vector3.Up, ahead), toSign) > StreetPlan.LaneWidth / 2,
                "on the kerb side"
            );
            // The sign faces against the direction of travel, so the two headings are nearly
            // opposite and their dot product is close to -1.
            Assert.True(Vector3.Dot(sign.Transform.Forward, ahead) < -0.9f, "facing the coming drivers");
        }
        // The upper bound leaves at least one lane without a sign, so both outcomes of the check
        // above have occurred.
        Assert.InRange(signed, 8, 2 * Plan.Streets.Count - 1);
    }

    /// <summary>The road builder lays guidance lanes and puts up signs only when its switches ask for them.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheBuildersSwitchesSayWhetherGuidanceLanesAreLaidAndSignsPutUp(bool guidance, bool signs)
    {
        using var app = new TestApp();
        (TrafficRoad.GenerateGPS, TrafficRoad.AddSigns) = (guidance, signs);
        var put = 0;
        var lanes = CityLanes
            .Build(
                Plan,
                (_, _, _, _) => null,
                (_, _) =>
                {
                    // Only the requests for signs are counted, so no sign has to be made.
                    put++;
                    return null;
                }
            )
            .GetAllInChildren<TrafficLineGroup>();

        var laid = lanes.Count(lane => lane.pointType == PointType.GPS);
        Assert.Equal(guidance ? 2 * Plan.Streets.Count : 0, laid);
        Assert.Equal(signs, put > 0);
        // The traffic lanes are laid whatever the switches say.
        Assert.Equal(2 * Plan.Streets.Count, lanes.Count(lane => lane.pointType == PointType.Traffic));
    }
}

/// <summary>
/// Opens the same level twice in one app, with the menu and some extra dice rolls in between, and
/// compares the time offsets of its crossings.
/// </summary>
public sealed class JunctionPhaseTests
{
    // The lights' phases are rolled as the city is built; they must follow from the seed alone, not from what was
    // rolled before the level was opened.
    [Fact]
    public void ACityLevelsLightsKeepTheirPhasesWhateverWasRolledBefore()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        GameStart.OpenLevel(app, "level16");
        var first = Phases();
        // Moves the dice on, so offsets drawn from wherever the dice happened to stand would
        // differ the second time.
        for (var roll = 0; roll < 17; roll++)
            _ = Dice.Value;
        SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        _ = Dice.Value;
        GameStart.OpenLevel(app, "level16");

        // Without this, a level whose crossings all shared one offset would pass the comparison
        // below.
        Assert.True(first.Distinct().Count() > 1);
        Assert.Equal(first, Phases());
    }

    /// <summary>
    /// Sorting by position gives both loads the same order, so the arrays can be compared element
    /// by element.
    /// </summary>
    static int[] Phases() =>
        Find.All<TrafficCrossing>()
            .OrderBy(crossing => crossing.Transform.Position.X)
            .ThenBy(crossing => crossing.Transform.Position.Z)
            .Select(crossing => crossing.TimeOffset)
            .ToArray();
}
