/*
 * Checks Util's helpers for text, colours, waits, bounds, meshes and small sums against worked
 * values. Most tests call one helper and compare its result; the waiting test also needs the
 * shared TestApp to advance frames and time, and the bounds test builds its objects in that app's
 * scene.
 */
namespace VaredadOrad.Tests;

public sealed class UtilTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A space stays at the head of the next piece and counts towards its width: at width 5, "
    /// ahead" has six characters and becomes " ahea" and "d". Wrapped text ends in a line break,
    /// while text that fits, or a width of 0, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("short", 10, "short")]
    [InlineData("park the car here", 9, "park the\n car\n here\n")]
    [InlineData("roundabout ahead", 5, "round\nabout\n ahea\nd\n")]
    [InlineData("a b", 0, "a b")]
    public void WrapBreaksBeforeSpacesAndCutsAWordLongerThanTheWidth(string text, int width, string wrapped) =>
        Assert.Equal(wrapped, Util.Wrap(text, width));

    [Theory]
    [InlineData(Blend.Opaque, Material.OpaqueQueue)]
    [InlineData(Blend.Cutout, Material.TransparentQueue)]
    [InlineData(Blend.Fade, Material.CutoutQueue)]
    [InlineData(Blend.Transparent, Material.TransparentQueue)]
    [InlineData(Blend.Additive, Material.OpaqueQueue)]
    public void ABackLitMaterialTakesTheQueueOfItsMode(Blend mode, int queue)
    {
        var material = new Material { Blend = mode };
        Util.setBackLitShaderRenderQueue(material);
        Assert.Equal(queue, material.Queue);
    }

    [Fact]
    public void AColourSurvivesItsTextWithoutItsAlpha()
    {
        var colour = new Color(0.25f, 0.5f, 0.125f, 0.3f);
        // The three channels are exact binary fractions, so they can be compared without a
        // tolerance; alpha is not written and returns as 1.
        Assert.Equal(colour with { A = 1 }, Util.ColorFromString(Util.ColorToString(colour)));
        // One unreadable part, or too few parts, turns the whole colour white instead of keeping
        // the parts that could be read.
        Assert.Equal(Color.White, Util.ColorFromString("0.5\u001Ehalf\u001E1"));
        Assert.Equal(Color.White, Util.ColorFromString("0.5"));
    }

    [Fact]
    public void RealTimeWaitsLastWhileTheGameStandsStill()
    {
        var host = SceneObject.Create("Host").Add<Host>();
        Clock.TimeScale = 0;
        var frames = host.Start(Util.WaitForFrames(2));
        var real = host.Start(Util.WaitForSecondsRealTime(0.5f));
        // A wait of zero frames is over before Start returns, with no frame run.
        Assert.False(host.Start(Util.WaitForFrames(0)).IsRunning);

        app.Run(2);
        Assert.False(frames.IsRunning);
        Assert.True(real.IsRunning);
        app.RunFor(0.5f);
        Assert.False(real.IsRunning);
    }

    [Fact]
    public void ObjectBoundsStartAtTheFirstRendererWithABoxAndEncloseEveryLaterOne()
    {
        var car = SceneObject.Create("Car");
        Assert.Equal(default, Util.CalculateObjectBounds(car));
        car.AddChild("Unshaped").Add(new MeshRenderer());
        car.AddChild("Body", new Vector3(5, 0, 0)).Add(new MeshRenderer(Util.PrepareMesh(20, 20)));
        car.AddChild("Also unshaped").Add(new MeshRenderer());
        var parked = car.AddChild("Parked away", new Vector3(50, 0, 0));
        parked.Add(new MeshRenderer(Util.PrepareMesh(20, 20)));
        parked.SetActive(false);

        var bounds = Util.CalculateObjectBounds(car);
        // A 20 by 20 plane is 2 units wide, so Body spans x 4 to 6. The minimum of 0 comes from
        // the later renderer without a mesh, whose empty box at the origin is enclosed too; the
        // inactive car at 50 is left out.
        Assert.Equal((new Vector3(0, -1, 0), new Vector3(6, 1, 0)), (bounds.Min, bounds.Max));
    }

    [Fact]
    public void APlaneIsATenthOfItsSizeAndNamedInvariantly()
    {
        var mesh = Util.PrepareMesh(2.5f, 10);
        Assert.Equal("plane2.5x10", mesh.Name);
        Assert.Equal(
            [new(-0.125f, -0.5f, 0), new(-0.125f, 0.5f, 0), new(0.125f, -0.5f, 0), new(0.125f, 0.5f, 0)],
            mesh.Vertices
        );
        Assert.Equal([0, 2, 1, 2, 3, 1], mesh.Triangles);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(-2, 0, -1)]
    [InlineData(3, 0, 1)]
    public void SignGivesTheValueAskedForZero(float value, float forZero, float expected)
    {
        Assert.Equal(expected, Util.Sign(value, forZero));
        // Without a second argument zero counts as positive, so only values below zero give -1.
        Assert.Equal(value < 0 ? -1 : 1, Util.Sign(value));
    }

    [Fact]
    public void ARectangleHoldsItsEdgesAndIgnoresAnInvertedAxis()
    {
        var rect = new Rect(0, 0, 2, 1);
        Assert.True(Util.Contains(rect, new Vector2(2, 1)));
        Assert.False(Util.Contains(rect, new Vector2(2.1f, 0.5f)));
        // The width of -3 switches the x check off, so 100 passes; y is still held to 0 to 1.
        Assert.True(Util.Contains(new Rect(5, 0, -3, 1), new Vector2(100, 0.5f)));
    }

    /// <summary>
    /// An int holds just under 25 days of milliseconds, so a time of day or a truncated count would
    /// fail.
    /// </summary>
    [Fact]
    public void TimeStampsHoldTodaysMilliseconds() => Assert.True(Util.TimeStamp() > int.MaxValue);

    sealed class Host : Component;
}
