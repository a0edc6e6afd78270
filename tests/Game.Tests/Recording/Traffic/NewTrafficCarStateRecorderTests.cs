/*
 * Takes one pooled traffic car through two rewinds and checks how many cars its lane counts after
 * each. The recorder stores a frame with the car on the lane at time 1 and another with it pooled
 * at time 3. Rewinding to 3 must leave the count at 0, and rewinding to 1 must bring it back to 1.
 */
namespace VaredadOrad.Tests;

public sealed class NewTrafficCarStateRecorderTests
{
    [Fact]
    public void A_car_rewound_into_its_pool_no_longer_counts_on_its_lane_and_one_rewound_onto_the_road_does()
    {
        using var app = new TestApp();
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        var lane = SceneObject.Create("Lane").Add(new TrafficLineGroup());
        for (var i = 0; i < 3; i++)
            lane.points.Add(new TrafficPointData(new Vector3(0, 0, 10 * i), Vector3.Zero) { pointId = i });
        traffic.trafficGroups.Add(lane);
        var root = new SceneObject("Traffic car 0 0");
        var child = root.AddChild("Car");
        child.Add(new Body { UsesGravity = false });
        var car = child.Add(new TrafficCarBehaviour());
        var follower = child.Add(new RouteWrapperTraffic_v2());
        var recorder = root.Add(new NewTrafficCarStateRecorder());
        root.Spawn();
        recorder.InitObject(10);

        follower.InitRoute(lane.points[0], lane);
        car.Route.AddRange(lane.points);
        car.Initialized = true;
        recorder.RestartClear();
        recorder.InitVariables();
        recorder.RecordFrame(1);
        follower.LeaveGroup(); // taken off the road into its pool
        child.SetActive(false);
        recorder.RecordFrame(3);
        Assert.Equal(0, lane.ObjectsOnGroup);

        // The rewind lands on the frame recorded after the car had left, so stopping there must
        // not count it again.
        recorder.StartRewind(3.5f);
        recorder.SetFrame(3);
        recorder.StopRewind(3);
        Assert.Equal(0, lane.ObjectsOnGroup);

        // At time 1 the child was active and on the lane, so stopping here has to reactivate it
        // and raise the count from 0 to 1.
        recorder.StartRewind(3);
        recorder.SetFrame(1);
        recorder.StopRewind(1);
        Assert.True(child.IsActiveSelf);
        Assert.Equal(1, lane.ObjectsOnGroup);
    }
}
