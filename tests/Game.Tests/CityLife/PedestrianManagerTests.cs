/*
 * Checks how a pedestrian pool size is chosen for a device class, and which lane points become
 * spawn points. The second test registers lanes with the manager and collects from them twice, as
 * collecting uses up what was registered.
 */
namespace VaredadOrad.Tests;

public sealed class PedestrianManagerTests
{
    [Theory]
    [InlineData(DevicePerformanceClass.Medium, 4)] // its own class
    [InlineData(DevicePerformanceClass.Medium_Fast, 5)] // the highest below it, the later of equals
    [InlineData(DevicePerformanceClass.Fast, 6)]
    [InlineData(DevicePerformanceClass.None, 1)] // none at or below: the default
    public void APoolIsSizedForTheDevicesClassOrTheNearestBelow(DevicePerformanceClass device, int size)
    {
        var data = new PedestrianPoolData
        {
            defaultPedestrianPool = 1,
            pedestrianPool =
            [
                new() { devicePerformance = DevicePerformanceClass.Slow, pedestrianPoolSize = 2 },
                new() { devicePerformance = DevicePerformanceClass.Medium, pedestrianPoolSize = 4 },
                new() { devicePerformance = DevicePerformanceClass.Medium, pedestrianPoolSize = 5 },
                new() { devicePerformance = DevicePerformanceClass.Fast, pedestrianPoolSize = 6 },
            ],
        };
        // An exact match stops the search at the first entry for the class.
        Assert.Equal(size, data.SizeFor(device));
    }

    [Fact]
    public void OnlyTheInnerPointsOfPavementsAreSpawnPointsAndOnlyOnce()
    {
        using var app = new TestApp();
        var manager = SceneObject.Create("People").Add(new PedestrianManager());
        TrafficLineGroup Lane(int points, PointType type)
        {
            var lane = SceneObject.Create("Lane").Add(new TrafficLineGroup { pointType = type });
            // Ids run from 0 in each lane. Of five points the ends 0 and 4 are dropped, leaving 1,
            // 2 and 3; a lane of two has only ends and gives none.
            for (var i = 0; i < points; i++)
                lane.points.Add(new TrafficPointData { pointId = i });
            manager.Register(lane);
            return lane;
        }
        Lane(2, PointType.Pavement);
        var long_ = Lane(5, PointType.Pavement);
        Lane(5, PointType.PavementConnector);

        var points = manager.CollectSpawnPoints();

        Assert.Equal([1, 2, 3], points.Select(point => point.pointId));
        // The connector lane has points with the same ids, so the ids alone would not prove which
        // lane they came from.
        Assert.All(points, point => Assert.Contains(point, long_.points));
        Assert.Empty(manager.CollectSpawnPoints());
    }
}
