/*
 * Checks the car lift: ride time, recovery when the vehicle is loaded mid-ride, rewinding, and
 * calling the empty lift from a zone. Lift builds a platform that travels 4.5 m up with a sliding
 * door riding on it, and RideSeconds steps a ride frame by frame until the animator stops. Rides
 * touch state outside the lift, namely the manager's stopped clock, the door locks and the car's
 * parent, so the tests check that those are released too.
 */
namespace VaredadOrad.Tests;

public sealed class ElevatorTests
{
    static (ElevatorAnimator Lift, SlideDoorAnimator Door) Lift()
    {
        var lift = new SceneObject("Lift");
        var platform = lift.AddChild("Platform");
        var door = platform.AddChild("Door");
        var panel = door.AddChild("Panel");
        var slide = door.Add(new SlideDoorAnimator { leftDoor = panel.Transform, openDistance = new Vector3(0, 2, 0) });
        var animator = lift.Add(
            new ElevatorAnimator { line = platform.Transform, lineEndPosition = new Vector3(0, 4.5f, 0) }
        );
        // Spawned last, so the door beneath the platform is already there when the animator
        // starts.
        lift.Spawn();
        return (animator, slide);
    }

    static float RideSeconds(TestApp app, ElevatorAnimator lift, float frameTime)
    {
        lift.StartAnim();
        var seconds = 0f;
        // The 60 s cap turns a ride that never ends into a failed assertion instead of a hung test
        // run.
        while (lift.animate && seconds < 60)
        {
            app.Run(1, frameTime);
            seconds += frameTime;
        }
        return seconds;
    }

    [Fact]
    public void A_ride_takes_as_long_at_thirty_frames_a_second_as_at_sixty_and_ends_at_the_other_floor()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var (lift, _) = Lift();
        app.Run(2);

        var up = RideSeconds(app, lift, 1 / 60f);
        var platformUp = lift.line.LocalPosition.Y;
        // The same call takes the lift back down, because it now stands at the upper floor.
        var down = RideSeconds(app, lift, 1 / 30f);

        Assert.InRange(up, 6, 10);
        // Half the frame rate may shift the end by a few frames but not by more than 0.2 s;
        // movement counted per frame would take about twice as long.
        Assert.InRange(down, up - 0.2f, up + 0.2f);
        Assert.Equal(4.5f, platformUp, 3);
        Assert.Equal(0, lift.line.LocalPosition.Y, 3);
        Assert.False(manager.stopTimeForCutscene);
    }

    [Fact]
    public void Loading_the_vehicle_again_mid_ride_clears_the_stopped_clock_the_locked_doors_and_the_carried_car()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var (lift, door) = Lift();
        app.Run(2);
        lift.carCarried = true;
        lift.StartAnim();
        app.RunFor(2);
        // Confirms that the ride really had stopped the clock and locked the door; otherwise the
        // checks after the reload would prove nothing.
        Assert.True(manager.stopTimeForCutscene && door.doorsLocked);

        manager.VehicleLoaded.Raise();

        Assert.False(lift.animate || lift.carCarried || door.doorsLocked || manager.stopTimeForCutscene);
        Assert.Equal(0, lift.animationProgress);
        Assert.NotNull(manager.Vehicle!.Get<CarElevator>());
    }

    [Fact]
    public void A_rewind_into_a_ride_takes_the_later_records_platform_and_one_before_it_gives_the_car_back_its_parent()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var (lift, _) = Lift();
        var second = Lift().Lift;
        var recorder = lift.SceneObject.Add(new ElevatorStateRecorder { animator_1 = lift, animator_2 = second });
        app.Run(2);
        // Loading the vehicle is what gives it its CarElevator, which Require below depends on.
        manager.VehicleLoaded.Raise();
        app.Run();
        var car = manager.Vehicle!.Require<CarElevator>();
        var ground = car.regularParent;
        recorder.InitObject(30);
        recorder.RecordFrame(1);

        // The car's own parent and the static currentParent are set together, as both are checked
        // after the rewind.
        car.Transform.Parent = CarElevator.currentParent = lift.line;
        (lift.carCarried, lift.animationProgress) = (true, 0.25f);
        recorder.RecordFrame(2);
        lift.animationProgress = 0.5f;
        recorder.RecordFrame(3);

        // Time 2 was recorded with progress 0.25, yet the frame shows 0.5, the value of the record
        // that follows it.
        recorder.SetFrame(2);
        Assert.Equal((lift.line, 0.5f), (car.Transform.Parent, lift.animationProgress));

        // The record at time 1 was made before the car was carried, so both parents return to the
        // ground and the lift lets go.
        recorder.SetFrame(1);
        Assert.Equal((ground, ground), (car.Transform.Parent, CarElevator.currentParent));
        Assert.False(lift.carCarried);
    }

    [Fact]
    public void Driving_into_the_lower_call_zone_brings_the_empty_lift_down_shut_and_without_a_stopped_clock()
    {
        using var app = new TestApp();
        var (lift, door) = Lift();
        var zone = SceneObject.Create("Call zone");
        zone.Transform.Position = new Vector3(0, 0, -10);
        zone.Add(new BoxCollider { IsZone = true, Size = new(4, 3, 4) });
        zone.Add(new ElevatorCarDetection { elevatorAnimator = lift, floor = 0 });
        var manager = LevelFixture.Playing(app);
        // The lift must start at the upper floor, or the call from floor 0 would have nowhere to
        // bring it from.
        lift.SetElevatorFloor(1);
        var car = SceneObject.Create("Car");
        car.Layer = Layers.Vehicle;
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 1) });
        app.Run();

        car.Transform.Position = zone.Transform.Position;
        app.Run(2);

        Assert.Equal((true, MovingStates.lower), (lift.animate, lift.movingState));
        Assert.True(door.doorsLocked);
        // Nobody is on board, so the level clock keeps running, unlike during a ride with
        // StartAnim.
        Assert.False(manager.stopTimeForCutscene);
        app.RunFor(20);
        Assert.Equal((false, 0f), (lift.animate, lift.animationProgress));
    }
}
