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
                var mouth = end == street.From ? line[0] : line[^1];
                Assert.Equal(StreetPlan.JunctionReach, Vector3.Distance(mouth, Plan.Junction(end).Centre), 0.5f);
            }
            Assert.NotEqual(Plan.SideAt(street.From, street), Plan.SideAt(street.To, street));
        }
    }

    [Fact]
    public void EveryLinkJoinsTheLaneEndsOfOneJunctionAndTurnsTheWayItSays()
    {
        using var app = new TestApp();
        var lanes = CityLanes.Build(Plan, (_, _, _, _) => null).GetAllInChildren<TrafficLineGroup>();
        var traffic = lanes.Where(lane => lane.pointType == PointType.Traffic).ToArray();
        Assert.Equal(2 * Plan.Streets.Count, traffic.Length);
        foreach (var lane in traffic)
        {
            Assert.NotNull(lane.crossing);
            var end = World(lane, lane.points.Count - 1);
            Assert.True(
                Vector3.Distance(end, lane.crossing.SceneObject.Transform.LocalPosition) < StreetPlan.JunctionReach + 1
            );
            var arriving = (World(lane, lane.points.Count - 1) - World(lane, lane.points.Count - 2)).Normalized;
            foreach (var link in lane.nextGroups)
            {
                var next = link.group!;
                Assert.Equal(PointType.Traffic, next.pointType);
                Assert.NotEqual(lane.GUID[..^1], next.GUID[..^1]);
                Assert.True(Vector3.Distance(World(next, 0), end) < 2 * StreetPlan.JunctionReach + 1);
                var leaving = (World(next, 1) - World(next, 0)).Normalized;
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
    public void ACurvedStreetFollowsItsSplineAndIsSolidAllAlong()
    {
        var bend = Plan.Streets.First(street => street.IsCurved);
        var line = Plan.Between(bend);
        var (from, to) = (line[0], line[^1]);
        var middle = Polyline.At(line, Polyline.Length(line) / 2).Point;
        Assert.True(Vector3.Distance(middle, (from + to) / 2) > 20, "the bend sweeps well out of the chord");
        Assert.Single(Plan.SolidLines(bend));
        Assert.Null(Plan.DashedLine(bend));
        Assert.True(Plan.LanePath(bend, forward: true).Count > 10);
    }

    static Vector3 World(TrafficLineGroup lane, int point) =>
        lane.SceneObject.Transform.LocalPosition + lane.points[point].position;
}
