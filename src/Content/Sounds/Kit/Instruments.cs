namespace VaredadOrad.Content;

/// <summary>Plays one note, named as in <c>A4</c>, <c>F#3</c> or <c>Bb2</c>, onto a tape.</summary>
delegate Tape Instrument(Tape tape, float at, string note, float level);

/// <summary>The game's few instruments, each a handful of partials. All are struck softly and ring out.</summary>
static class Instruments
{
    const string Scale = "C.D.EF.G.A.B";

    public static float PitchOf(string note)
    {
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int semitones = 12 * (note[^1] - '4') + Scale.IndexOf(note[0]) + accidental - Scale.IndexOf('A');
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    public static Tape Marimba(this Tape tape, float at, string note, float level = 1) =>
        tape.Partials(at, note, level, attack: 0.004f, (1, 1, 0.3f), (2, 0.06f, 0.15f), (4, 0.16f, 0.05f));

    public static Tape Bell(this Tape tape, float at, string note, float level = 1) =>
        tape.Partials(
            at,
            note,
            level,
            attack: 0.003f,
            (1, 1, 0.42f),
            (1.003f, 0.25f, 0.5f),
            (2, 0.22f, 0.22f),
            (3, 0.07f, 0.1f),
            (5.4f, 0.03f, 0.04f)
        );

    /// <summary>An electric piano. The second partial is a shade sharp of the first, which makes it shimmer.</summary>
    public static Tape Keys(this Tape tape, float at, string note, float level = 1) =>
        tape.Partials(
            at,
            note,
            level,
            attack: 0.012f,
            (1, 1, 0.75f),
            (1.004f, 0.3f, 0.8f),
            (2, 0.35f, 0.4f),
            (3, 0.1f, 0.2f),
            (4, 0.04f, 0.1f)
        );

    public static Tape Pluck(this Tape tape, float at, string note, float level = 1) =>
        tape.Partials(
            at,
            note,
            level,
            attack: 0.005f,
            (1, 1, 0.38f),
            (2, 0.45f, 0.2f),
            (3, 0.2f, 0.11f),
            (4, 0.08f, 0.07f),
            (5, 0.04f, 0.04f)
        );

    /// <summary>Rich enough in overtones to be heard on a laptop's speakers.</summary>
    public static Tape Bass(this Tape tape, float at, string note, float level = 1) =>
        tape.Partials(
            at,
            note,
            level,
            attack: 0.012f,
            (1, 1, 0.42f),
            (2, 0.5f, 0.3f),
            (3, 0.2f, 0.16f),
            (4, 0.06f, 0.1f)
        );

    /// <summary>Plays notes, separated by spaces, one after another. A dot is a rest.</summary>
    public static Tape Phrase(
        this Tape tape,
        Instrument instrument,
        string notes,
        float step,
        float at = 0,
        float level = 1
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(beat => beat.Item != "."))
            instrument(tape, at + index * step, note, level);
        return tape;
    }

    static Tape Partials(
        this Tape tape,
        float at,
        string note,
        float level,
        float attack,
        params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials
    )
    {
        foreach (var partial in partials)
            tape.Ring(at, PitchOf(note) * partial.Ratio, level * partial.Level, partial.Decay, attack);
        return tape;
    }
}
