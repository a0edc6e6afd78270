/*
 * Checks the physics and controls of a boat on flat water: floating, thrust, steering and the
 * settings passed on to its controller. A test lays down the water if it needs any, spawns a boat,
 * lets it settle and then writes inputs to PlayerInput for the controller to act on. The app
 * belongs to the test instance, and xUnit creates a new instance for each test, so no boat or
 * input carries over.
 */
namespace VaredadOrad.Tests;

public sealed class BoatTests : IDisposable
{
    readonly TestApp app = new();

    /// <summary>
    /// Tests write the inputs themselves. The app field is initialised before this body runs, so it
    /// exists when PlayerInput is reached.
    /// </summary>
    public BoatTests() => PlayerInput.Instance.UseRemote = true;

    public void Dispose() => app.Dispose();

    /// <summary>Calm water whose face is at height 0, reaching down ten metres.</summary>
    static void Water()
    {
        var water = SceneObject.Create("Water");
        water.Layer = Layers.WaterSurface;
        // The box is 10 high, so a middle at -5 puts its top face at 0.
        water.Transform.Position = new Vector3(0, -5, 0);
        water.Add(new BoxCollider { IsZone = true, Size = new Vector3(400, 10, 400) });
        water.Add(
            new WaterSurface
            {
                waveXMotion1 = 0,
                waveYMotion1 = 0,
                waveXMotion2 = 0,
                waveYMotion2 = 0,
                waveXMotion3 = 0,
                waveYMotion3 = 0,
            }
        );
    }

    /// <summary>A boat of the controller's own size and mass, its hull a box, put down with its middle at a height.</summary>
    static (BoatController Controller, Body Body) Boat(float height = 0.5f, bool autoReverse = true)
    {
        var boat = new SceneObject("Boat");
        boat.Transform.Position = new Vector3(0, height, 0);
        boat.Layer = Layers.Vehicle;
        boat.Add(new BoxCollider { Size = new Vector3(3, 3, 6) });
        var controller = boat.Add(new BoatController { autoReverse = autoReverse });
        boat.Add(new Boat());
        boat.Spawn();
        return (controller, boat.Get<Body>()!);
    }

    [Fact]
    public void It_floats_at_the_height_where_the_water_it_pushes_aside_weighs_as_much_as_it_does()
    {
        Water();
        // At 2 the hull's underside hangs half a metre above the water, so the boat has to fall
        // in, bob and come to rest.
        var (controller, body) = Boat(height: 2);
        app.RunFor(12);
        // A third of the hull under water holds up 3000 kg on 9000 kg of volume: the middle stands half a metre up.
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.1f);
        Assert.True(body.Velocity.Length() < 0.1f, $"still moving at {body.Velocity.Length()} m/s");
        Assert.Equal(1 / 3f, controller.Submersion, 0.05f);
    }

    [Fact]
    public void Out_of_the_water_nothing_but_gravity_acts()
    {
        // There is no water at all here, so an open throttle must not push the boat sideways or
        // ahead.
        var (_, body) = Boat(height: 50);
        PlayerInput.Instance.Throttle = 1;
        app.RunFor(1);
        Assert.Equal(0, body.Velocity.X, 0.01f);
        Assert.Equal(0, body.Velocity.Z, 0.01f);
        // A second of free fall gives about -9.8 m/s; the range leaves room for a little drag.
        Assert.InRange(body.Velocity.Y, -9.9f, -9.0f);
    }

    /// <summary>
    /// The last number is both the expected thrust and the direction of travel: 1 ahead, -1 astern,
    /// 0 for none. The third row brakes with autoReverse off and must stay put.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0f, 1f)]
    [InlineData(true, 0f, 1f, -1f)]
    [InlineData(false, 0f, 1f, 0f)]
    public void The_throttle_drives_ahead_and_the_brake_astern_only_when_it_may(
        bool autoReverse,
        float throttle,
        float brakes,
        float way
    )
    {
        Water();
        var (controller, body) = Boat(autoReverse: autoReverse);
        app.RunFor(2);
        (PlayerInput.Instance.Throttle, PlayerInput.Instance.Brakes) = (throttle, brakes);
        app.RunFor(3);
        var ahead = Vector3.Dot(body.Velocity, body.Transform.Forward);
        if (way == 0)
            Assert.InRange(ahead, -0.05f, 0.05f);
        else
            Assert.True(ahead * way > 1, $"{ahead} m/s ahead");
        Assert.Equal(way, controller.ThrustInput);
    }

    [Fact]
    public void The_helm_turns_the_boat_only_as_it_moves_through_the_water()
    {
        Water();
        var (_, body) = Boat();
        app.RunFor(2);
        PlayerInput.Instance.Steer = 1;
        app.RunFor(2);
        // Full helm without way on the boat must hardly turn it; the throttle below then makes the
        // same helm work.
        Assert.InRange(body.AngularVelocity.Y, -0.02f, 0.02f);

        PlayerInput.Instance.Throttle = 1;
        app.RunFor(4);
        Assert.True(body.AngularVelocity.Y > 0.1f, $"turning at {body.AngularVelocity.Y} rad/s");
    }

    [Fact]
    public void The_boat_keeps_its_steering_sensitivity_and_its_reverse_in_its_controller()
    {
        Water();
        var (_, _) = Boat();
        app.Run();
        var boat = Find.First<Boat>()!;
        boat.SteeringSensitivity = 1;
        Assert.Equal(1, Find.First<BoatController>()!.steerSensivity);
        // The two flags have the same sense despite their names: false here gives false in the
        // controller. The boat starts with autoReverse on, so the change is visible.
        boat.ManualReverse = false;
        Assert.False(Find.First<BoatController>()!.autoReverse);
    }
}
