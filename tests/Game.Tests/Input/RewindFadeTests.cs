/*
 * Checks that on-screen controls fade and stop taking touches while GameStateRecorder is in a
 * chosen state, and recover when it leaves. Controls builds a small hierarchy in which the fade
 * component and its tween sit on the parent, while the collider and sprite they affect sit on a
 * child. The tests then change the recorder's state and read the collider and the sprite's alpha.
 */
namespace VaredadOrad.Tests;

public sealed class RewindFadeTests
{
    static (MakeSpriteTransparentWithGameRecorderState Fade, ObserverCollider Target, Sprite Picture) Controls(
        GameStateRecorder.RecorderState transparentIn
    )
    {
        var controls = SceneObject.Create("Controls");
        var pedal = controls.AddChild("Pedal");
        pedal.Add(new PickBox());
        var target = pedal.Add(new ObserverCollider());
        var picture = pedal.Add(new Sprite());
        var tween = controls.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.2f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.SpriteAlpha,
                        alphaFromType = AnimationData.AlphaType.CurrentAlpha,
                        alphaTo = 0.3f,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        var fade = controls.Add(
            new MakeSpriteTransparentWithGameRecorderState { stateTransparent = transparentIn, tween = tween }
        );
        return (fade, target, picture);
    }

    [Fact]
    public void The_controls_fade_and_take_no_touches_while_rewinding_and_come_back_after()
    {
        using var app = new TestApp();
        var recorder = SceneObject.Create("Recorder").Add(new GameStateRecorder());
        var (_, target, picture) = Controls(GameStateRecorder.RecorderState.Rewinding);
        app.Run();

        recorder.State = GameStateRecorder.RecorderState.Rewinding;
        // Half a second outlasts the 0.2-second tween, so the alpha read next is its end value.
        app.RunFor(0.5f);
        Assert.False(target.Enabled);
        Assert.Equal(0.3f, picture.Color.A, 2);

        recorder.State = GameStateRecorder.RecorderState.Recording;
        app.RunFor(0.5f);
        Assert.True(target.Enabled);
        Assert.Equal(1f, picture.Color.A, 2);
    }

    [Fact]
    public void Hidden_controls_jump_to_the_end_of_the_fade()
    {
        using var app = new TestApp();
        var recorder = SceneObject.Create("Recorder").Add(new GameStateRecorder());
        var (fade, target, picture) = Controls(GameStateRecorder.RecorderState.Rewinding);
        app.Run();
        // An inactive object cannot be relied on to play a tween over later frames, so the end
        // values must be in place as soon as the state is set; no frame is run before the asserts.
        fade.SceneObject.SetActive(false);

        recorder.State = GameStateRecorder.RecorderState.Rewinding;
        Assert.Equal(0.3f, picture.Color.A, 2);
        Assert.False(target.Enabled);
    }

    [Fact]
    public void Without_a_recorder_the_controls_stay_as_they_are()
    {
        using var app = new TestApp();
        // Idle is the state that should fade the controls, but with no recorder in the scene there
        // is no state to match, so they stay opaque and touchable.
        var (fade, target, picture) = Controls(GameStateRecorder.RecorderState.Idle);
        app.Run();
        Assert.True(target.Enabled);
        Assert.Equal(1f, picture.Color.A);
        Assert.False(fade.IsTransparent);
    }
}
