namespace VaredadOrad.Content;

/// <summary>Makes clips from recipes. A recipe runs when its clip is first heard, off the game's thread.</summary>
static class Synth
{
    /// <summary>A sound that starts from silence and returns to it.</summary>
    /// <param name="peak">Its loudest sample, which sets its place in the mix.</param>
    public static SoundClip Once(string name, float seconds, float peak, Action<Tape> recipe) =>
        new(name, seconds, () => Record(new Tape(seconds, loops: false), peak, recipe));

    /// <summary>A sound whose end runs into its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Tape> recipe) =>
        new(name, seconds, () => Record(new Tape(seconds, loops: true), peak, recipe));

    static float[] Record(Tape tape, float peak, Action<Tape> recipe)
    {
        recipe(tape);
        return tape.Master(peak);
    }
}
