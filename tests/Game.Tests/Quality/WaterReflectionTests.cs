/*
 * Checks which of two water objects is visible and how the finer one is drawn, as the performance
 * class and the quality tier change. Build makes a root with a plain and a fine child and a
 * chooser that switches between them, and returns all of these as a Harbour. The class has to be
 * set before the harbour's first frames, since the chooser makes its first choice from it. The
 * last test uses the reflective water alone, without a chooser.
 */
using VaredadOrad.Foundation;
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class WaterReflectionTests
{
    sealed record Harbour(SetWaterReflections Switch, SceneObject Plain, SceneObject Fine, ReflectiveWater Water)
    {
        /// <summary>
        /// Read from the renderer at each use, so it gives the material being drawn at that moment.
        /// </summary>
        public Material Material => Fine.Require<MeshRenderer>().SharedMaterial;
    }

    /// <summary>
    /// The two layer masks differ, so a test can tell which of them the chooser handed to the
    /// water: layers 0 and 15 for the high setting, none for the low one.
    /// </summary>
    static Harbour Build()
    {
        var root = SceneObject.Create("Water");
        var plain = root.AddChild("Plain water");
        var fine = root.AddChild("Fine water");
        fine.Add(new MeshRenderer(new Mesh(), new Material("Water") { Color = Color.Hex(0x3FA7C9) }));
        var water = fine.Add(new ReflectiveWater());
        var chooser = root.Add(
            new SetWaterReflections
            {
                water = water,
                waterVeryLow = plain,
                waterHigh = fine,
                waterHigh_high = LayerMask.Of(0, 15),
                waterHigh_low = LayerMask.None,
            }
        );
        return new Harbour(chooser, plain, fine, water);
    }

    /// <summary>
    /// The plain water serves up to Medium. Medium_Fast and Fast both show the fine object and
    /// differ in its mode. The mode is null where the fine water is hidden, and is then not
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(DevicePerformanceClass.Slow, false, null)]
    [InlineData(DevicePerformanceClass.Medium, false, null)]
    [InlineData(DevicePerformanceClass.Medium_Fast, true, WaterMode.Simple)]
    [InlineData(DevicePerformanceClass.Fast, true, WaterMode.Reflective)]
    public void TheFirstFrameShowsTheWaterThatTheClassAffords(
        DevicePerformanceClass performanceClass,
        bool fine,
        WaterMode? mode
    )
    {
        using var app = new TestApp();
        StartUp(app, performanceClass);
        var harbour = Build();
        app.Run(2);
        Assert.Equal(fine, harbour.Fine.IsActiveSelf);
        Assert.Equal(!fine, harbour.Plain.IsActiveSelf);
        if (mode is { } shown)
            Assert.Equal(shown, harbour.Water.Mode);
        if (mode == WaterMode.Reflective)
            Assert.Equal(LayerMask.Of(0, 15), harbour.Water.ReflectLayers);
    }

    [Fact]
    public void EachTierThePlayerPicksChangesTheWaterAndAnUnknownTierChangesNothing()
    {
        using var app = new TestApp();
        StartUp(app, DevicePerformanceClass.Fast);
        var harbour = Build();
        app.Run(2);
        // Taken while the water is still reflective, as a measure for the simple mode below.
        var mirrored = harbour.Material.Gloss;

        Quality.CurrentQuality = 3;
        Assert.True(harbour.Fine.IsActiveSelf);
        Assert.Equal(WaterMode.Simple, harbour.Water.Mode);
        Assert.Equal(LayerMask.None, harbour.Water.ReflectLayers);
        Assert.True(harbour.Material.Gloss < mirrored, "simple water mirrors less than reflective water");

        foreach (var tier in new[] { 0, 1, 2 })
        {
            // Going back to the top tier brings the fine water back first. Without this step,
            // tiers 1 and 2 would pass merely because the tier before them had left the plain
            // water showing.
            Quality.CurrentQuality = 4;
            Quality.CurrentQuality = tier;
            Assert.True(harbour.Plain.IsActiveSelf && !harbour.Fine.IsActiveSelf, $"tier {tier} shows plain water");
        }

        // The event is raised directly with a number above the top tier, so just the listeners see
        // it. The plain water left by tier 2 must still be showing.
        Quality.QualityChanged.Raise(5);
        Assert.True(harbour.Plain.IsActiveSelf && !harbour.Fine.IsActiveSelf);
    }

    [Fact]
    public void RefractiveWaterIsSeenIntoAndKeepsItsMirrorAndItsColour()
    {
        using var app = new TestApp();
        var sheet = SceneObject.Create("Water");
        var material = new Material("Water") { Color = Color.Hex(0x3FA7C9) };
        sheet.Add(new MeshRenderer(new Mesh(), material));
        var water = sheet.Add(new ReflectiveWater { Mode = WaterMode.Refractive });
        // The water has to alter the given material rather than replace it, and the checks below
        // that read this variable depend on that.
        Assert.Same(material, sheet.Require<MeshRenderer>().SharedMaterial);
        Assert.True(material.IsTransparent);
        Assert.Equal(ReflectiveWater.MirrorGloss, material.Gloss);
        // Leaving the refractive mode must undo the transparency and give back the exact first
        // colour, so that changes of mode do not add up.
        water.Mode = WaterMode.Simple;
        Assert.False(material.IsTransparent);
        Assert.Equal(Color.Hex(0x3FA7C9), material.Color);
    }

    static void StartUp(TestApp app, DevicePerformanceClass performanceClass)
    {
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        DevicePerformance.Instance.SetPerformanceClass(performanceClass);
    }
}
