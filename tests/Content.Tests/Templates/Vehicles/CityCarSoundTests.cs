/*
 * Renders the mixer's output in step with the game, one block per frame, and judges the collected
 * samples. The drive goes from idle to high revs, into a wall and then into a pause, all appended
 * to one list. Stretch cuts pieces from the end of that list, so it has to be called right after
 * the passage it measures.
 */
namespace VaredadOrad.Tests;

/// <summary>The city car as a player hears it: its mix rendered sample by sample while it is driven.</summary>
public sealed class CityCarSoundTests
{
    const int Rate = SoundClip.SampleRate;
    const int FrameSamples = Rate / 60;

    [Fact]
    public void ItsEngineFollowsTheRevsAndItsMixNeverClipsClicksOrSoundsWhilePaused()
    {
        using var range = new DrivingRange();
        Mixer.Current.HasSpeaker = true;
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Fast);
        var heard = new List<float>();
        void Listen(float seconds) => Record(range, heard, seconds);

        Listen(2); // the engine catches and settles
        range.Drivetrain.HandleGameStarted();
        range.Press(throttle: 1);
        Listen(0.5f);
        var low = Stretch(heard, seconds: 0.25f);
        // One frame is heard per turn, as 1/60 s times 60 rounds to 1, so the revs are checked
        // after every frame.
        while (range.Drivetrain.rpm < 3400)
            Listen(1f / 60);
        Listen(0.25f);
        var high = Stretch(heard, seconds: 0.25f);
        Listen(3);

        // The wall is set 8 units ahead along the flattened direction of travel, so the car runs
        // into it during the next 1.5 s and the crash joins the mix under test.
        var ahead = range.Body.Velocity.Flat.Normalized;
        var wall = SceneObject.Create("Wall");
        wall.Transform.SetPose(range.Position + ahead * 8 + Vector3.Up, Quaternion.Facing(ahead));
        wall.Add(new BoxCollider { Size = new Vector3(20, 3, 1) });
        Listen(1.5f);

        Listener.IsPaused = true;
        Listen(0.1f); // what was sounding fades out
        // Marked after the fade, so the silence check covers just the half second that follows.
        int pauseStart = heard.Count;
        Listen(0.5f);
        Listener.IsPaused = false;

        // Both stretches last 0.25 s, so the ratio of their crossing counts is the ratio of their
        // frequencies.
        float ratio = EngineBeat(high) / EngineBeat(low);
        Assert.True(ratio > 1.3f, $"the engine rose only {ratio:0.00} times from idle to high revs");
        // The lower bound keeps a silent mix from passing the clipping and click checks.
        Assert.InRange(heard.Max(MathF.Abs), 0.05f, 0.95f);
        Assert.Empty(Clicks(heard));
        Assert.All(heard[pauseStart..], sample => Assert.Equal(0, sample));
    }

    static void Record(DrivingRange range, List<float> heard, float seconds)
    {
        var block = new Vector2[FrameSamples];
        for (int frame = 0; frame < Maths.RoundToInt(seconds * 60); frame++)
        {
            range.App.Run();
            Mixer.Current.Render(block, waitForSamples: true);
            foreach (var pair in block)
                heard.Add(pair.X);
        }
    }

    static float[] Stretch(List<float> heard, float seconds) => [.. heard[^(int)(seconds * Rate)..]];

    // Crossings of the firing pulses, below the rasp and the harmonics above them.
    static float EngineBeat(float[] samples)
    {
        float smooth = 0,
            smoother = 0,
            last = 0;
        int crossings = 0;
        // Coefficient of a one-pole low-pass at 150 Hz; the loop applies it twice for a steeper
        // cut.
        float k = 1 - MathF.Exp(-MathF.Tau * 150 / Rate);
        foreach (float sample in samples)
        {
            smooth += (sample - smooth) * k;
            smoother += (smooth - smoother) * k;
            // Upward crossings alone count, which gives one per cycle.
            crossings += last < 0 && smoother >= 0 ? 1 : 0;
            last = smoother;
        }
        return crossings;
    }

    // A click is a kink far sharper than anything else in its twentieth of a second.
    static List<string> Clicks(List<float> heard)
    {
        const int Window = Rate / 20;
        var clicks = new List<string>();
        // Starts at 2 because the kink looks back two samples; a last window that is not full is
        // left out.
        for (int start = 2; start + Window <= heard.Count; start += Window)
        {
            float sharpest = 0,
                sumOfSquares = 0;
            for (int i = start; i < start + Window; i++)
            {
                // The second difference is 0 on a straight slope, while a jump from 0 to h gives h
                // and then -h.
                float kink = MathF.Abs(heard[i] - 2 * heard[i - 1] + heard[i - 2]);
                (sharpest, sumOfSquares) = (MathF.Max(sharpest, kink), sumOfSquares + kink * kink);
            }
            float typical = MathF.Sqrt(sumOfSquares / Window);
            // The fixed floor ignores tiny kinks in near silence, where the ratio alone could be
            // large.
            if (sharpest > 0.002f && sharpest > 10 * typical)
                clicks.Add($"{(float)start / Rate:0.00} s");
        }
        return clicks;
    }
}
