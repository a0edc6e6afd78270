/*
 * Checks the two on-screen levers by moving a simulated finger and reading what arrives in
 * PlayerInput. Bar builds an AnalogBarController, whose output depends on its type and its place
 * either side of the middle; Throttle builds a ThrottleController, which runs from idle at the
 * bottom to full at the top. The output approaches the lever's place over several frames, so tests
 * run many frames before comparing exact values. Distances are in the stage's units, with the
 * target at 0, 0.
 */
namespace VaredadOrad.Tests;

public sealed class LeverTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A lever on a target at the middle of the screen: its knob rests there and its marker stands 20 units on.</summary>
    AnalogBarController Bar(AnalogBarController.AnalogBarControllerType type, bool cancelOnExit = false)
    {
        // When cancelOnExit is set, the target takes the touch back once the finger leaves its
        // box, which is another way to end it than lifting.
        var target = stage.Target("Lever", 0, 0, setUp: t => t.cancelOnExitCollider = cancelOnExit);
        var across = type == AnalogBarController.AnalogBarControllerType.horizontal;
        var knob = target.SceneObject.AddChild("Knob");
        var top = target.SceneObject.AddChild("Top", across ? new Vector3(20, 0, 0) : new Vector3(0, 20, 0));
        var (red, green) = (target.SceneObject.AddChild("Red"), target.SceneObject.AddChild("Green"));
        var bar = target.SceneObject.Add(
            new AnalogBarController
            {
                type = type,
                leverTrans = knob.Transform,
                leverTrans_MAX = top.Transform,
                barRedParent = red.Transform,
                barGreenParent = green.Transform,
            }
        );
        // One frame passes before the lever is returned, so it has been set up before a finger
        // touches it.
        stage.Run();
        return bar;
    }

    static (float Throttle, float Brakes, float Steer) Hub() =>
        (PlayerInput.Instance.Throttle, PlayerInput.Instance.Brakes, PlayerInput.Instance.Steer);

    /// <summary>
    /// The travel is 20 each way: 10 up gives 0.5, and 30 down is held at a full 1 on the brakes. A
    /// movement of 1 lies in the dead zone and gives nothing, and the heli type gives nothing below
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData(AnalogBarController.AnalogBarControllerType.vertical, 10f, 0.5f, 0f, 0f)]
    [InlineData(AnalogBarController.AnalogBarControllerType.vertical, -30f, 0f, 1f, 0f)]
    [InlineData(AnalogBarController.AnalogBarControllerType.vertical, 1f, 0f, 0f, 0f)]
    [InlineData(AnalogBarController.AnalogBarControllerType.heli, -10f, 0f, 0f, 0f)]
    [InlineData(AnalogBarController.AnalogBarControllerType.heli, 20f, 1f, 0f, 0f)]
    [InlineData(AnalogBarController.AnalogBarControllerType.horizontal, -30f, 0f, 0f, -1f)]
    public void A_lever_gives_what_its_place_on_the_travel_says_and_keeps_it_when_let_go(
        AnalogBarController.AnalogBarControllerType type,
        float to,
        float throttle,
        float brakes,
        float steer
    )
    {
        var bar = Bar(type);
        var across = type == AnalogBarController.AnalogBarControllerType.horizontal;
        stage.Put(0, 0).Run();
        for (var step = 1; step <= 10; step++)
            (across ? stage.Put(to * step / 10, 0) : stage.Put(0, to * step / 10)).Run();
        // The value trails the lever, and these frames let it arrive; the exact comparison depends
        // on that.
        stage.Run(120);
        Assert.Equal((throttle, brakes, steer), Hub());

        stage.Lift().Run(30);
        Assert.Equal((throttle, brakes, steer), Hub());
        Assert.False(bar.touchDown);
        // Only the row that ends near the middle gets here; elsewhere the lever keeps its place
        // after the finger is lifted.
        if (bar.isDeadZone)
            Assert.True(
                bar.leverTrans!.Position.AsVector2().Near(Vector2.Zero),
                "a lever let go near the middle snaps to it"
            );
    }

    [Fact]
    public void The_bars_fill_with_what_the_lever_gives()
    {
        var bar = Bar(AnalogBarController.AnalogBarControllerType.horizontal);
        stage.Put(0, 0).Run();
        for (var x = -2f; x >= -20; x -= 2)
            stage.Put(x, 0).Run();
        stage.Run(120).Lift().Run();
        // Full travel to the negative side fills the red bar and leaves the green one empty. A
        // horizontal lever scales its bars along X, a vertical one along Y.
        Assert.Equal(1, bar.barRedParent!.LocalScale.X, 3);
        Assert.Equal(0, bar.barGreenParent!.LocalScale.X);

        // A second lever that has not been touched shows that both bars start empty.
        var upright = Bar(AnalogBarController.AnalogBarControllerType.vertical);
        Assert.Equal(0, upright.barRedParent!.LocalScale.Y);
        Assert.Equal(0, upright.barGreenParent!.LocalScale.Y);
    }

    [Fact]
    public void The_value_follows_the_lever_by_its_sensitivity_and_snaps_to_it_once_close()
    {
        var bar = Bar(AnalogBarController.AnalogBarControllerType.vertical);
        stage.Put(0, 0).Run().Put(0, 20).Run();
        // Taken while the value is still on its way, so the next frame's step can be measured
        // against what was left.
        var gap = bar.targetValue - bar.value;
        stage.Run();
        // About four times the frame's length of what was left, each frame.
        Assert.Equal(gap * (1 - 4 * App.NominalFrameTime), bar.targetValue - bar.value, 3);
        stage.Run(200);
        // Steps proportional to the gap would only come ever closer, so exact equality shows the
        // final snap.
        Assert.Equal(bar.targetValue, bar.value);
    }

    [Fact]
    public void A_touch_that_is_taken_back_lets_go_of_the_lever_where_it_stands()
    {
        var bar = Bar(AnalogBarController.AnalogBarControllerType.vertical, cancelOnExit: true);
        stage.Put(0, 0).Run().Put(0, 4).Run();
        Assert.True(bar.touchDown);
        // Off the target's box, which takes the touch back.
        stage.Put(30, 4).Run(3);
        Assert.False(bar.touchDown);
        // The finger id has to go back to -1 as well, or the lever would still be tied to a finger
        // it has let go of.
        Assert.Equal(-1, bar.currentTouchFingerId);
        var kept = bar.leverTrans!.Position;
        // The same finger goes on moving outside the box, and the lever must no longer follow it.
        stage.Put(30, -20).Run(3);
        Assert.True(bar.leverTrans.Position.Near(kept));
    }

    ThrottleController Throttle(bool cancelOnExit = false)
    {
        var target = stage.Target("Throttle lever", 0, 0, setUp: t => t.cancelOnExitCollider = cancelOnExit);
        // The knob starts at the bottom, so the travel is 40 from -20 to 20 and idle is at -20.
        var knob = target.SceneObject.AddChild("Knob", new Vector3(0, -20, 0));
        var top = target.SceneObject.AddChild("Top", new Vector3(0, 20, 0));
        var lever = target.SceneObject.Add(
            new ThrottleController { leverTrans = knob.Transform, leverTrans_MAX = top.Transform }
        );
        stage.Run();
        return lever;
    }

    [Fact]
    public void The_throttle_lever_moves_by_the_finger_s_movement_and_drops_to_idle_on_the_brake()
    {
        var lever = Throttle();
        // The finger lands above the knob: the lever does not jump to it, it follows it up by as much as it moves.
        stage.Put(0, 2).Run(30);
        Assert.Equal(-20, lever.leverTrans!.LocalPosition.Y, 0.01f);
        // The finger rises by 10, from 2 to 12, so the knob goes from -20 to -10. That is a
        // quarter of the travel of 40, hence a throttle of 0.25.
        for (var y = 2f; y <= 12; y += 1)
            stage.Put(0, y).Run();
        stage.Run(120);
        Assert.Equal(-10, lever.leverTrans.LocalPosition.Y, 0.2f);
        Assert.Equal(0.25f, PlayerInput.Instance.Throttle, 0.01f);
        stage.Lift().Run(30);
        Assert.Equal(0.25f, PlayerInput.Instance.Throttle, 0.01f);

        // The brake overrides the kept position: the throttle drops to exactly 0 and the knob
        // returns to the bottom.
        lever.HandleBreakButtonPressedEvent(true);
        stage.Run(120);
        Assert.Equal(0, PlayerInput.Instance.Throttle);
        Assert.Equal(-20, lever.leverTrans.LocalPosition.Y);
    }

    [Fact]
    public void A_level_that_starts_in_the_air_opens_the_throttle_with_the_lever_below_its_top()
    {
        var lever = Throttle();
        // With loadInAir the 0 passed in is overruled and the throttle opens fully.
        lever.HandleSetThrottleValEvent(0, loadInAir: true);
        stage.Run();
        Assert.Equal(1, PlayerInput.Instance.Throttle);
        // The knob stands at 15, which by its place on the travel would be 35 / 40 = 0.875. The
        // full throttle is therefore set on its own and not read from the knob.
        Assert.Equal(15, lever.leverTrans!.LocalPosition.Y, 0.01f);

        // Without loadInAir the given 0 counts, and it brings both throttle and knob back to idle.
        lever.HandleSetThrottleValEvent(0, loadInAir: false);
        stage.Run();
        Assert.Equal(0, PlayerInput.Instance.Throttle);
        Assert.Equal(-20, lever.leverTrans.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_throttle_touch_that_is_taken_back_lets_go_of_the_lever()
    {
        var lever = Throttle(cancelOnExit: true);
        stage.Put(0, 0).Run().Put(0, 3).Run(10);
        Assert.True(lever.touchDown);
        // The finger leaves the target sideways without being lifted, and the touch must end all
        // the same.
        stage.Put(30, -10).Run(3);
        Assert.False(lever.touchDown);
        Assert.Equal(-1, lever.currentTouchFingerId);
    }
}
