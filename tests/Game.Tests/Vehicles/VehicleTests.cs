/*
 * Drives a two-collider truck through tagged zones and into a wall, and checks the events and
 * measurements Vehicle reports. The constructor builds the truck at z -20, clear of the zones, and
 * subscribes handlers that append a word to heard, so a test can assert both which events came and
 * in what order. Zone places a trigger box, and MoveTo sets the truck's pose and runs three frames
 * so that the contacts are noticed.
 */
namespace VaredadOrad.Tests;

public sealed class VehicleTests : IDisposable
{
    readonly TestApp app = new();
    readonly Vehicle vehicle;
    readonly List<string> heard = [];

    public VehicleTests()
    {
        var root = new SceneObject("Truck") { Layer = Layers.Vehicle };
        root.Transform.Position = new Vector3(0, 1, -20);
        root.Add(new Body { UsesGravity = false });
        vehicle = root.Add(new Vehicle());
        // Relative to the truck, the cab spans z 0.5 to 1.5 and the bed -3.5 to -0.5. The gap lets
        // a test put one collider in a zone without the other.
        root.AddChild("Cab", new Vector3(0, 0, 1)).Add(new BoxCollider { Size = new Vector3(2, 2, 1) });
        root.AddChild("Bed", new Vector3(0, 0, -2)).Add(new BoxCollider { Size = new Vector3(2, 2, 3) });
        // Spawned after the body, vehicle and colliders are in place, so the truck comes alive
        // complete.
        root.Spawn();
        vehicle.EndGameTriggerEntered.Add(_ => heard.Add("entered"));
        vehicle.EndGameTriggerExited.Add(_ => heard.Add("exited"));
        vehicle.CheckpointTriggerEntered.Add(_ => heard.Add("checkpoint"));
        vehicle.VehicleCollision.Add(_ => heard.Add("collision"));
    }

    public void Dispose() => app.Dispose();

    static void Zone(string tag, float z, float length = 3)
    {
        var zone = SceneObject.Create("Zone " + tag);
        zone.Tag = tag;
        zone.Transform.Position = new Vector3(0, 1, z);
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, length), IsZone = true });
    }

    void MoveTo(float z, float heading = 0)
    {
        vehicle.Transform.SetPose(new Vector3(0, 1, z), Quaternion.FromEuler(0, heading, 0));
        app.Run(3);
    }

    [Fact]
    public void AVehicleEntersAZoneWithItsFirstColliderAndLeavesWithItsLast()
    {
        // The zone spans z -1.5 to 1.5. At -1.5 the cab alone is inside, at 0.5 both colliders
        // are, at 3.5 the bed alone is (0 to 3), and at 20 neither is. Counting colliders
        // separately would report a second entry or an early exit.
        Zone("TruckPlacement", 0);
        MoveTo(-1.5f);
        Assert.Equal(["entered"], heard);
        Assert.True(vehicle.CorrectApproachAngle);
        MoveTo(0.5f);
        MoveTo(3.5f);
        Assert.Equal(["entered"], heard);
        MoveTo(20);
        Assert.Equal(["entered", "exited"], heard);
        Assert.False(vehicle.CorrectApproachAngle);
    }

    [Fact]
    public void TheApproachIsJudgedAgainTwoSecondsAfterEntryAndEverySecondThen()
    {
        Zone("TruckPlacement", 0, length: 8);
        MoveTo(0, heading: 180);
        Assert.False(vehicle.CorrectApproachAngle);
        // Turning round inside the zone is no new entry, so the wrong verdict stands until the
        // timed check. About 1.5 s after entry it still holds; a second later the two-second mark
        // has passed.
        MoveTo(0, heading: 0);
        app.RunFor(1.5f);
        Assert.False(vehicle.CorrectApproachAngle);
        app.RunFor(1);
        Assert.True(vehicle.CorrectApproachAngle);
    }

    [Fact]
    public void LeavingACheckpointClearsTheApproachAndOtherZonesDoNothing()
    {
        Zone("Checkpoint", 0);
        Zone("Scenery", 30);
        MoveTo(0);
        Assert.True(vehicle.CorrectApproachAngle);
        // The truck leaves the checkpoint and lands in the Scenery zone in one move; the exit is
        // heard, and the unknown tag adds nothing after it.
        MoveTo(30);
        Assert.Equal(["checkpoint", "exited"], heard);
        Assert.False(vehicle.CorrectApproachAngle);
    }

    [Theory]
    [InlineData(Layers.Default, true)]
    [InlineData(Layers.IgnoreVehicleCollisions, false)]
    public void OnlyContactsOutsideTheIgnoredLayerCount(int layer, bool counts)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = layer;
        wall.Transform.Position = new Vector3(0, 1, -10);
        wall.Add(new BoxCollider { Size = new Vector3(10, 4, 1) });
        // The truck's front is at z -18.5 and the wall's near face at -10.5, so 8 m at 10 m/s
        // takes 0.8 s, well within the run.
        vehicle.Rigidbody!.Velocity = new Vector3(0, 0, 10);
        app.RunFor(1.5f);
        Assert.Equal(counts, heard.Contains("collision"));
    }

    [Fact]
    public void ItMeasuresItsSpeedAndWhichWayItGoes()
    {
        // A yaw of 90 turns the truck's forward to +X. Speed is the length of (-3, 0, 4), which is
        // 5, while the direction is the part along forward, -3, negative because it rolls
        // backwards.
        vehicle.Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        vehicle.Rigidbody!.Velocity = new Vector3(-3, 0, 4);
        app.Run(2);
        Assert.Equal(5, vehicle.Velocity, 2);
        Assert.Equal(-3, vehicle.DrivingDirection, 2);
    }

    [Fact]
    public void StoppingTheEngineFreezesTheBody()
    {
        vehicle.StopEngine();
        Assert.True(vehicle.Rigidbody!.IsKinematic);
        vehicle.StartEngine();
        Assert.False(vehicle.Rigidbody.IsKinematic);
    }
}
