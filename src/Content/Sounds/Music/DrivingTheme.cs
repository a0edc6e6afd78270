/*
 * Renders a looping tune from a table of bars. The recipe, Arrange, walks the table twice: first
 * for the plucked chords and the bell melody, then, once those are in the room, for the bass.
 */
namespace VaredadOrad.Content;

/// <summary>A picked pattern in D major with a few bells over it, calm enough to park to.</summary>
static class DrivingTheme
{
    /// <summary>
    /// At 96 beats a minute this is 0.3125 seconds, so a bar lasts 2.5 and the sixteen bars 40.
    /// </summary>
    const float HalfBeat = 30f / 96; // seconds

    /// <summary>Which note of the chord is picked on each half-beat.</summary>
    static readonly int[] Picking = [0, 2, 1, 3, 0, 2, 3, 1];

    static readonly Bar[] Bars =
    [
        new("D2", "A3 D4 F#4 A4", "."),
        new("B2", "B3 D4 F#4 A4", "."),
        new("G2", "G3 D4 F#4 B4", "."),
        new("A2", "A3 C#4 E4 A4", ". . . . . . A4 B4"),
        new("D2", "A3 D4 F#4 A4", "F#5 . . . . . E5 ."),
        new("B2", "B3 D4 F#4 A4", "D5 . . . . . . ."),
        new("G2", "G3 D4 F#4 B4", ". . B4 . D5 . F#5 ."),
        new("A2", "A3 C#4 E4 A4", "E5 . . . . . . ."),
        new("E2", "G3 D4 E4 B4", "G5 . . . F#5 . E5 ."),
        new("F#2", "A3 C#4 E4 A4", "C#5 . . . . . . ."),
        new("G2", "G3 D4 F#4 B4", "B4 . . D5 . . F#5 ."),
        new("D2", "A3 D4 F#4 A4", "A5 . . . . . . ."),
        new("E2", "G3 D4 E4 B4", "G5 . . . F#5 . E5 ."),
        new("F#2", "A3 C#4 E4 A4", "A5 . . . E5 . . ."),
        new("G2", "G3 D4 F#4 B4", "D5 . . . B4 . . ."),
        new("A2", "A3 D4 E4 A4", "E5 . . . . . . ."),
    ];

    /// <summary>
    /// Must stay below Bars: static initialisers run in textual order, and this one reads
    /// Bars.Length.
    /// </summary>
    public static readonly SoundClip Clip = Synth.Loop(
        "driving theme",
        Bars.Length * 8 * HalfBeat,
        peak: 0.16f,
        Arrange
    );

    static void Arrange(Tape tape)
    {
        foreach (var (number, bar) in Bars.Index())
            PlayUpperParts(tape, bar, start: number * 8 * HalfBeat);
        // InRoom treats only what is already on the tape, so the bass added after it stays dry.
        tape.InRoom(0.4f);
        foreach (var (number, bar) in Bars.Index())
            tape.Bass(number * 8 * HalfBeat, bar.Bass, 0.7f).Bass((number * 8 + 4) * HalfBeat, bar.Bass, 0.4f);
    }

    static void PlayUpperParts(Tape tape, Bar bar, float start)
    {
        // Needs at least four notes, as Picking goes up to index 3. A3 D4 F#4 A4 starts A3, F#4,
        // D4, A4; half-beats 0 and 4 are the louder.
        string[] chord = bar.Chord.Split(' ');
        foreach (var (half, pick) in Picking.Index())
            tape.Pluck(start + half * HalfBeat, chord[pick], half % 4 == 0 ? 0.4f : 0.27f);
        tape.Phrase(Instruments.Bell, bar.Melody, HalfBeat, start, level: 0.36f);
    }
}
