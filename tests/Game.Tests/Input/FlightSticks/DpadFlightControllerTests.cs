namespace VaredadOrad.Tests;

public sealed class DpadFlightControllerTests
{
    /// <summary>Both helicopter d-pads as precise sticks, so that the axes are the finger's share of the reach: the collective in the left half of the screen, the cyclic in the right.</summary>
    static void Sticks(bool withHelicopter)
    {
        if (withHelicopter)
        {
            var heli = SceneObject.Create("Helicopter");
            heli.Add(new Body { UsesGravity = false });
            heli.Add(new HeliController());
        }
        DynamicDpad Stick<T>(string name, bool right)
            where T : DpadFlightController, new()
        {
            var stick = SceneObject.Create(name).Add(new DynamicDpad { usePrecision = true, leftHanded = right });
            stick.SceneObject.Add(new T());
            return stick;
        }
        Stick<ThrottleTailController>("Collective", right: false);
        Stick<CyclicController>("Cyclic", right: true);
    }

    /// <summary>A finger down in each half of the screen, then both moved by the same offset, in pixels.</summary>
    static void Hold(TestApp app, Vector2 offset)
    {
        var (left, right) = (new Vector2(150, 150), new Vector2(Display.Width - 150, 150));
        InputFeed.Current.PutFinger(left, 1);
        InputFeed.Current.PutFinger(right, 2);
        app.Run();
        InputFeed.Current.PutFinger(left + offset, 1);
        InputFeed.Current.PutFinger(right + offset, 2);
        app.Run(2);
    }

    /// <summary>
    /// The cyclic passes the axes on beyond its dead band; the collective and tail rotor are fully on only past half
    /// the reach. The reach is 62.4 px.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 0.8f, 0.32f, 1, 0)]
    [InlineData(-45, -33, -0.72f, -0.53f, -1, -1)]
    [InlineData(25, -25, 0.4f, -0.4f, 0, 0)]
    public void The_dpads_become_the_helicopter_s_cyclic_and_its_all_or_nothing_collective_and_tail(
        float dx,
        float dy,
        float leftRight,
        float upDown,
        float tail,
        float collective
    )
    {
        using var app = new TestApp();
        Sticks(withHelicopter: true);
        app.Run();
        Hold(app, new Vector2(dx, dy));

        var input = PlayerInput.Instance;
        Assert.Equal(leftRight, input.CyclicLeftRight, 0.01f);
        Assert.Equal(upDown, input.CyclicUpDown, 0.01f);
        Assert.Equal((tail, collective), (input.TailRotor, input.Throttle));
    }

    [Fact]
    public void Without_a_helicopter_the_dpads_write_nothing()
    {
        using var app = new TestApp();
        Sticks(withHelicopter: false);
        app.Run();
        Hold(app, new Vector2(60, 60));

        var input = PlayerInput.Instance;
        Assert.Equal((0f, 0f, 0f, 0f), (input.CyclicLeftRight, input.CyclicUpDown, input.TailRotor, input.Throttle));
    }
}
