namespace VaredadOrad.Vehicles;

/// <summary>The scene's siren: a lamp that flashes between its colours, an object shown while it sounds, and its wail.</summary>
public sealed class Siren : Component
{
    const string colorId = "_Color";
    const string intensityId = "_Intensity";
    const float PlayingIntensity = 0.4f;

    public SceneObject? light;
    public SoundSource? audio;
    public Material? signalLightMat;
    public bool isPlayingLight = true;
    public float progress;
    public float durationTotal = 0.5f; // seconds that each colour holds, its blend included
    public float durationColorChange = 0.15f; // seconds of blending from one colour to the next
    public Color[] colors = [new(1, 0, 0, 1), new(0.1f, 0.2f, 1, 1)];

    int from;
    int to;

    /// <summary>The scene's one siren, or none.</summary>
    public static Siren? Instance => Find.Cached<Siren>();

    /// <summary>Whether it was last played rather than stopped.</summary>
    public bool IsPlaying { get; private set; }

    protected override void OnCreated()
    {
        if (signalLightMat is null)
            return;
        signalLightMat.SetColor(colorId, colors[0]);
        signalLightMat.SetFloat(intensityId, 0);
    }

    public void Play()
    {
        IsPlaying = true;
        if (signalLightMat is not null)
        {
            Stop(nameof(StopRoutine));
            Start(PlayRoutine(), nameof(PlayRoutine));
        }
        light.OrNull()?.SetActive(true);
        audio.OrNull()?.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        Stop(nameof(PlayRoutine));
        Start(StopRoutine(), nameof(StopRoutine));
        light.OrNull()?.SetActive(false);
        audio.OrNull()?.Stop();
    }

    IEnumerator<Wait> PlayRoutine()
    {
        signalLightMat!.SetFloat(intensityId, PlayingIntensity);
        (from, to, progress) = (0, 1 % colors.Length, durationColorChange * 0.5f);
        while (isPlayingLight)
        {
            while (progress / durationColorChange < 1)
            {
                signalLightMat.SetColor(colorId, Maths.Lerp(colors[from], colors[to], progress / durationColorChange));
                progress += Clock.FrameTime;
                yield return Wait.NextFrame;
            }
            signalLightMat.SetColor(colorId, colors[to]); // the blend's last frame falls just short of it
            while (progress < durationTotal)
            {
                progress += Clock.FrameTime;
                yield return Wait.NextFrame;
            }
            (from, to) = ((from + 1) % colors.Length, (to + 1) % colors.Length);
            progress -= durationTotal;
        }
    }

    IEnumerator<Wait> StopRoutine()
    {
        if (signalLightMat is null)
            yield break;
        var last = colors[^1];
        while (progress / durationTotal <= 0)
        {
            signalLightMat.SetColor(colorId, Maths.Lerp(signalLightMat.Color, last, progress / durationColorChange));
            progress += Clock.FrameTime;
            yield return Wait.NextFrame;
        }
        signalLightMat.SetFloat(intensityId, 0);
        signalLightMat.SetColor(colorId, colors[0]);
    }
}
