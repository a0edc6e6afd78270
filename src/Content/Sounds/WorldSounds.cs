/*
 * Holds recipes for blasts, shots and machinery in a level. Explosion and Gunshot start from
 * VehicleSounds.Thud, which returns the tape so that noise can be chained on, and differ mainly in
 * pitch and decay. Motor is the one loop, and its waver rates are whole numbers because it lasts
 * one second.
 */
using static VaredadOrad.Content.Envelope;

namespace VaredadOrad.Content;

/// <summary>What the things in a level sound like.</summary>
public static class WorldSounds
{
    /// <summary>
    /// After the blast, twelve small puffs of debris fall between 0.2 and 1 second, each in a band
    /// centred from 500 to 1400 Hz.
    /// </summary>
    public static readonly SoundClip Explosion = Synth.Once(
        "explosion",
        1.8f,
        peak: 0.7f,
        tape =>
            VehicleSounds
                .Thud(tape, pitch: 48, decay: 0.22f)
                .Puff(0, Filter.LowPass(180), 1.1f, decay: 0.4f, attack: 0.01f)
                .Puff(0, Filter.LowPass(1500), 0.7f, decay: 0.09f)
                .Scatter(12, 0.2f, 1, (at, size) => tape.Puff(at, Filter.Band(500 + 900 * size), 0.08f, 0.015f))
    );

    /// <summary>The electric motor of a barrier, door or lift.</summary>
    public static readonly SoundClip Motor = Synth.Loop(
        "motor",
        1,
        peak: 0.16f,
        tape =>
            tape.Tone(Wave.Reed(8, 1.2f), t => 118 * Waver(t, 4, 0.008f), t => Waver(t, 12, 0.12f))
                .Hiss(Filter.Band(760, 4), _ => 0.25f)
    );

    public static readonly SoundClip Gunshot = Synth.Once(
        "gunshot",
        0.25f,
        peak: 0.4f,
        tape => VehicleSounds.Thud(tape, pitch: 130, decay: 0.03f).Puff(0, Filter.Band(1100, 0.7f), 0.9f, 0.025f)
    );

    /// <summary>
    /// The higher puff peaks at 0.03 seconds and the lower at 0.1, so the launch opens with a hiss
    /// and deepens into a roar.
    /// </summary>
    public static readonly SoundClip Rocket = Synth.Once(
        "rocket",
        1.2f,
        peak: 0.4f,
        tape =>
            tape.Puff(0, Filter.Band(1300), 0.7f, decay: 0.14f, attack: 0.03f)
                .Puff(0, Filter.Band(380), 1, decay: 0.3f, attack: 0.1f)
                .Through(Filter.LowPass(4000))
    );
}
