/*
 * Checks how a tween moves through its frames: what it shows at a given frame, when its finish and
 * stop events come, and how rewinding, pausing, looping, speed and screen edges change that. Each
 * test gets its subject from Tween, which spawns an object holding a sprite, a label and the
 * tween, and then drives it by running frames of the app. The handlers write to heard, so a test
 * can compare the picture with the events. The frame counts rest on 60 frames a second, which
 * makes 0.1 seconds six frames.
 */
namespace VaredadOrad.Tests;

public sealed class SceneObjectAnimationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the events or
    /// objects of another.
    /// </summary>
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With no entries the tween is undefined but can still be played. The handlers go on before
    /// Spawn, so that nothing raised from then on is missed.
    /// </summary>
    SceneObjectAnimation Tween(float seconds, params AnimationData[] entries)
    {
        var draft = new SceneObject("Widget");
        var sprite = draft.Add(new Sprite { Color = Color.Red });
        var label = draft.Add(new TextLabel { Text = "3" });
        var tween = draft.Add(
            new SceneObjectAnimation
            {
                animationTime = seconds,
                animationData = SceneObjectAnimation.Entries(entries),
                sprites = [sprite],
                spriteFonts = [label],
            }
        );
        tween.AnimationFinished.Add(_ => heard.Add($"finished {Clock.Frame}"));
        tween.AnimationStopped.Add(_ => heard.Add("stopped"));
        draft.Spawn();
        return tween;
    }

    /// <summary>
    /// No end scale is given, and the tests find it at Vector3.One. Being linear, the scale equals
    /// the share of the time that has passed.
    /// </summary>
    static AnimationData Grow() =>
        new()
        {
            animationType = AnimationData.AnimationType.Scale,
            scaleFrom = Vector3.Zero,
            ease = Ease.Linear,
        };

    [Fact]
    public void TheEndIsShownWhenTimePassesItAndTheFinishComesAFrameLater()
    {
        var tween = Tween(0.1f, Grow());
        tween.Play();
        var started = Clock.Frame;

        // Six frames are the whole 0.1 seconds, so the scale is full while the tween still counts
        // as playing. The seventh frame raises the finish.
        app.Run(6);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
        Assert.True(tween.IsPlaying);
        app.Run();

        Assert.Equal([$"finished {started + 7}"], heard);
        Assert.False(tween.IsPlaying);
    }

    /// <summary>
    /// A pointer that starts hidden plays its pop backwards and then rewinds it; the backwards playback used to run on
    /// over the rewound tweens and leave the arrow standing over the car in every level.
    /// </summary>
    [Fact]
    public void ARewindStopsAPlaybackUnderWayAndKeepsTheFirstFrame()
    {
        var tween = Tween(0.1f, Grow());
        tween.PlayReverse();
        tween.Rewind();

        // Twelve frames are twice the tween's length, enough for a playback still running to
        // change the scale or raise its finish.
        app.Run(12);

        Assert.Equal(Vector3.Zero, tween.Transform.LocalScale);
        Assert.False(tween.IsPlaying);
        Assert.Empty(heard);
    }

    [Fact]
    public void AnEmptyTweenFinishesInTheNextFrame()
    {
        // The one second given here does not count without entries: the finish comes after one
        // frame, not sixty.
        var tween = Tween(1);
        Assert.False(tween.IsDefined);
        tween.Play();
        var started = Clock.Frame;
        app.Run();

        Assert.Equal([$"finished {started + 1}"], heard);
    }

    [Fact]
    public void RealTimeTweensRunWhileTheGameIsPaused()
    {
        var tween = Tween(0.5f, Grow());
        Clock.TimeScale = 0;
        tween.Play();
        // Half a second is 30 frames and the finish takes one more, so 40 are enough if the tween
        // ignores the stopped game time.
        app.Run(40);

        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
        Assert.Single(heard);
    }

    [Fact]
    public void AnAlphaTweenOverridesAColourTweenOfTheSameSprite()
    {
        var tween = Tween(
            0.2f,
            new AnimationData
            {
                animationType = AnimationData.AnimationType.SpriteColor,
                colorFrom = Color.Blue,
                colorTo = Color.Green,
            },
            new AnimationData
            {
                animationType = AnimationData.AnimationType.SpriteAlpha,
                alphaFrom = 1,
                alphaTo = 0,
            },
            new AnimationData
            {
                animationType = AnimationData.AnimationType.SpriteFontAlpha,
                fontAlphaFromTop = 1,
                fontAlphaToTop = 0,
                fontAlphaToBot = 0.5f,
            }
        );
        tween.SetLastFrame();

        // The colour entry alone would end at green. The alpha entry builds on the sprite's own
        // red and replaces that result.
        Assert.Equal(Color.Red.WithAlpha(0), tween.sprites[0].Color);
        Assert.Equal((0f, 0.5f), (tween.spriteFonts[0].TextColor.A, tween.spriteFonts[0].BottomColor.A));
        // A reversed rewind goes to where a backwards playback starts, which is the last frame, so
        // the alphas stay at their end values.
        tween.RewindReversed();
        Assert.Equal(Color.Red.WithAlpha(0), tween.sprites[0].Color);
        Assert.Equal(0, tween.spriteFonts[0].TextColor.A);
    }

    [Fact]
    public void PausingHoldsTheTweenAndUnpausingGoesOnFromThere()
    {
        var tween = Tween(0.5f, Grow());
        // Play is not called in this test: a tween paused before it ever ran starts with UnPause,
        // and pausing twice does not call for unpausing twice.
        tween.Pause();
        tween.Pause();
        Assert.True(tween.IsPaused);
        tween.UnPause();
        app.Run(9);
        tween.Pause();
        var held = tween.Transform.LocalScale;
        app.Run(10);
        Assert.Equal(held, tween.Transform.LocalScale);

        tween.UnPause();
        // Nine frames before the hold and 30 after it make 39, past the 31st in which a
        // half-second tween finishes. A tween that began again would not have finished yet.
        app.Run(30);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
        // Stop raises its event even though the tween has already finished.
        tween.Stop();
        Assert.Equal(["finished", "stopped"], heard.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void ALoopStartedBackwardsPlaysItsLaterRoundsForwards()
    {
        var tween = Tween(0.1f, Grow());
        tween.wrapMode = AnimationWrapMode.Loop;
        tween.PlayReverse();
        // Backwards from full size, two frames of six leave about 1 - 2/6 = 0.67.
        app.Run(2);
        Assert.True(tween.Transform.LocalScale.X > 0.5f);
        app.Run(8);

        // After ten frames the six-frame first round is over. The scale is small because the new
        // round grows from zero, and going round raises no finish.
        Assert.False(tween.IsReversed);
        Assert.True(tween.Transform.LocalScale.X < 0.5f);
        Assert.Empty(heard);
    }

    [Fact]
    public void DoubleSpeedRunsTheClockTwiceAsFast()
    {
        var tween = Tween(1, Grow());
        tween.Speed = 2;
        tween.Play();
        // 15 frames are 0.25 seconds, which double speed turns into half of the one-second tween.
        app.Run(15);

        Assert.Equal(0.5f, tween.Transform.LocalScale.X, 1);
        app.Run(17);
        Assert.Single(heard);
    }

    [Fact]
    public void AMoveFromTheEdgeStartsJustBeyondItBesideAnyOtherEdgeMargin()
    {
        var root = SceneObject.Create("Interface");
        var camera = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
        root.Add(new DragObserver { Cam = camera });
        var tween = Tween(
            0.5f,
            new AnimationData
            {
                positionFromType = AnimationData.PositionType.ScreenEdgeOutside,
                positionFromEdge = ScreenEdgePosition.Right,
                edgeMarginFrom = new Vector2(4, 0),
                positionToType = AnimationData.PositionType.ScreenEdgeInside,
                positionToEdge = ScreenEdgePosition.Top,
            }
        );
        var bounds = tween.SceneObject.Add(new BoundsObject { boundsMode = BoundsCalculation.MainRenderer });
        tween.boundsObject = bounds;
        // The bounds were attached after the spawn, so the rewind places the object anew with
        // them.
        tween.Rewind();
        // The orthographic size is half the height of the view, so half the width is 65 * 1280 /
        // 720, about 115.56. The margin of 4 and half the object's width, 0.5, put the start at
        // about 120.06.
        var halfWidth = 65f * 1280 / 720;
        Assert.Equal(new Vector3(halfWidth + 4 + 0.5f, 0, 0), tween.Transform.LocalPosition);

        tween.SetLastFrame();
        // The top edge sets only the height, 65 - 0.5 = 64.5; x stays where the rewind left it.
        Assert.Equal(new Vector3(halfWidth + 4.5f, 64.5f, 0), tween.Transform.LocalPosition);
    }
}
