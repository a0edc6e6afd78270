using static VaredadOrad.Content.Envelope;

namespace VaredadOrad.Content;

/// <summary>One kind of engine's sounds, built from its firing harmonics. At pitch 1 the loops turn at half revs.</summary>
public sealed class EngineSounds
{
    const float LoopSeconds = 2;
    const float HighestHarmonic = 3200; // Hz
    const float IdlePitch = 0.62f;

    static readonly EngineSounds[] ByKind =
    [
        new(EngineKind.Three, cylinders: 3, firing: 84, lope: 0.16f, body: 380, rasp: 0.14f),
        new(EngineKind.Four, cylinders: 4, firing: 104, lope: 0.13f, body: 440, rasp: 0.13f),
        new(EngineKind.Six, cylinders: 6, firing: 138, lope: 0.11f, body: 560, rasp: 0.1f),
        new(EngineKind.V8, cylinders: 8, firing: 112, lope: 0.36f, body: 320, rasp: 0.18f),
        new(EngineKind.V12, cylinders: 12, firing: 216, lope: 0.12f, body: 850, rasp: 0.12f),
        new(EngineKind.Diesel, cylinders: 6, firing: 66, lope: 0.2f, body: 280, rasp: 0.42f),
        new(EngineKind.Outboard, cylinders: 2, firing: 76, lope: 0.3f, body: 480, rasp: 0.3f),
    ];

    readonly int cylinders;
    readonly float firing;
    readonly float lope;
    readonly float body;
    readonly float rasp;

    /// <param name="firing">Firings a second.</param>
    /// <param name="lope">How unevenly the cylinders fire: the level of the harmonics between the firing ones.</param>
    /// <param name="body">The pitch, in Hz, above which the silencer takes the sound away.</param>
    /// <param name="rasp">The level of the noise that comes with each firing.</param>
    EngineSounds(EngineKind kind, int cylinders, float firing, float lope, float body, float rasp)
    {
        (this.cylinders, this.firing, this.lope, this.body, this.rasp) = (cylinders, firing, lope, body, rasp);
        OnThrottle = Synth.Loop($"{kind} on throttle", LoopSeconds, peak: 0.95f, tape => Running(tape, load: 1));
        OffThrottle = Synth.Loop($"{kind} off throttle", LoopSeconds, peak: 0.9f, tape => Running(tape, load: 0.55f));
        Start = Synth.Once($"{kind} start", 1.7f, peak: 0.32f, Starting);
        Stop = Synth.Once($"{kind} stop", 0.9f, peak: 0.16f, Stopping);
        Rev = Synth.Once($"{kind} rev", 1.2f, peak: 0.4f, Revving);
    }

    public SoundClip OnThrottle { get; }
    public SoundClip OffThrottle { get; }
    public SoundClip Start { get; }
    public SoundClip Stop { get; }

    /// <summary>One blip of the throttle.</summary>
    public SoundClip Rev { get; }

    /// <summary>The rate at which the whole firing order repeats.</summary>
    float Cycle => firing / cylinders;

    public static EngineSounds Of(EngineKind kind) => ByKind[(int)kind];

    // The slight wavering keeps a held note from sounding like an organ's.
    void Running(Tape tape, float load) =>
        tape.Tone(Exhaust(load), t => Cycle * Waver(t, 3.5f, 0.003f) * Waver(t, 8, 0.002f), t => Waver(t, 5.5f, 0.04f))
            .Hiss(Filter.Band(2.2f * body * load, 1.2f), t => 2 * rasp * load * Throb(t, firing, 2))
            .Through(Filter.LowPass(HighestHarmonic));

    void Starting(Tape tape)
    {
        const float Catches = 0.45f;
        VehicleSounds.Crank(tape, t => 0.6f * Gate(t, 0, Catches + 0.08f, fall: 0.1f));
        tape.Tone(
            Exhaust(load: 0.8f),
            t =>
                Cycle
                * (
                    0.3f
                    + (IdlePitch - 0.3f) * Rise(t, Catches, Catches + 0.2f)
                    + 0.45f * Strike(t - Catches, 0.28f, 0.25f)
                ),
            t => Strike(t - Catches + 0.05f, 0.2f, 0.55f)
        );
    }

    void Stopping(Tape tape) =>
        tape.Tone(
                Exhaust(load: 0.5f),
                t => Cycle * IdlePitch * (1 - 0.65f * Rise(t, 0, 0.7f)),
                t => Strike(t, 0.03f, 0.3f) * Waver(t, 11, 0.4f)
            )
            .Ring(at: 0.55f, pitch: 70, level: 0.3f, decay: 0.05f, attack: 0.01f);

    void Revving(Tape tape) =>
        tape.Tone(
            Exhaust(load: 1),
            t => Cycle * (IdlePitch + 0.85f * Strike(t, 0.32f, 0.35f)),
            t => Strike(t, 0.22f, 0.4f)
        );

    Wave Exhaust(float load)
    {
        var unevenness = new Random(cylinders);
        return Wave.Of((int)(HighestHarmonic / Cycle), LevelOf);

        float LevelOf(int harmonic)
        {
            float pitch = harmonic * Cycle;
            float strength = harmonic % cylinders == 0 ? 1 : lope * (0.3f + unevenness.NextSingle());
            float belowFiring = MathF.Min(1, pitch / firing);
            float silenced = 1 / (1 + MathF.Pow(pitch / (body * load), 2));
            return strength * belowFiring * silenced * MathF.Pow(firing / MathF.Max(pitch, firing), 0.35f);
        }
    }
}
