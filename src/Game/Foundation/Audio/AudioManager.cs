namespace VaredadOrad.Foundation;

/// <summary>Plays a scene's music and sound effects, keeps the player's volumes, and pauses all sound with a fade.</summary>
/// <remarks>The first sound source on its object plays the music; the others take turns at the effects.</remarks>
public sealed partial class AudioManager : Component
{
    public const string MenuMusic = "Audio/Music/menu";
    public const string GameMusic = "Audio/Music/game";

    // With fewer than two sources there would be none for effects, so it brings its own.
    const int MinimumSources = 2;
    const int OwnSources = 4;

    public float defaultSoundVolume = 1; // only its whole part counts
    public float pauseFadeTime = 0.5f; // real seconds

    readonly Dictionary<string, SoundClip?> resources = [];
    readonly string[] music = [MenuMusic, GameMusic];
    SoundSource[] sources = [];
    float soundVolume;
    float musicVolume;
    bool isPausing;
    bool isPaused;
    bool pause;
    int last = 1;
    Routine? fade;

    public static AudioManager? Instance => Find.Cached<AudioManager>();

    // A component made before it in the same scene may find it before it has gathered its sources.
    bool IsReady => sources.Length > 0;

    /// <summary>The effects' volume, from 0 to 1, which is also the listener's.</summary>
    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            Listener.Volume = Maths.Clamp01(value);
            soundVolume = Listener.Volume;
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = value;
            if (IsReady)
                sources[0].Volume = value;
        }
    }

    /// <summary>Setting it fades all sound out and pauses it, or resumes it at once.</summary>
    public bool Pause
    {
        get => pause;
        set
        {
            if (value)
                StartPause();
            else
                Resume();
        }
    }

    public void ChangeVolume(PrefNames key, float value)
    {
        if (key == PrefNames.Sound)
            SoundVolume = value;
        else if (key == PrefNames.Music)
            MusicVolume = value;
    }

    /// <summary>Plays an effect. Unless told otherwise, it sounds even while all sound is paused.</summary>
    public void Play(Sound sound, bool ignorePause = true)
    {
        if (resourcePaths.TryGetValue(sound, out string? path))
            Play(path, ignorePause);
    }

    public void Play(string resourcePath, bool ignorePause) => Play(Clip(resourcePath), ignorePause);

    public void Play(SoundClip? clip, bool ignorePause = true)
    {
        if (soundVolume == 0 || !IsReady)
            return;
        var source = sources[last];
        source.Clip = clip;
        source.Volume = soundVolume;
        source.IgnoresListenerPause = ignorePause;
        source.Play();
        last = (last + 1) % (sources.Length - 1) + 1;
    }

    /// <summary>Plays a source of another object with its own clip and volume.</summary>
    public void Play(SoundSource source, bool ignorePause = true)
    {
        if (soundVolume == 0)
            return;
        source.IgnoresListenerPause = ignorePause;
        source.Play();
    }

    public void PlayOneShot(Sound sound) => Play(sound);

    /// <summary>Plays a loop on the music source; a clip that is not there leaves it silent.</summary>
    public void PlayMusic(string resourcePath)
    {
        if (!IsReady)
            return;
        var source = sources[0];
        source.Clip = Clip(resourcePath);
        source.Loops = true;
        source.Volume = musicVolume;
        source.Play();
    }

    public void StopMusic()
    {
        if (IsReady)
            sources[0].Stop();
    }

    /// <summary>Pauses all sound at once, without a fade.</summary>
    public void PauseImmediate()
    {
        StopFade();
        pause = true;
        Listener.IsPaused = true;
        Listener.Volume = soundVolume;
    }

    protected override void OnCreated()
    {
        Listener.IsPaused = false;
        float fallback = MathF.Truncate(defaultSoundVolume);
        SoundVolume = RemotePrefsAgent.GetFloat(nameof(PrefNames.Sound), fallback);
        musicVolume = RemotePrefsAgent.GetFloat(nameof(PrefNames.Music), fallback);
        sources = CollectSources();
        sources[0].IgnoresListenerVolume = true;
        FollowInterfaceCamera();
        GameManager.WhenPresent(this, AttachTo);
    }

    // The sounds are heard from where the interface is seen.
    void FollowInterfaceCamera()
    {
        var placement = PlacementManager.Instance;
        if (placement.Cam is { } camera)
            Transform.Position = camera.Transform.Position;
        else
            Listen(placement.CameraLoaded, HandleCameraLoaded);
    }

    void HandleCameraLoaded()
    {
        var placement = PlacementManager.Instance;
        Ignore(placement.CameraLoaded, HandleCameraLoaded);
        if (placement.Cam is { } camera)
            Transform.Position = camera.Transform.Position;
    }

    void AttachTo(GameManager manager)
    {
        Listen(manager.GameRestart, HandleGameRestart);
        Listen(manager.LevelLoaded, HandleGameRestart);
    }

    // A level begins with its sound on, whatever pause the last run ended in.
    void HandleGameRestart()
    {
        Pause = false;
        Log.Warning("have made pause in audio manager");
    }

    protected override void OnFirstFrame() =>
        PlayMusic(SceneFlowManager.CurrentSceneName == SceneFlowManager.MenuSceneName ? music[0] : music[1]);

    SoundSource[] CollectSources()
    {
        var found = GetAll<SoundSource>();
        if (found.Length >= MinimumSources)
            return found;
        for (int i = found.Length; i < OwnSources; i++)
            SceneObject.Add<SoundSource>();
        return GetAll<SoundSource>();
    }

    // Loaded once; a clip that is not there is remembered as silence.
    SoundClip? Clip(string path)
    {
        if (!resources.TryGetValue(path, out var clip))
            resources[path] = clip = Resources.Load<SoundClip>(path, optional: true);
        return clip;
    }

    void StartPause()
    {
        if (isPaused || isPausing)
            return;
        isPaused = true;
        if (soundVolume > 0)
        {
            isPausing = true;
            fade = Start(FadeOut());
        }
        else
        {
            pause = true;
            Listener.IsPaused = true;
        }
    }

    void Resume()
    {
        StopFade();
        Listener.Volume = soundVolume;
        Listener.IsPaused = false;
        isPaused = false;
        pause = false;
    }

    // A stopped fade must not leave the pause half made, or every later pause would be refused.
    void StopFade()
    {
        Stop(fade);
        fade = null;
        isPausing = false;
    }

    // Real time, so that it runs on while the game stands still.
    IEnumerator<Wait> FadeOut()
    {
        float start = Clock.RealTime;
        for (float elapsed = 0; elapsed < pauseFadeTime; elapsed = Clock.RealTime - start)
        {
            Listener.Volume = Maths.Lerp(Listener.Volume, 0, elapsed / pauseFadeTime);
            yield return Wait.NextFrame;
        }
        Listener.Volume = 0;
        Listener.IsPaused = true;
        yield return Wait.NextFrame;

        Listener.IsPaused = true;
        Listener.Volume = soundVolume;
        pause = true;
        isPausing = false;
        isPaused = true;
        fade = null;
    }
}
