/*
 * Tests how a junction runs its lights and decides which cars may enter. The helper builds one
 * crossing with a lane in from each side, beside the player's car, and starts the level. Lights
 * are tested by setting the game's play time and running frames. Right of way is tested by calling
 * IsCrossroadFree for cars created directly, without driving them, and then reading the flags the
 * junction sets on them.
 */
namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;
using State = VaredadOrad.Traffic.TrafficCrossing.LightState;

public sealed class JunctionTests
{
    /// <summary>A junction at the origin, next to the player, with one lane in from each side.</summary>
    static (GameManager Game, TrafficCrossing Junction, TrafficLineGroup[] Lanes) Junction(
        TestApp app,
        bool trafficOn = true,
        bool allwaysGreen = false
    )
    {
        SceneObject.Create("Traffic").Add(new TrafficManager { enabledNewTraffic = trafficOn });
        var node = new SceneObject("Junction");
        var junction = node.Add(new TrafficCrossing { allwaysGreen = allwaysGreen });
        var lanes = new TrafficLineGroup[4];
        for (var side = 0; side < 4; side++)
        {
            lanes[side] = node.AddChild($"In {side}")
                .Add(
                    new TrafficLineGroup
                    {
                        incomingSide = (CrossroadSide)side,
                        crossing = junction,
                        points = [new(), new(Vector3.One, Vector3.Zero)],
                    }
                );
            // Lane and junction must know each other: the lane names its crossing and side, and
            // the junction lists the lane under that same side.
            junction.IncommingGroups((CrossroadSide)side).Add(lanes[side]);
        }
        // Spawned only once all four lanes are attached and listed, so the junction comes to life
        // complete.
        node.Spawn();
        var game = LevelFixture.Playing(app);
        return (game, junction, lanes);
    }

    static TrafficCarBehaviour Car(string name, Direction turn)
    {
        var car = SceneObject.Create(name);
        car.Add(new Body());
        var behaviour = car.Add(new TrafficCarBehaviour());
        behaviour.CarTurnDirection = turn;
        return behaviour;
    }

    /// <summary>
    /// The rows sample either side of each change. Bottom and top go green, yellow, red, while
    /// right and left wait at red, pass through yellow-and-red at 14.1 and are green at 16.1. By
    /// 32.1 the cycle has begun again.
    /// </summary>
    [Theory]
    [InlineData(0, State.Green, State.Red)]
    [InlineData(9.95f, State.Green, State.Red)]
    [InlineData(10.1f, State.Yellow, State.Red)]
    [InlineData(14.1f, State.Red, State.YellowAndRed)]
    [InlineData(16.1f, State.Red, State.Green)]
    [InlineData(26.1f, State.Red, State.Yellow)]
    [InlineData(32.1f, State.Green, State.Red)]
    public void The_lights_follow_play_time_round_the_shared_cycle(float time, State bottomAndTop, State rightAndLeft)
    {
        using var app = new TestApp();
        var (game, junction, _) = Junction(app);
        // The clock runs on by a frame before the junction reads it.
        for (var frame = 0; frame < 2; frame++)
        {
            // The junction adds its own offset to the play time, and the clock moves on one frame
            // first, so both are taken off beforehand. With an offset of 3, a wanted 10.1 is set
            // as 7.1 less one frame. Setting it anew for each frame keeps both frames at the same
            // time.
            game.ElapsedTime = time - junction.TimeOffset - App.NominalFrameTime;
            app.Run(1);
        }
        Assert.Equal([bottomAndTop, rightAndLeft, bottomAndTop, rightAndLeft], junction.lightsStates);
    }

    [Fact]
    public void A_junction_far_from_the_player_keeps_its_lights_and_takes_the_phase_again_when_near()
    {
        using var app = new TestApp();
        var (game, junction, _) = Junction(app);
        var car = game.Vehicle!.Get<Body>()!;
        // Phase 1 gives bottom green and right red, the state that must hold while the player is
        // away.
        game.ElapsedTime = 1 - junction.TimeOffset;
        app.Run(1);
        car.Transform.Position = new Vector3(80, 0, 0);
        // At phase 17 bottom would be red, but with the player 80 m off the lights are not updated
        // and it stays green.
        game.ElapsedTime = 17 - junction.TimeOffset;
        app.Run(2);
        Assert.Equal(State.Green, junction.lightsStates[(int)CrossroadSide.Bottom]);
        car.Transform.Position = new Vector3(20, 0, 0);
        // The time is set again because the clock ran on during the last frames. At 20 m the
        // junction goes straight to the phase for 17 and does not step through the changes it
        // missed.
        game.ElapsedTime = 17 - junction.TimeOffset;
        app.Run(2);
        Assert.Equal([State.Red, State.Green], junction.lightsStates[..2]);
    }

