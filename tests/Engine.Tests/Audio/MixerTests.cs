/*
 * Tests sound playback in two ways. Without a speaker the sources run on simulated frames, and the
 * tests ask whether they are still playing. With HasSpeaker set, the tests pull blocks of stereo
 * samples from the mixer themselves and check their levels, where X is the left side and Y the
 * right.
 */
namespace VaredadOrad.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A constant level of 0.5 makes the expected output a plain product of volumes, and as many
    /// samples as the sample rate make it one second at pitch 1.
    /// </summary>
    static readonly SoundClip OneSecond = new("Flat", [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    readonly TestApp app = new();
    readonly SoundSource source = SceneObject.Create("Speaker").Add(new SoundSource { Clip = OneSecond });

    public void Dispose() => app.Dispose();

    [Fact]
    public void WithNoDeviceALoopPlaysOnAndFinishesItsPassWhenCleared()
    {
        (source.Loops, source.Pitch) = (true, 2);
        source.Play();
        // At pitch 2 a pass takes 0.5 s, so this stops early in the fifth pass, which ends at 2.5
        // s. Clearing Loops lets that pass finish: the source still plays at 2.4 s and has ended
        // by 2.6 s.
        app.RunFor(2.1f);
        source.Loops = false;

        app.RunFor(0.3f);
        Assert.True(source.IsPlaying);
        app.RunFor(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePausedListenerHoldsASoundUnlessItIgnoresThePause(bool ignores, bool stillPlaying)
    {
        (source.IgnoresListenerPause, Listener.IsPaused) = (ignores, true);
        source.Play();
        // Twice the length of the clip: a source that ignores the pause has ended by now, and a
        // held one has not.
        app.RunFor(2);
        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void ASoundOnTheRightIsLouderThereAndAPileOfThemNeverClips()
    {
        Mixer.Current.HasSpeaker = true;
        SceneObject.Create("Ears").Add<Ears>();
        (source.IsPositional, source.Transform.Position) = (true, new Vector3(5, 0, 0));
        // Ten sounds of 0.5 would add up to far more than 1 if they were simply summed.
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(OneSecond);
        app.Run();

        var block = new Vector2[64];
        Mixer.Current.Render(block);

        Assert.All(block, pair => Assert.True(pair is { X: > 0.5f, Y: < 1 } && pair.Y > pair.X));
    }

    [Fact]
    public void ARecordingHearsTheChosenSourcesApartAndTheWholeMixTogether()
    {
        Mixer.Current.HasSpeaker = true;
        var other = SceneObject.Create("Other").Add(new SoundSource { Clip = OneSecond, Volume = 0.5f });
        (source.Loops, other.Loops) = (true, true);
        source.Play();
        other.Play();
        app.Run();

        var (block, share) = (new Vector2[2048], new Vector2[2048]);
        // The first block gets the whole mix and the second only the sources that the filter
        // picks.
        Mixer.Current.Record(block, share, chosen => chosen == other);

        // Past the fade-in with which a loop begins.
        Assert.Equal(0.25f, share[^1].X, 3);
        // The share is 0.5 * 0.5 = 0.25. The other source adds up to 0.5 more, so the mix must be
        // well above the share and still below full level.
        Assert.True(block[^1].X > share[^1].X + 0.4f && block[^1].X < 1, $"the whole mix is {block[^1].X}");
    }
}
