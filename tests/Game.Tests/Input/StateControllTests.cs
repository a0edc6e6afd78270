/*
 * Checks how StateControll turns one touch into one step of its state, and how
 * EnablingStateControll shows the object that belongs to the state. A tap is judged by the side of
 * the centre it ends on, a longer slide by its direction. Touches go through TouchStage, whose
 * Heard list also collects the state changes.
 */
namespace VaredadOrad.Tests;

public sealed class StateControllTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The touch is kept when the finger leaves the collider, so a slide is not cut short. Anything
    /// heard during set-up is cleared, leaving only what the touch causes.
    /// </summary>
    StateControll Switch(int state, bool rotates = false)
    {
        var target = stage.Target("Switch", 0, 0, setUp: t => t.cancelOnExitCollider = false);
        var control = target.SceneObject.Add(
            new StateControll
            {
                maxState = 2,
                defaultState = state,
                allowRotateState = rotates,
            }
        );
        control.StateChange.Add((now, before) => stage.Heard.Add($"state {now} from {before}"));
        stage.Run();
        stage.Heard.Clear();
        return control;
    }

    [Theory]
    [InlineData(1, 2f, 0f, false, 2)] // a tap beyond the centre steps up
    [InlineData(1, 0f, 0f, false, 0)] // one on the centre steps down
    [InlineData(1, -2f, 4f, false, 0)] // a slide shorter than 5 pixels that ends left of the centre is a tap
    [InlineData(1, -2f, 5f, false, 2)] // one of exactly 5 pixels is a slide
    [InlineData(2, 2f, 0f, false, 2)] // at the top, no step
    [InlineData(2, 2f, 0f, true, 0)] // or round to the bottom
    public void ATouchStepsTheStateOnce(int start, float x, float slidePixels, bool rotates, int expected)
    {
        var control = Switch(start, rotates);
        stage.Put(x, 0).Run();
        if (slidePixels > 0)
        {
            // The slide arrives as two moves on separate frames. Five pixels are about 0.9 units,
            // so one from x = -2 ends near -1.1, still left of the centre, and steps up only
            // because it went right.
            stage.Feed.PutFinger(TouchStage.Screen(x, 0) + new Vector2(slidePixels / 2, 0));
            stage.Run();
            stage.Feed.PutFinger(TouchStage.Screen(x, 0) + new Vector2(slidePixels, 0));
            stage.Run();
        }
        stage.Lift().Run();

        Assert.Equal(expected, control.State);
        // Heard also holds the target's own touch lines, hence the filter. A touch that leaves the
        // state alone must raise no change.
        Assert.Equal(start == expected ? 0 : 1, stage.Heard.Count(line => line.StartsWith("state")));
    }

    [Fact]
    public void AnEnablingSwitchShowsTheObjectOfItsState()
    {
        // A state is an index into this array, so state 1 shows N.
        var shown = new[] { SceneObject.Create("R"), SceneObject.Create("N"), SceneObject.Create("D") };
        var target = stage.Target("Gear", 0, 0);
        var control = target.SceneObject.Add(
            new EnablingStateControll
            {
                maxState = 2,
                defaultState = 1,
                states = shown,
            }
        );
        stage.Run();
        Assert.Equal([false, true, false], shown.Select(o => o.IsActiveSelf));

        stage.Put(3, 0).Run().Lift().Run();
        Assert.Equal([false, false, true], shown.Select(o => o.IsActiveSelf));
        Assert.Equal(2, control.State);
    }
}
