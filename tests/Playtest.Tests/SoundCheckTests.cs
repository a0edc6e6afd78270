/*
 * Synthesises a short engine recording, with one chosen defect or none, and checks that SoundCheck
 * reports it. Hear makes the engine track, the mix, the rev readings and a loop, and the drive's
 * name decides which of them is spoilt. A null fault demands an empty list, while the other cases
 * need just one fault containing the text.
 */
using VaredadOrad.Playtest;

namespace VaredadOrad.Tests;

public sealed class SoundCheckTests
{
    const int Rate = SoundClip.SampleRate;
    const int FrameSamples = Rate / 60;
    const float Seconds = 6;

    [Theory]
    [InlineData("sound", null)]
    [InlineData("engine falls as it revs", "follows its revs with a correlation of only -1.00")]
    [InlineData("engine silent", "the engine was heard in only 0 stretches")]
    [InlineData("click", "the mix clicks at 3.00 s")]
    [InlineData("loud", "the mix peaks at")]
    [InlineData("loop cut short", "the loop \"cut\" kinks where its end meets its start")]
    public void ItHearsWhatAnEarWould(string drive, string? fault)
    {
        var check = Hear(drive);

        if (fault is null)
            Assert.Empty(check.Faults);
        else
            Assert.Contains(check.Faults, found => found.Contains(fault));
        if (drive == "sound")
            Assert.Equal((51, 149), (MathF.Round(check.LowNote), MathF.Round(check.HighNote))); // each a stretch's mean
    }

    /// <summary>An engine that revs from 1,000 to 3,000 and back, its note a twentieth of its revs, over a soft loop.</summary>
    static SoundCheck Hear(string drive)
    {
        int count = (int)(Seconds * Rate);
        // The cosine starts the revs at 1,000, takes them to 3,000 after 3 s and back to 1,000 at
        // 6 s.
        float Revs(int sample) => 2000 - 1000 * MathF.Cos(MathF.Tau * sample / count);
        // At 1,000 revs the sound engine's note is 50 and the falling one's 150; at 3,000 they
        // change places. Both cover the same range, so the direction alone is at fault.
        float Note(int sample) => drive == "engine falls as it revs" ? 200 - Revs(sample) / 20 : Revs(sample) / 20;
        // The two sines do not peak together and their sum tops out near 0.88, so a level of 1.1
        // peaks at about 0.97 and 0.2 at about 0.18.
        float level =
            drive == "engine silent" ? 0
            : drive == "loud" ? 1.1f
            : 0.2f;

        var engine = new float[count];
        // The phase is summed sample by sample because the note keeps changing; multiplying the
        // current note by the time would bend the pitch.
        double cycles = 0;
        for (int i = 0; i < count; i++, cycles += Note(i) / Rate)
            engine[i] =
                level * (0.8f * MathF.Sin(MathF.Tau * (float)cycles) + 0.2f * MathF.Sin(2 * MathF.Tau * (float)cycles));
        var mix = Array.ConvertAll(engine, sample => new Vector2(sample));
        // Raising everything from 3 s to the end leaves a single jump, at 3.00 s. The engine track
        // is a separate array and stays smooth.
        if (drive == "click")
            for (int i = 3 * Rate; i < count; i++)
                mix[i] += new Vector2(0.05f);
        var revs = Enumerable
            .Range(0, count / FrameSamples)
            .Select(frame => (frame * FrameSamples, Revs(frame * FrameSamples)));
        // After 441 whole cycles the end runs smoothly into the start. After 440.5 the wave is
        // also back at zero, but falling where the start rises: a kink in slope, not a jump in
        // level.
        float loopCycles = drive == "loop cut short" ? 440.5f : 441; // in a second
        var loop = new SoundClip(
            drive == "loop cut short" ? "cut" : "whole",
            [.. Enumerable.Range(0, Rate).Select(i => 0.3f * MathF.Sin(MathF.Tau * loopCycles * i / Rate))]
        );
        return new SoundCheck(mix, engine, [.. revs], [loop]);
    }
}
