/*
 * Holds recipes for vehicle sounds, one-shots and loops, built from tones, filtered noise and
 * struck partials. In the loops, each Waver or Throb rate times the length is a whole number, so
 * the swing meets itself at the seam; keep that true when changing either. Noise and Scatter draw
 * from one seeded generator per tape, so a recipe renders the same each time, but reordering its
 * random layers changes them. Crank, Thud and HornOf hold the shapes that recipes share.
 */
using static VaredadOrad.Content.Envelope;

namespace VaredadOrad.Content;

/// <summary>What vehicles sound like apart from their piston engines.</summary>
public static class VehicleSounds
{
    public static readonly SoundClip Starter = Synth.Loop("starter", 1, peak: 0.3f, tape => Crank(tape, _ => 1));

    /// <summary>
    /// Two knocks, the second lower and 0.05 seconds after the first, with a brief puff of noise on
    /// the first.
    /// </summary>
    public static readonly SoundClip Shift = Synth.Once(
        "gear shift",
        0.16f,
        peak: 0.07f,
        tape => tape.Ring(0, 190, 1, 0.015f).Puff(0, Filter.Band(1400, 2), 0.3f, 0.006f).Ring(0.05f, 140, 0.8f, 0.02f)
    );

    /// <summary>
    /// The two clicks are 0.4 seconds apart, half the loop, so they keep alternating evenly across
    /// the seam.
    /// </summary>
    public static readonly SoundClip Blinker = Synth.Loop(
        "blinker",
        0.8f,
        peak: 0.12f,
        tape =>
            tape.Ring(0.01f, 1500, 1, 0.004f, 0.0005f)
                .Ring(0.01f, 620, 0.6f, 0.008f)
                .Ring(0.41f, 1100, 0.7f, 0.004f, 0.0005f)
                .Ring(0.41f, 480, 0.5f, 0.008f)
    );

    /// <summary>
    /// Sounds for 0.32 seconds and is silent for the other 0.58, so the loop's length sets the
    /// pause between beeps.
    /// </summary>
    public static readonly SoundClip ReverseBeep = Synth.Loop(
        "reverse beep",
        0.9f,
        peak: 0.06f,
        tape => tape.Tone(new Wave(1, 0.08f, 0.05f), 880, t => Gate(t, 0, 0.32f, rise: 0.015f, fall: 0.08f))
    );

    /// <summary>
    /// Noise is levelled after filtering, so the narrow squeal at 2300 Hz really is a quarter as
    /// strong as the broad rub under it. The low-pass comes last in order to cover both.
    /// </summary>
    public static readonly SoundClip Brakes = Synth.Loop(
        "brakes",
        1.5f,
        peak: 0.35f,
        tape =>
            tape.Hiss(Filter.Band(900, 1.5f), t => Waver(t, 8, 0.25f))
                .Hiss(Filter.Band(2300, 14), _ => 0.25f)
                .Through(Filter.LowPass(3000))
    );

    /// <summary>
    /// The puff would ring for about 1.3 seconds, so the tape's end cuts it; by then it is below a
    /// hundredth of its peak, and the closing fade hides the rest.
    /// </summary>
    public static readonly SoundClip AirBrake = Synth.Once(
        "air brake",
        0.8f,
        peak: 0.18f,
        tape => tape.Puff(0, Filter.Band(3200, 1.2f), 1, decay: 0.16f, attack: 0.025f).Through(Filter.LowPass(6000))
    );

    /// <summary>
    /// Two wavers at unrelated rates, 13 and 34 swings in the loop, keep the squeal's pitch from
    /// sounding like a plain vibrato.
    /// </summary>
    public static readonly SoundClip Skid = Synth.Loop(
        "skid",
        2,
        peak: 0.85f,
        tape =>
            tape.Tone(
                    Wave.Reed(3, 2),
                    t => 810 * Waver(t, 6.5f, 0.014f) * Waver(t, 17, 0.008f),
                    t => 0.45f * Waver(t, 3, 0.3f)
                )
                .Hiss(Filter.Band(870, 25), _ => 0.6f)
                .Hiss(Filter.Band(1260, 18), _ => 0.3f)
                .Hiss(Filter.Band(350), _ => 0.25f)
                .Through(Filter.LowPass(2800))
    );

    /// <summary>
    /// The sixty pings lie anywhere in the loop, from 900 to 2500 Hz; one struck near the end rings
    /// on into the start.
    /// </summary>
    public static readonly SoundClip Scrape = Synth.Loop(
        "scrape",
        1,
        peak: 0.8f,
        tape =>
            tape.Hiss(Filter.Band(640, 3), t => Waver(t, 13, 0.4f))
                .Hiss(Filter.Band(1750, 9), t => 0.45f * Waver(t, 7, 0.6f))
                .Scatter(60, 0, 1, (at, size) => tape.Ring(at, 900 + 1600 * size, 0.5f, 0.006f))
                .Through(Filter.LowPass(3500))
    );

    public static readonly SoundClip LightCrash = Synth.Once(
        "light crash",
        0.45f,
        peak: 0.7f,
        tape =>
            Thud(tape, pitch: 105, decay: 0.06f)
                .Ring(0.004f, 243, 0.45f, 0.045f)
                .Ring(0.004f, 417, 0.25f, 0.03f)
                .Puff(0, Filter.Band(800), 0.45f, 0.018f)
    );

