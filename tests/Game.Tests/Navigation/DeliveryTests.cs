/*
 * Plays a delivery checkpoint inside a running game scene and checks how it holds the car, times
 * the courier's scene, counts its visit, and ends or restarts the level. Playing registers the bay
 * from Delivery as a level element, loads the level and gets the game going; Park then puts the
 * car in the bay, which sets the scene off. The tests move simulated time on through the TestApp
 * and read the courier's state and the manager's result. Playing has to come before Park, which
 * needs the vehicle that the loaded level supplies.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class DeliveryTests
{
    const string DeliveryPath = "Route/Delivery";

    /// <summary>A bay with a courier 4 m off, who walks to a point beside it and takes the parcel.</summary>
    static SceneObject Delivery()
    {
        // The zone reaches from -1.5 to 1.5 in x, 0 to 2 in y and -3 to 3 in z about the bay. The
        // courier starts outside it at z 5, and the stop at (-1.5, 0, 1) is about 4.3 m from
        // there.
        var delivery = new SceneObject("Delivery");
        delivery.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new(0, 1, 0),
                Size = new(3, 2, 6),
            }
        );
        var view = delivery.AddChild("View", new Vector3(-4, 4, -6));
        var courier = delivery.AddChild("Courier", new Vector3(0, 0, 5));
        var animator = courier.Add(new StateAnimator { DefaultState = "Wait" });
        // Each name serves as state, clip and trigger alike. The clips hold zero at both 0 and 1,
        // so they displace nothing, and a change in the courier's position has to come from the
        // checkpoint's own code.
        foreach (var state in (string[])["Wait", "Walk", "Throw", "idleWithPizza", "Idle", "Exit"])
            animator
                .Add(new AnimatorState(state, new AnimationClip(state).Move("", (0, Vector3.Zero), (1, Vector3.Zero))))
                .Add(AnimatorTransition.OnTrigger(null, state, state));
        var parcel = courier.AddChild("Parcel");
        var stop = delivery.AddChild("Stop", new Vector3(-1.5f, 0, 1));
        var scene = delivery.Add(
            new CustomCheckpointAnimation_Pizza
            {
                pizzaAnim = animator,
                pizzaBox = parcel,
                target = stop.Transform,
            }
        );
        delivery.Add(
            new CustomCheckpoint
            {
                cameraTrans = view.Transform,
                customCheckpointAnimation = scene,
                ignoreCheckpointTime = true,
                timerObj = static () =>
                {
                    var word = new SceneObject("Word");
                    word.AddChild("Text").Add(new TextLabel());
                    return word;
                },
            }
        );
        delivery.Add(new VehicleVisualPlacement());
        return delivery;
    }

    /// <summary>
    /// The head is a child of its own, so it can be turned while the root is parented and moved as
    /// a whole.
    /// </summary>
    static SceneObject Arrow()
    {
        var root = new SceneObject("Arrow");
        var inner = root.AddChild("Head");
        root.Add(new ArrowLookAt { arrow = inner.Transform });
        return root;
    }

    static (GameManager Manager, CustomCheckpoint Delivery, CustomCheckpointAnimation_Pizza Courier) Playing(
        TestApp app,
        bool withArrow = false
    )
    {
        if (withArrow)
            SceneObject.Create("Guide").Add(new WaypointArrow { arrowTemplate = Arrow });
        SceneObject.Create("Rewind").Add(new GameStateRecorder());
        SceneObject.Create("Waypoints").Add(new WaypointManager());
        var counter = SceneObject.Create("Counter");
        counter.Tag = CheckPointCounter.ObjectTag;
        counter.Add(new CheckPointCounter { font = counter.Add(new TextLabel()) });
        // The template path has to end in the same DeliveryPath that keys level.Elements below,
        // since that shared name ties the level's element to this bay.
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + DeliveryPath, Delivery);
        LevelFixture.Install();
        var level = LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero));
        level.Elements![DeliveryPath] =
        [
            new LevelElementSerializable
            {
                // At z 20 the zone covers z 17 to 23, well clear of the car's start at the origin,
                // so the scene waits until Park moves the car.
                TransformValue = new() { Position = new(0, 0, 20) },
                ElementParameters = new() { ["index"] = 0, ["invertCameraRotation"] = false },
            },
        ];
        LevelFixture.Write("level01", level);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // A press of the throttle takes the game out of waiting; letting go straight after keeps
        // the car from driving on towards the bay by itself.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        return (manager, Find.First<CustomCheckpoint>()!, Find.First<CustomCheckpointAnimation_Pizza>()!);
    }

    /// <summary>
    /// Sets the car at rest in the middle of the bay, 0.8 m up in a zone 2 m high. Without gravity
    /// it keeps that pose through scenes that last several seconds.
    /// </summary>
    static void Park(GameManager manager)
    {
        var body = manager.Vehicle!.Get<Body>()!;
        body.UsesGravity = false;
        body.Velocity = Vector3.Zero;
        manager.Vehicle.Transform.SetPose(new Vector3(0, 0.8f, 20), Quaternion.Identity);
    }

    [Fact]
    public void A_delivery_holds_the_car_until_the_courier_has_the_parcel_and_then_ends_a_level_without_a_finish_once()
    {
        using var app = new TestApp();
        var (manager, delivery, courier) = Playing(app);
        var ends = 0;
        // Counting the starts, rather than noting that one happened, lets the last check tell one
        // ending from two.
        manager.EndGameAnimationStarted.Add(() => ends++);
        Park(manager);
        app.RunFor(1);
        Assert.True(delivery.isAnimate);
        Assert.Equal(CustomCheckpointAnimation_Pizza.AnimState.walk, courier.animState);
        // The checkpoint's time stands at 120 once the scene is running; the restart test finds it
        // at 20 again.
        Assert.Equal(120, delivery.checkpointTime);

        // A creep, too slow to leave the bay's countdown, is held.
        manager.Vehicle!.Get<Body>()!.Velocity = new Vector3(0, 0, 0.1f);
        app.Run(7);
        Assert.Equal(Vector3.Zero, manager.Vehicle.Get<Body>()!.Velocity);

        // Brackets the delay between throw and visit: not counted 1.5 s after the throw, counted
        // by 3 s.
        app.RunUntil(() => courier.animState == CustomCheckpointAnimation_Pizza.AnimState.throwBox, 10);
        app.RunFor(1.5f);
        Assert.False(delivery.IsVisited);
        app.RunFor(1.5f);
        Assert.True(delivery.IsVisited);
        Assert.Equal(CustomCheckpointAnimation_Pizza.AnimState.idleWithPizza, courier.animState);
        Assert.True(courier.pizzaBox.IsActiveSelf);
        // Four more seconds give the level time to end, and would also let a repeated ending show
        // up in the count.
        app.RunFor(4);
        Assert.Equal(1, ends);
        Assert.Equal(GameResult.Finished, manager.GameResult);
    }

    [Fact]
    public void A_restart_mid_scene_sends_the_courier_back_and_cancels_the_end_it_had_scheduled()
    {
        using var app = new TestApp();
        var (manager, delivery, courier) = Playing(app);
        Park(manager);
        app.RunUntil(() => courier.wasThrow, 10);
        app.RunFor(0.5f);
        // Proves that the call is scheduled before the restart. Without this, the same question
        // afterwards would get its expected answer even if nothing had been scheduled.
        Assert.True(courier.IsCallPending(courier.FinishCheckpoint));

        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        Assert.False(courier.IsCallPending(courier.FinishCheckpoint));
        Assert.Equal(CustomCheckpointAnimation_Pizza.AnimState.wait, courier.animState);
        Assert.Equal(courier.startPos, courier.pizzaAnim.Transform.Position);
        Assert.Equal(20, delivery.checkpointTime);
        Assert.False(delivery.IsVisited);
    }

    [Fact]
    public void A_restart_as_the_parcel_is_handed_over_leaves_the_waiting_courier_without_it()
    {
        using var app = new TestApp();
        var (manager, _, courier) = Playing(app);
        Park(manager);
        // Restarts as soon as wasThrow turns true, while the box is switched off between the two
        // hands. The extra second after the restart gives any leftover step of the handover time
        // to switch the box on, which the last check would catch.
        app.RunUntil(() => courier.wasThrow, 10);
        Assert.False(courier.pizzaBox.IsActiveSelf);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        app.RunFor(1);

        Assert.Equal(CustomCheckpointAnimation_Pizza.AnimState.wait, courier.animState);
        Assert.False(courier.pizzaBox.IsActiveSelf);
    }

    [Fact]
    public void The_arrow_rides_the_car_hides_while_the_scene_plays_and_a_restart_parks_it_for_a_fresh_one()
    {
        using var app = new TestApp();
        var (manager, _, courier) = Playing(app, withArrow: true);
        var guide = WaypointArrow.Instance!;
        // Kept so that the first arrow can still be examined after the restart, when RootTransform
        // gives a different one.
        var first = guide.RootTransform!;
        Assert.True(guide.isArrowEnabled);
        Assert.Same(manager.Vehicle!.Transform, first.Parent);
        Assert.True(first.SceneObject.IsActiveSelf);

        Park(manager);
        app.RunUntil(() => courier.animState == CustomCheckpointAnimation_Pizza.AnimState.walk, 5);
        Assert.False(first.SceneObject.IsActiveSelf);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        var second = guide.RootTransform!;
        Assert.NotSame(first, second);
        Assert.Same(manager.Vehicle!.Transform, second.Parent);
        Assert.True(second.SceneObject.IsActiveSelf);
        // The old arrow is still there after the restart: it hangs on the guide instead of the
        // car, far off at (5000, 5000, -100).
        Assert.Same(guide.Transform, first.Parent);
        Assert.Equal(new Vector3(5000, 5000, -100), first.LocalPosition);
    }
}
