namespace VaredadOrad.Tests;

public sealed class DynamicDpadTests
{
    /// <summary>A stick at a density of 160 dots an inch: a 12.8 px dead zone and a 62.4 px reach.</summary>
    static DynamicDpad Stick(bool dragCentre = true, bool precision = false, bool bias = false) =>
        SceneObject
            .Create("Stick")
            .Add(
                new DynamicDpad
                {
                    allowDraggingCentre = dragCentre,
                    usePrecision = precision,
                    useAxesBias = bias,
                }
            );

    [Fact]
    public void Sizes_come_from_the_density_and_the_rectangle_from_the_height_mirrored_for_the_left_hand()
    {
        using var app = new TestApp();
        var stick = Stick();
        var ratio = Display.Height / 768f;

        stick.SetLeftHanded(true);

        Assert.Equal(12.8f, stick.DeadZone, 0.001f);
        Assert.Equal(25.6f, stick.outerDeadzone, 0.001f);
        Assert.Equal(62.4f, stick.Radius, 0.001f);
        Assert.Equal(Display.Width - 512 * ratio, stick.rect.X, 0.01f);
        Assert.Equal(768 * ratio, stick.rect.Height, 0.01f);
    }

    [Fact]
    public void Only_a_finger_that_goes_down_inside_takes_the_stick_and_a_second_finger_never_does()
    {
        using var app = new TestApp();
        var stick = Stick();
        var edge = new Vector3(stick.rect.X + stick.rect.Width, 10, 0);

        Assert.False(stick.StartTouch(edge + new Vector3(1, 0, 0), 3));
        Assert.True(stick.StartTouch(edge, 3));
        stick.Reset();
        InputFeed.Current.PutFinger(new Vector2(stick.rect.Width + 40, 20), 4);
        app.Run();
        InputFeed.Current.PutFinger(new Vector2(60, 20), 4);
        app.Run();
        var movedIn = stick.HasTouch;
        InputFeed.Current.PutFinger(new Vector2(30, 30), 5);
        app.Run();
        InputFeed.Current.PutFinger(new Vector2(20, 20), 6);
        app.Run(2);

        Assert.False(movedIn);
        Assert.Equal(5, stick.fingerId);
    }

    /// <summary>Where the finger ends, from a centre at (200, 200), and what the stick reads then.</summary>
    [Theory]
    [InlineData(true, false, 300, 200, 1, 0, 237.6f)] // dragged 100 px: the centre follows at the reach
    [InlineData(false, false, 300, 200, 1, 0, 200)] // the knob stops at the rim, the centre stays
    [InlineData(false, false, 205, 203, 0, 0, 200)] // inside the dead zone
    [InlineData(false, false, 214, 200, 1, 0, 200)] // just outside it: a whole direction
    [InlineData(false, true, 231.2f, 200, 0.5f, 0, 200)] // with precision, half the reach is half
    public void The_axes_follow_the_finger_from_where_it_went_down(
        bool dragCentre,
        bool precision,
        float x,
        float y,
        float axisX,
        float axisY,
        float centreX
    )
    {
        using var app = new TestApp();
        var stick = Stick(dragCentre, precision);
        stick.StartTouch(new Vector3(200, 200, 0), 1);

        stick.UpdateTouch(new Vector3(x, y, 0));

        Assert.Equal(axisX, stick.X, 0.01f);
        Assert.Equal(axisY, stick.Y, 0.01f);
        Assert.Equal(centreX, stick.startPos.X, 0.01f);
        Assert.Equal(axisX != 0 || axisY != 0, stick.HasNonZeroInput);
        Assert.True(stick.HasTouch);
    }

    [Fact]
    public void With_bias_a_weak_sideways_part_of_a_strong_upward_drag_counts_nothing()
    {
        using var app = new TestApp();
        var stick = Stick(precision: true, bias: true);
        stick.StartTouch(new Vector3(200, 200, 0), 1);

        stick.UpdateTouch(new Vector3(218, 250, 0));

        Assert.Equal(0, stick.X);
        Assert.Equal(50 / 62.4f, stick.Y, 0.0001f);
    }

    [Fact]
    public void A_finger_lifted_lets_the_stick_go_and_its_axes_fall_to_nothing()
    {
        using var app = new TestApp();
        var stick = Stick();
        InputFeed.Current.PutFinger(new Vector2(100, 100), 2);
        app.Run();
        InputFeed.Current.PutFinger(new Vector2(160, 100), 2);
        app.Run();
        var held = (stick.HasTouch, stick.X);

        InputFeed.Current.LiftFinger(2);
        app.Run(2);

        Assert.Equal((true, 1f), held);
        Assert.Equal((false, Vector2.Zero), (stick.HasTouch, stick.Axes));
    }

    [Fact]
    public void Its_outline_shows_only_in_a_developers_run_with_the_lines_on_and_follows_the_finger()
    {
        int LinesDrawn(bool developer, bool shown, bool finger)
        {
            using var app = new TestApp(developer: developer);
            SceneObject.Create("Interface camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
            var stick = Stick();
            DebugLines.Shown = shown;
            var drawn = 0;
            App.Current.Drawing.Add(() => drawn = DebugLines.Current.Count);
            if (finger)
                InputFeed.Current.PutFinger(new Vector2(100, 100), 1);
            app.Run(2);
            return drawn;
        }

        Assert.Equal(0, LinesDrawn(developer: false, shown: true, finger: true));
        Assert.Equal(0, LinesDrawn(developer: true, shown: false, finger: true));
        // The rectangle's four edges; then two crosses and a rim of nine pieces.
        Assert.Equal(4, LinesDrawn(developer: true, shown: true, finger: false));
        Assert.Equal(4 + 4 + 9, LinesDrawn(developer: true, shown: true, finger: true));
    }
}
