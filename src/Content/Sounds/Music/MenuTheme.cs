/*
 * Renders a looping tune from a table of bars, with swung off-beats. Arrange lays down each bar's
 * chords, melody and noise ticks, puts them in the room and only then adds the bass. TimeOf places
 * whatever falls inside a bar, so all parts swing together.
 */
namespace VaredadOrad.Content;

/// <summary>An unhurried Sunday drive in F major: marimba over electric piano, with a light swing.</summary>
static class MenuTheme
{
    const float Beat = 60f / 90; // seconds
    const float Swing = 0.07f; // beats by which each off-beat comes late

    static readonly Bar[] Bars =
    [
        new("F2", "A3 C4 E4", "A4 . C5 . E5 . . C5"),
        new("A2", "G3 C4 E4", "E5 . . G5 E5 . C5 ."),
        new("Bb2", "A3 D4 F4", "D5 . F5 . A5 . . F5"),
        new("C3", "G3 C4 E4", "G5 . . . . . . ."),
        new("F2", "A3 C4 E4", "A4 . C5 . E5 . . C5"),
        new("D2", "A3 C4 F4", "F5 . . A5 F5 . D5 ."),
        new("G2", "Bb3 D4 F4", "Bb4 . D5 . F5 . D5 ."),
        new("C2", "Bb3 D4 G4", "C5 . . . . . . ."),
        new("Bb2", "A3 D4 F4", ". . D5 F5 A5 . G5 F5"),
        new("A2", "G3 C4 E4", "E5 . . C5 . . . ."),
        new("G2", "F3 Bb3 D4", ". . Bb4 D5 F5 . D5 Bb4"),
        new("F2", "E3 A3 C4", "C5 . . A4 . . . ."),
        new("Bb2", "A3 D4 F4", ". . D5 F5 A5 . G5 F5"),
        new("A2", "G3 C4 E4", "G5 . . E5 . . C5 ."),
        new("G2", "Bb3 D4 F4", "D5 . . Bb4 . . A4 ."),
        new("C2", "Bb3 D4 G4", "G4 . . . . . . ."),
    ];

    /// <summary>
    /// Reads Bars.Length during static initialisation, so it must stay below Bars. Sixteen bars of
    /// four beats, at 2/3 second each, last about 42.7 seconds.
    /// </summary>
    public static readonly SoundClip Clip = Synth.Loop("menu theme", Bars.Length * 4 * Beat, peak: 0.3f, Arrange);

    static void Arrange(Tape tape)
    {
        foreach (var (number, bar) in Bars.Index())
            PlayUpperParts(tape, bar, start: number * 4 * Beat);
        tape.InRoom(0.3f);
        // The bass stays out of the room, which would muddy it.
        foreach (var (number, bar) in Bars.Index())
            tape.Bass(number * 4 * Beat, bar.Bass, 0.8f).Bass(number * 4 * Beat + TimeOf(5), bar.Bass, 0.45f);
    }

    static void PlayUpperParts(Tape tape, Bar bar, float start)
    {
        tape.Phrase(Instruments.Keys, bar.Chord, step: 0.018f, start, level: 0.3f);
        // The same chord again, softer and strummed faster, on the off-beat 1.57 beats, or about
        // 1.05 seconds, into the bar.
        tape.Phrase(Instruments.Keys, bar.Chord, step: 0.012f, start + TimeOf(3), level: 0.17f);
        foreach (var (half, note) in bar.Melody.Split(' ').Index())
        {
            bool isOnBeat = half % 2 == 0;
            if (note != ".")
                tape.Marimba(start + TimeOf(half), note, isOnBeat ? 0.62f : 0.5f);
            // Ticks on rests too, so the pulse holds through gaps in the melody. Here the
            // off-beats are the louder, the reverse of the marimba.
            tape.Puff(
                start + TimeOf(half),
                Filter.Band(6500, 2),
                isOnBeat ? 0.012f : 0.022f,
                decay: 0.025f,
                attack: 0.012f
            );
        }
    }

    /// <summary>
    /// Even numbers fall on the beat and odd ones 0.07 beats late: 4 gives 2 beats, 5 gives 2.57.
    /// Dividing by 2f keeps the half that whole-number division would drop.
    /// </summary>
    static float TimeOf(int halfBeat) => (halfBeat / 2f + halfBeat % 2 * Swing) * Beat;
}
