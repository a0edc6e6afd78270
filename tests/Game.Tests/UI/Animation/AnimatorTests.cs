/*
 * Starts Animator routines on scene objects in a fresh TestApp, runs simulated time and reads the
 * position, turn or colour they have written. The app is made before the scene objects in each
 * test. A routine does its work only once a component has been given it through Start.
 */
using VaredadOrad.AnimationContainers;

namespace VaredadOrad.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_game_time_move_stands_still_while_paused_and_a_real_time_one_goes_on()
    {
        using var app = new TestApp();
        var host = SceneObject.Create("Host").Add(new Sprite());
        var game = SceneObject.Create("Game").Transform;
        var real = SceneObject.Create("Real").Transform;
        host.Start(Animator.MoveTo(game, new Vector3(10, 0, 0), 1));
        host.Start(Animator.MoveToRealTime(real, new Vector3(10, 0, 0), 1));

        Clock.TimeScale = 0;
        app.RunFor(0.5f);
        // At time scale 0 the game time move gets no time, while the real time one covers about
        // half of its 10 units in half a second.
        Assert.Equal(0, game.LocalPosition.X);
        Assert.InRange(real.LocalPosition.X, 4, 6);
        Clock.TimeScale = 1;
        // The paused move still has its whole second ahead, so the run must last longer than 1
        // second.
        app.RunFor(1.1f);

        Assert.Equal(new Vector3(10, 0, 0), game.LocalPosition);
        Assert.Equal(new Vector3(10, 0, 0), real.LocalPosition);
    }

    [Fact]
    public void A_catch_up_fade_is_nine_tenths_there_at_a_quarter_of_its_time_and_exact_at_the_end()
    {
        using var app = new TestApp();
        var sprite = SceneObject.Create("Sprite").Add(new Sprite { Color = Color.Black });
        sprite.Start(Animator.LerpSpriteToColor(sprite, Color.White, 1));

        app.RunFor(0.25f);
        Assert.InRange(sprite.Color.R, 0.85f, 0.95f);
        app.RunFor(0.8f);

        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void An_eased_turn_goes_through_the_euler_numbers_so_350_to_10_turns_back()
    {
        using var app = new TestApp();
        var host = SceneObject.Create("Host").Add(new Sprite());
        var turned = SceneObject.Create("Turned").Transform;
        turned.LocalEuler = new Vector3(0, 350, 0);
        host.Start(Animator.RotateTo(turned, new Vector3(0, 10, 0), 1, Ease.Linear));

        app.RunFor(0.5f);

        // Halfway between the plain numbers 350 and 10 is 180; the short way round would pass
        // through 0 instead.
        Assert.InRange(turned.LocalEuler.Y, 175, 185);
    }

    [Fact]
    public void Only_the_given_start_turns_set_their_start_in_the_first_frame()
    {
        using var app = new TestApp();
        var host = SceneObject.Create("Host").Add(new Sprite());
        var moved = SceneObject.Create("Moved").Transform;
        var turned = SceneObject.Create("Turned").Transform;
        var move = Animator.MoveTo(moved, new Vector3(5, 0, 0), new Vector3(6, 0, 0), 1);
        var turn = Animator.RotateTo(turned, new Vector3(0, 90, 0), new Vector3(0, 180, 0), 1);

        // Building the routines moves nothing; their first step waits for Start.
        Assert.Equal(Vector3.Zero, moved.LocalPosition);
        host.Start(turn);
        host.Start(move);

        // No frame has run since Start, so both start values were written within that call.
        Assert.Equal(90, turned.LocalEuler.Y, 2);
        Assert.Equal(5, moved.LocalPosition.X, 3);
    }
}
