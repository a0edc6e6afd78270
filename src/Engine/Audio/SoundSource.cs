namespace VaredadOrad.Engine;

/// <summary>Plays a clip, and any number of one-shots over it. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    float startTime;

    /// <summary>Changing it stops the one that is playing. None is silent.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                voice?.Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback, which can be changed while it plays. Below 0 it plays backwards.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? value : field;
    } = 1;

    /// <summary>Clearing it lets the pass that is playing finish.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }
    public bool IsMuted { get; set; }
    public bool IgnoresListenerVolume { get; set; }
    public bool IgnoresListenerPause { get; set; }

    /// <summary>Whether it is panned and fades with its distance from the listener.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Metres within which it is heard at full volume.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float MaxDistance { get; set; } = 120;

    /// <summary>Whether its clip or a one-shot is sounding; true to life with or without a sound device.</summary>
    public bool IsPlaying => !IsPaused && Mixer.Current.IsSounding(this);

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set while it is stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => voice is { IsOver: false } ? (float)voice.Time : startTime;
        set
        {
            if (voice is { IsOver: false })
                voice.Seek(value);
            else
                startTime = value;
        }
    }

    protected override CallOrder Priority => CallOrder.Engine;

    bool CanPlay => Enabled && SceneObject.IsActive && !IsDestroyed;

    /// <summary>Starts the clip afresh, or goes on with it after a pause.</summary>
    public void Play()
    {
        var resumes = IsPaused && voice is { IsOver: false };
        IsPaused = false;
        if (resumes)
            return;
        voice?.Stop();
        if (Clip is not null && CanPlay)
            voice = Mixer.Current.Begin(new Voice(this, Clip, startTime));
        startTime = 0;
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
            Mixer.Current.Begin(new Voice(this, clip, 0) { IsOneShot = true, Volume = volume });
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        Mixer.Current.StopAll(this);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 GainAt(Transform? ears)
    {
        var gain = IsMuted ? 0 : Volume * (IgnoresListenerVolume ? 1 : Listener.Volume);
        if (!IsPositional || ears is null)
            return new Vector2(gain);
        var offset = ears.ToLocalDirection(Transform.Position - ears.Position);
        var distance = MathF.Max(offset.Length(), MinDistance);
        gain *= MinDistance / distance * (1 - Maths.InverseLerp(MinDistance, MaxDistance, distance));
        var pan = offset.X / distance;
        return gain * new Vector2(MathF.Min(1, 1 - 0.7f * pan), MathF.Min(1, 1 + 0.7f * pan));
    }
}
