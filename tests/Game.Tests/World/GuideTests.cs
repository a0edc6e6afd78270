/*
 * Checks the two guides that lead a player to a target: radar dots, and on-screen markers looked
 * up by id. The radar test moves one target nearer and farther and then replaces it, to show that
 * dots are reused. The marker tests cover ScreenIndicator, which holds back requests until play
 * begins, and ItemIndicator alone, which animates its scale if an animation controller sits beside
 * it.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class GuideTests
{
    [Fact]
    public void A_far_target_gets_a_dot_on_the_radar_rim_in_its_direction_a_near_one_has_it_hidden_and_a_gone_one_returns_it()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        var radar = SceneObject
            .Create("Radar")
            .Add(
                new Radar
                {
                    mapScale = 2,
                    radarDistance = 20,
                    targetRadarObject = static () =>
                    {
                        var dot = new SceneObject("Dot");
                        dot.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh()));
                        return dot;
                    },
                }
            );
        app.RunUntilWaiting(manager);
        var target = SceneObject.Create("Target");
        target.Transform.Position = new Vector3(0, 0, 10);
        target.Add(new RadarObject());
        app.Run(2);
        var dot = Assert.Single(radar.radarDots);
        // At 10 the target is within the radarDistance of 20, so the dot exists but is not drawn;
        // at 25 it is.
        Assert.False(dot.pointerRenderers[0].Enabled);

        target.Transform.Position = new Vector3(0, 0, 25);
        app.Run(2);
        Assert.True(dot.pointerRenderers[0].Enabled);
        // A target straight ahead along z appears up the radar's y axis, at 2 rather than 25, so
        // the distance is not carried over.
        Assert.True(dot.Transform.LocalPosition.Near(new Vector3(0, 2, -1)));

        target.Destroy();
        app.Run();
        // The dot is switched off and taken out of the active list, not destroyed.
        Assert.Empty(radar.radarDots);
        Assert.False(dot.SceneObject.IsActiveSelf);

        // The next marked object takes the waiting dot rather than a new one.
        var next = SceneObject.Create("Next");
        next.Transform.Position = new Vector3(0, 0, 25);
        next.Add(new RadarObject());
        app.Run(2);
        Assert.Same(dot, Assert.Single(radar.radarDots));
        Assert.True(dot.SceneObject.IsActiveSelf);
        // Inactive children are included, so a second dot left idle would be caught.
        Assert.Single(radar.GetAllInChildren<RadarPointer>(includeInactive: true));
    }

    [Fact]
    public void Markers_wait_for_play_to_be_shown_on_request_but_show_at_once_when_bound_shown()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        var root = new SceneObject("Markers");
        var marker = root.AddChild("Marker").Add(new ItemIndicator { id = "Key" });
        var indicator = root.Add(new ScreenIndicator());
        root.Spawn();
        app.RunUntilWaiting(manager);
        Assert.Equal(Vector2.One, indicator.CorrectionScale);

        // The final argument decides whether the marker shows on binding. With false, even an
        // explicit SetEnable does nothing while the manager still waits for play.
        indicator.InitializeTarget("Key", manager.Vehicle!.Transform, Camera.Main, false);
        indicator.SetEnable("Key", true);
        Assert.False(marker.IsEnabled);
        indicator.InitializeTarget("Key", manager.Vehicle.Transform, Camera.Main, true);
        Assert.True(marker.IsEnabled);

        // Clears the shown marker first, so the last assertion cannot pass on what the earlier
        // binding left behind.
        indicator.Deactivate();
        // Pressing the throttle is what starts play and lifts the hold on SetEnable.
        throttle.Value = 1;
        app.Run(2);
        indicator.SetEnable("Key", true);
        Assert.True(marker.IsEnabled && indicator.canShow);
    }

    [Fact]
    public void A_marker_with_an_animation_pops_in_and_shrinks_away_instead_of_switching_off()
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Marker");
        var pop = holder.Add(new VaredadOrad.Portrait.Animations.AnimationController());
        holder.Add(new VaredadOrad.Portrait.Animations.LocalScale { target = holder.Transform, duration = 0.25f });
        var marker = holder.Add(new ItemIndicator { id = "Key" });
        app.Run();
        // A marker with an animation hides by scaling to zero and stays active, because an
        // inactive object could not run the animation that brings it back.
        Assert.Equal((false, Vector3.Zero, true), (marker.isVisible, holder.Transform.LocalScale, holder.IsActiveSelf));

        marker.Show();
        // Runs past the 0.25 s duration so the scale has settled.
        app.RunFor(0.4f);
        Assert.Equal((true, true), (marker.isVisible, holder.Transform.LocalScale.Near(Vector3.One)));
        // The test never assigned the controller; the marker found it on its own object.
        Assert.Same(pop, marker.animationController);

        marker.Hide();
        app.RunFor(0.4f);
        Assert.Equal((false, Vector3.Zero, true), (marker.isVisible, holder.Transform.LocalScale, holder.IsActiveSelf));
    }
}
