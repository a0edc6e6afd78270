using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>
/// Hears a run as a sound device would, frame by frame: the whole mix, the engine's share of it apart, the revs that
/// the engine turns at, and every looping clip that sounds.
/// </summary>
public sealed class MixRecorder
{
    public const int Rate = SoundClip.SampleRate;

    static readonly HashSet<SoundClip> EngineLoops =
    [
        .. Enum.GetValues<EngineKind>()
            .SelectMany(kind => (SoundClip[])[EngineSounds.Of(kind).OnThrottle, EngineSounds.Of(kind).OffThrottle]),
    ];

    readonly List<Vector2> mix = [];
    readonly List<float> engine = [];
    readonly List<(int Sample, float Revs)> revs = [];
    readonly HashSet<SoundClip> loops = [];
    Vector2[] block = [];
    Vector2[] share = [];
    double owed; // samples that the frames so far stood for, and that are not yet made

    /// <summary>Left and right, from -1 to 1, as the speaker is given them.</summary>
    public IReadOnlyList<Vector2> Mix => mix;

    /// <summary>What the engine's running loops add to the left and right, before the mix is bent to keep from clipping.</summary>
    public IReadOnlyList<float> Engine => engine;

    /// <summary>The engine's revs a minute at the first sample of each frame, while a car is driven.</summary>
    public IReadOnlyList<(int Sample, float Revs)> Revs => revs;

    /// <summary>Each clip that sounded as a loop, in the order first heard.</summary>
    public IReadOnlyCollection<SoundClip> Loops => loops;

    public float Seconds => (float)mix.Count / Rate;

    /// <summary>Becomes the game's speaker: each voice that begins from now on plays to it.</summary>
    public void Connect() => Mixer.Current.HasSpeaker = true;

    /// <summary>Takes the samples of a frame that stood for so many seconds, as the game stands after it.</summary>
    public void Take(float seconds)
    {
        NoteLoops();
        if (GameManager.Instance?.Vehicle is Car { Drivetrain: { } drivetrain })
            revs.Add((mix.Count, drivetrain.rpm));

        owed += seconds * Rate;
        int count = (int)owed;
        owed -= count;
        if (block.Length != count)
            (block, share) = (new Vector2[count], new Vector2[count]);
        Mixer.Current.Record(block, share, IsEngine);
        mix.AddRange(block);
        foreach (var pair in share)
            engine.Add((pair.X + pair.Y) / 2);
    }

    static bool IsEngine(SoundSource source) => source.Clip is { } clip && EngineLoops.Contains(clip);

    void NoteLoops()
    {
        foreach (var source in Find.All<SoundSource>())
        {
            if (source is { Loops: true, IsPlaying: true, Clip: { } clip })
                loops.Add(clip);
        }
    }
}
