/*
 * Builds the short one-shot sounds of the interface. Each field gives Synth.Once a length, a peak
 * and a recipe that lays partials or notes on a Tape. Tape.Master scales the result to the peak,
 * so the levels inside a recipe only balance its layers against each other. Single tunes go
 * through Chime, which works out their length from the notes.
 */
namespace VaredadOrad.Content;

/// <summary>Clicks and chimes. All that have a pitch are in one key, so that any two sound well together.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Synth.Once(
        "click",
        0.09f,
        peak: 0.2f,
        tape => tape.Ring(0, 698, 1, 0.012f, 0.001f).Ring(0, 1760, 0.3f, 0.005f, 0.001f).Ring(0, 262, 0.4f, 0.012f)
    );

    /// <summary>One step of a figure that counts up.</summary>
    public static readonly SoundClip Tick = Synth.Once(
        "tick",
        0.07f,
        peak: 0.12f,
        tape => tape.Ring(0, 1397, 1, 0.01f, 0.001f)
    );

    public static readonly SoundClip Proximity = Synth.Once(
        "proximity beep",
        0.09f,
        peak: 0.12f,
        tape => tape.Tone(Wave.Sine, 1175, t => Envelope.Gate(t, 0, 0.09f, rise: 0.006f))
    );

    // Each star is a step up the chord.
    public static readonly SoundClip Star1 = Chime("first star", Instruments.Bell, "C5 F5", step: 0.05f);
    public static readonly SoundClip Star2 = Chime("second star", Instruments.Bell, "F5 A5", step: 0.05f);
    public static readonly SoundClip Star3 = Chime("third star", Instruments.Bell, "A5 C6", step: 0.05f);
    public static readonly SoundClip Star4 = Chime("fourth star", Instruments.Bell, "A5 C6 F6", step: 0.05f);

    public static readonly SoundClip Bong = Chime("bong", Instruments.Bell, "F4 C5", step: 0.004f);
    public static readonly SoundClip Coin = Chime("coin", Instruments.Marimba, "C6 F6", step: 0.07f);
    public static readonly SoundClip Key = Chime("key", Instruments.Bell, "D6 A5 D6 F6", step: 0.045f);
    public static readonly SoundClip RepairKit = Chime("repair kit", Instruments.Marimba, "F4 C5 F5 A5", step: 0.06f);
    public static readonly SoundClip Unlock = Chime("unlock", Instruments.Bell, "F5 G5 A5 C6 D6 F6", step: 0.055f);
    /// <summary>
    /// The dot takes up a step without sounding, so F5 comes at index 4, 0.36 seconds in.
    /// </summary>
    public static readonly SoundClip Score = Chime("score", Instruments.Marimba, "F4 A4 C5 . F5", step: 0.09f);
    public static readonly SoundClip Fail = Chime("fail", Instruments.Keys, "A4 F4 . D4", step: 0.16f);

    /// <summary>
    /// The last bell note has index 8 and sounds at 8 * 0.085 = 0.68 seconds, just where the chord
    /// comes in; if the step or the tune changes, that time must move too.
    /// </summary>
    public static readonly SoundClip Fanfare = Synth.Once(
        "fanfare",
        2.4f,
        peak: 0.42f,
        tape =>
            tape.Phrase(Instruments.Bell, "C5 F5 A5 C6 . A5 C6 . F6", step: 0.085f)
                .Phrase(Instruments.Keys, "F3 C4 F4 A4", step: 0.015f, at: 0.68f, level: 0.55f)
                .InRoom(0.3f)
    );

    /// <summary>
    /// Rests count towards the length, and 1.2 seconds are added for the ringing out: five slots of
    /// 0.09 give 1.65 seconds.
    /// </summary>
    static SoundClip Chime(string name, Instrument instrument, string notes, float step) =>
        Synth.Once(
            name,
            notes.Split(' ').Length * step + 1.2f,
            peak: 0.3f,
            tape => tape.Phrase(instrument, notes, step).InRoom(0.25f)
        );
}
