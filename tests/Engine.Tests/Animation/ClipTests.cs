/*
 * Tests keyframe clips on a small tree, a crane with a hook on its arm and a lamp beside the arm,
 * first sampled by hand and then driven by an Animation component over simulated frames. The
 * constructor builds the tree, and the track paths in Lowering have to match the child names given
 * there. xunit makes a new instance for each test case, so poses and clip settings do not carry
 * over, and Dispose ends the app.
 */
namespace VaredadOrad.Tests;

public sealed class ClipTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject crane = SceneObject.Create("Crane");
    readonly SceneObject hook;
    readonly SceneObject lamp;

    public ClipTests()
    {
        hook = crane.AddChild("Arm").AddChild("Hook");
        lamp = crane.AddChild("Lamp");
        lamp.Add(new Sprite());
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The hook falls 4 units a second, so its height tells which time was sampled: 10 at 0 s, 6 at
    /// 1 s, 2 at 2 s. A call builds a new clip, so a test can change the wrap or add events.
    /// </summary>
    AnimationClip Lowering() =>
        new AnimationClip("down")
            .Move("Arm/Hook", (0, new Vector3(0, 10, 0)), (2, new Vector3(0, 2, 0)))
            .Tint("Lamp", (0, Color.White), (2, Color.Red))
            .Show("Lamp", (0, true), (1.5f, false));

    [Fact]
    public void ASampleSetsEveryTrackAtThatTime()
    {
        var clip = Lowering();
        clip.Sample(crane, 1);
        Assert.Equal(new Vector3(0, 6, 0), hook.Transform.LocalPosition);
        Assert.Equal(new Color(1, 0.5f, 0.5f), lamp.Require<Sprite>().Color);
        Assert.True(lamp.IsActiveSelf);
        clip.Sample(crane, 1.5f);
        Assert.False(lamp.IsActiveSelf);
        // With no wrap set, a time far past the end holds the last keys.
        clip.Sample(crane, 9);
        Assert.Equal(2, hook.Transform.LocalPosition.Y, 4);
        Assert.Equal(2, clip.Length);
    }

    /// <summary>
    /// 2.5 s is half a second past the end. Once stays at 2, Loop is back at 0.5 s and 10 - 4 * 0.5
    /// = 8, and PingPong has turned back to 1.5 s, which gives 4.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 2.5f, 2)]
    [InlineData(ClipWrap.Loop, 2.5f, 8)]
    [InlineData(ClipWrap.PingPong, 2.5f, 4)]
    public void TheWrapDecidesWhatComesAfterTheEnd(ClipWrap wrap, float time, float height)
    {
        var clip = Lowering();
        clip.Wrap = wrap;
        clip.Sample(crane, time);
        Assert.Equal(height, hook.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void APlayerPlaysClipsByNameAndHoldsTheLastPose()
    {
        var player = crane.Add(
            new Animation().Add(Lowering()).Add(new AnimationClip("idle").Move("Arm/Hook", (0, new Vector3(0, 10, 0))))
        );
        var finished = new List<string>();
        player.Finished.Add(state => finished.Add(state.Name));

        Assert.True(player.Play("down"));
        // No frame has run yet, so Play itself must have set the first pose.
        Assert.Equal(10, hook.Transform.LocalPosition.Y);
        app.RunFor(1);
        Assert.True(player.IsPlayingClip("down"));
        Assert.Equal(0.5f, player["down"]!.NormalizedTime, 1);
        // 2.5 s in all, past the 2 s of the clip.
        app.RunFor(1.5f);
        Assert.False(player.IsPlaying);
        Assert.Equal(["down"], finished);
        Assert.Equal(2, hook.Transform.LocalPosition.Y, 4);

        Assert.False(player.Play("up"));
        Assert.True(app.HasLogged(LogLevel.Warning, "\"up\""));
        // Pose takes a share of the clip, not seconds: a quarter of 2 s is 0.5 s, so the hook is
        // at 8.
        player.Pose("down", 0.25f);
        Assert.Equal(8, hook.Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(ClipWrap.Once, "start,middle")]
    [InlineData(ClipWrap.Loop, "start,middle,start,middle,start,middle")]
    public void EventsAreCalledAsThePlayerPassesThem(ClipWrap wrap, string expected)
    {
        var heard = new List<string>();
        var clip = Lowering();
        clip.Wrap = wrap;
        clip.On(0, _ => heard.Add("start")).On(1, root => heard.Add(root == crane ? "middle" : "elsewhere"));
        var player = crane.Add(new Animation().Add(clip));
        player.Play("down");
        // In 5.5 s a looping 2 s clip passes its start at 0, 2 and 4 s and its middle at 1, 3 and
        // 5 s.
        app.RunFor(5.5f);
        Assert.Equal(expected, string.Join(",", heard));
    }

    [Fact]
    public void APlayerCanStartByItselfAndStandsStillWhenPausedUnlessUnscaled()
    {
        var player = crane.Add(new Animation { PlayOnStart = "down" }.Add(Lowering()));
        app.Run();
        Assert.True(player.IsPlaying);
        // The first frame may already have moved the clip on, so later times are compared with
        // this one and not with zero.
        var started = player["down"]!.Time;
        Clock.TimeScale = 0;
        app.RunFor(1);
        Assert.Equal(started, player["down"]!.Time);
        player.IsUnscaled = true;
        app.RunFor(1);
        Assert.Equal(started + 1, player["down"]!.Time, 1);
    }
}