    [Fact]
    public void Without_a_light_cycle_every_side_shows_green_and_lets_cars_in()
    {
        using var app = new TestApp();
        var (_, junction, lanes) = Junction(app, trafficOn: false);
        app.Run(2);
        Assert.All(junction.lightsStates, state => Assert.Equal(State.Green, state));
        Assert.True(junction.IsCrossroadFree(lanes[0], Car("car", Direction.Straight)));
    }

    [Fact]
    public void A_left_turn_gives_way_to_the_oncoming_straight_car_and_goes_once_it_has_left()
    {
        using var app = new TestApp();
        // With each side on green, only the rules of right of way can hold a car back.
        var (game, junction, lanes) = Junction(app, allwaysGreen: true);
        app.Run(1);
        var (straight, behind, left) = (
            Car("straight", Direction.Straight),
            Car("behind", Direction.Straight),
            Car("left", Direction.Left)
        );

        // Asking also acts: a true answer puts the car on the junction, and a false one queues it
        // as waiting. The order of these calls is therefore the order in which the cars arrive.
        Assert.True(junction.IsCrossroadFree(lanes[(int)CrossroadSide.Bottom], straight));
        Assert.True(
            junction.IsCrossroadFree(lanes[(int)CrossroadSide.Bottom], behind),
            "a car of the same lane follows"
        );
        Assert.False(junction.IsCrossroadFree(lanes[(int)CrossroadSide.Top], left));
        Assert.Equal((true, false, straight), (left.WaitingOnCrossroad, left.OnCrossroad, left.WaitingFor));
        Assert.False(junction.IsCrossroadFree(lanes[(int)CrossroadSide.Top], left), "asking again does not let it in");

        // Removing a car makes the junction look at its queue again, so the left-turning car is
        // let in without asking a second time, once both oncoming cars have gone.
        junction.RemoveCarFromCrossRoad(straight);
        Assert.False(left.OnCrossroad, "the second straight car still comes first");
        junction.RemoveCarFromCrossRoad(behind);
        Assert.Equal((false, true), (left.WaitingOnCrossroad, left.OnCrossroad));
    }

    [Fact]
    public void A_car_at_red_queues_and_is_let_in_when_its_side_turns_green()
    {
        using var app = new TestApp();
        var (game, junction, lanes) = Junction(app);
        game.ElapsedTime = 1 - junction.TimeOffset;
        app.Run(2);
        var car = Car("waiting", Direction.Straight);
        // Set by hand so that the test can see the junction release the brake when it lets the car
        // in.
        car.Braking = true;
        Assert.False(junction.IsCrossroadFree(lanes[(int)CrossroadSide.Right], car));
        Assert.True(car.WaitingOnCrossroad);

        // Phase 17 turns the right side green. The car does not ask again; the junction lets it in
        // from the queue while the frames run.
        game.ElapsedTime = 17 - junction.TimeOffset;
        app.Run(2);
        Assert.Equal((true, false, false), (car.OnCrossroad, car.WaitingOnCrossroad, car.Braking));
    }

    [Fact]
    public void A_car_crossing_the_junction_does_not_stop_for_those_queued_at_its_stop_lines()
    {
        // The car on the junction turns right across the stop line where a car waits to turn right behind the
        // straight car following it in: stopping for the queued car would lock all three for good.
        using var app = new TestApp();
        var (_, junction, lanes) = Junction(app, allwaysGreen: true);
        app.Run(1);
        var (turning, following, queued) = (
            Car("turning", Direction.Right),
            Car("following", Direction.Straight),
            Car("queued", Direction.Right)
        );
        var left = lanes[(int)CrossroadSide.Left];
        foreach (var car in new[] { turning, following })
        {
            // Records which junction the car is crossing, so that a car queued at that same
            // junction can be told apart from other obstacles.
            car.SceneObject.Add(new RouteWrapperTraffic_v2()).lastCrossing = junction;
            Assert.True(junction.IsCrossroadFree(left, car));
        }
        // The queued car comes from the bottom and has to wait for the straight car from the left,
        // not for the one turning right.
        Assert.False(junction.IsCrossroadFree(lanes[(int)CrossroadSide.Bottom], queued));
        Assert.Equal(following, queued.WaitingFor);

        Assert.False(turning.IsObstacle(queued.CarRigidbody), "a queued car is not in the way across the junction");
        Assert.True(following.IsObstacle(turning.CarRigidbody), "a car on the junction is");
        // The exception rests on the car being queued here. Once it is taken off the queue it
        // counts as an obstacle like any other, though neither car has moved.
        junction.RemoveCarFromWaiting(queued);
        Assert.True(turning.IsObstacle(queued.CarRigidbody), "a car that no longer waits there is");
    }
}