    /// <summary>
    /// The second scatter is the higher, later debris. Its level falls with its time, from 0.063 at
    /// 0.1 seconds to 0.021 at 0.7, so the crash thins out.
    /// </summary>
    public static readonly SoundClip HardCrash = Synth.Once(
        "hard crash",
        1.1f,
        peak: 0.75f,
        tape =>
            Thud(tape, pitch: 72, decay: 0.11f)
                .Puff(0, Filter.Band(700, 0.7f), 0.9f, 0.07f)
                .Scatter(14, 0, 0.14f, (at, size) => tape.Ring(at, 200 + 900 * size, 0.22f, 0.06f))
                .Scatter(16, 0.1f, 0.7f, (at, size) => tape.Ring(at, 2200 + 2400 * size, 0.07f * (1 - at), 0.025f))
                .Through(Filter.LowPass(5000))
    );

    /// <summary>
    /// The two notes are in a ratio of about 1.26, a major third; the small horn's 1.19 is a minor
    /// third.
    /// </summary>
    public static readonly SoundClip Horn = HornOf("horn", low: 415, high: 523, seconds: 0.5f);
    public static readonly SoundClip SmallHorn = HornOf("small horn", low: 523, high: 622, seconds: 0.3f);
    public static readonly SoundClip TruckHorn = HornOf("truck horn", low: 185, high: 233, seconds: 0.85f);

    /// <summary>
    /// One slow swing fills the loop: 0.4 * 2.5 = 1. The pitch runs between about 606 and 1054 Hz.
    /// </summary>
    public static readonly SoundClip Siren = Synth.Loop(
        "siren",
        2.5f,
        peak: 0.22f,
        tape => tape.Tone(new Wave(1, 0.12f, 0.2f, 0.03f, 0.05f), t => 830 * Waver(t, 0.4f, 0.27f), _ => 1)
    );

    /// <summary>
    /// The noise keeps a floor of 0.15 so that it does not vanish between beats. The tone's 65 Hz
    /// is five times the beat rate of 13, so each beat meets the wave at the same point.
    /// </summary>
    public static readonly SoundClip Rotor = Synth.Loop(
        "rotor",
        2,
        peak: 0.5f,
        tape =>
            tape.Hiss(Filter.LowPass(420), t => 0.15f + Throb(t, 13, 5))
                .Tone(Wave.Reed(6, 1), 65, t => 0.5f * Throb(t, 13, 2))
                .Hiss(Filter.Band(2100, 20), _ => 0.035f)
    );

    /// <summary>
    /// The tones at 82 and 83.5 Hz drift in and out of step 1.5 times a second, three times in the
    /// loop. The noise pulses at the lower tone's rate, which ties it to the blades.
    /// </summary>
    public static readonly SoundClip Propeller = Synth.Loop(
        "propeller",
        2,
        peak: 0.45f,
        tape =>
            tape.Tone(Wave.Reed(18, 1.15f), t => 82 * Waver(t, 2.5f, 0.004f), _ => 1)
                .Tone(Wave.Reed(8, 1.3f), 83.5f, _ => 0.3f)
                .Hiss(Filter.Band(700), t => 0.35f * Throb(t, 82, 1))
                .Through(Filter.LowPass(2200))
    );

    public static readonly SoundClip Jet = Synth.Loop(
        "jet",
        2,
        peak: 0.45f,
        tape =>
            tape.Hiss(Filter.LowPass(260), _ => 1)
                .Hiss(Filter.Band(900), _ => 0.3f)
                .Tone(Wave.Reed(2, 2), t => 1320 * Waver(t, 1.5f, 0.004f), _ => 0.04f)
                .Through(Filter.LowPass(3000))
    );

    /// <summary>A starter motor labouring against each compression.</summary>
    internal static void Crank(Tape tape, Func<float, float> level) =>
        tape.Tone(Wave.Reed(9, 1.1f), t => 150 * Waver(t, 9, 0.13f), t => level(t) * (0.3f + 0.7f * Throb(t, 9, 1)))
            .Hiss(Filter.Band(520, 1.5f), t => 0.5f * level(t) * Throb(t, 9, 3));

    /// <summary>The blow of something heavy: a low note that starts an octave up and drops at once.</summary>
    internal static Tape Thud(Tape tape, float pitch, float decay) =>
        tape.Tone(new Wave(1, 0.3f), t => pitch * (1 + MathF.Exp(-t / 0.02f)), t => Strike(t, 0.003f, decay));

    // Two horns a third apart, each sliding up to its note as the air gets going.
    static SoundClip HornOf(string name, float low, float high, float seconds) =>
        Synth.Once(
            name,
            seconds,
            peak: 0.34f,
            tape =>
            {
                // Each note starts at 95% of its pitch and arrives after 0.04 seconds: 415 Hz
                // starts near 394. The cast gives the bracketed list a type, which foreach needs.
                foreach (float pitch in (float[])[low, high])
                    tape.Tone(
                        Wave.Reed(10, 0.9f),
                        t => pitch * (0.95f + 0.05f * Rise(t, 0, 0.04f)),
                        t => Gate(t, 0, seconds, rise: 0.02f)
                    );
                // Comes after the loop because Through filters only what is already on the tape,
                // and both notes need it.
                tape.Through(Filter.LowPass(2200));
            }
        );
}
