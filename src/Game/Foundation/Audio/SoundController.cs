namespace VaredadOrad.Foundation;

/// <summary>A car's sounds: engine loops that follow the revs, starter, brakes, reverse beep, shifts, horn, crashes, scrapes and skids.</summary>
/// <remarks>It reads the car and never drives it, except to acknowledge a gear shift. Slower devices get no skid and rim sounds.</remarks>
public sealed partial class SoundController : Component
{
    const string SourceName = "audio";
    const float SourceMinDistance = 10; // metres

    public SoundClip? engineThrottle;
    public float engineThrottleVolume = 0.35f;
    public float engineThrottlePitchFactor = 1;
    public SoundClip? engineNoThrottle;
    public float engineNoThrottleVolume = 0.35f;
    public float engineNoThrottlePitchFactor = 1;
    public SoundClip? startEngine;
    public float startEngineVolume = 1; // the starter plays at half of it, the air brake at all of it
    public float startEnginePitch = 1;
    public SoundClip? pressure;
    public SceneObject? enginePosition;
    public SoundClip? brakeNoise;
    public float brakeNoiseVolume = 0.2f;
    public SoundClip? skid;
    public float skidVolume = 1; // the loudest a skid gets
    public float skidPitchFactor = 1;
    public SoundClip? crashHiSpeed;
    public float crashHighVolume = 0.75f;
    public SoundClip? crashLowSpeed;
    public float crashLowVolume = 0.7f;
    public SoundClip? scrapeNoise;
    public float scrapeNoiseVolume = 1;
    public SoundClip? shiftTrigger;
    public float shiftTriggerVolume = 1;
    public SoundClip? reverseSound;
    public SoundClip? engineStart;
    public SoundClip? engineStop;
    public SoundClip? carHorn;

    readonly List<SoundSource> sources = [];
    SoundSource engineStartEndSource = null!;
    SoundSource reverseSource = null!;
    SoundSource engineThrottleSource = null!;
    SoundSource engineNoThrottleSource = null!;
    SoundSource startEngineSource = null!;
    SoundSource? pressureSource;
    SoundSource brakeNoiseSource = null!;
    SoundSource crashHiSpeedSource = null!;
    SoundSource crashLowSpeedSource = null!;
    SoundSource scrapeNoiseSource = null!;
    SoundSource shiftTriggerSource = null!;
    SoundSource[]? skidSource;

    /// <summary>The controller whose pedals it hears; the car's dynamics hands it over when it picks one.</summary>
    public CarController? carController;
    Drivetrain drivetrain = null!;
    Axles axles = null!;
    bool limitedSound;
    bool isFinished;
    bool rimScraping;
    float volumeFactor;
    int physicsStep;
    int scrapeHeldInStep = -1;

    public SoundSource CarHornSource { get; private set; } = null!;

    /// <summary>Silences the car for good, and lets the engine die away.</summary>
    public void Finish()
    {
        isFinished = true;
        StopAll();
        if (engineStop is not null && engineStartEndSource.OrNull() is { } source)
        {
            source.Clip = engineStop;
            source.Play();
        }
    }

    /// <summary>Silences what a rewound moment left sounding.</summary>
    public void ClearAudio()
    {
        crashHiSpeedSource.OrNull()?.Stop();
        crashLowSpeedSource.OrNull()?.Stop();
        foreach (var source in new[] { engineThrottleSource, engineNoThrottleSource, scrapeNoiseSource })
        {
            if (source.Exists())
                source.Volume = 0;
        }
    }

    /// <summary>Stops every sound source of the car. Unlike the base's, it leaves the routines alone.</summary>
    public new void StopAll()
    {
        foreach (var source in sources)
            source.OrNull()?.Stop();
    }

    public IEnumerator<Wait> WaitForEngineStart(float seconds)
    {
        yield return Yielders.Get(seconds);
        engineThrottleSource.Play();
        engineNoThrottleSource.Play();
    }

    /// <summary>A source on a child object of its own, positioned, without Doppler, that a rewind takes back; a loop starts silent.</summary>
    public SoundSource CreateAudioSource(SoundClip? clip, bool loop, bool playNow, Vector3 localPosition)
    {
        var holder = SceneObject.AddChild(SourceName, localPosition);
        var source = holder.Add(
            new SoundSource
            {
                Clip = clip,
                Loops = loop,
                Volume = loop ? 0 : 1,
                IsPositional = true,
                MinDistance = SourceMinDistance,
            }
        );
        holder.Add(new AudioSourceStateRecorder());
        if (playNow)
            source.Play();
        sources.Add(source);
        return source;
    }

    protected override void OnFirstFrame()
    {
        carController ??= Get<CarController>();
        drivetrain = Require<Drivetrain>();
        axles = Require<Axles>();
        Listen(DevicePerformance.Instance.PerformanceClassChanged, HandlePerformanceClassChanged);
        if (GameManager.Instance?.EndGameAnimation is { } endAnimation && endAnimation.Exists())
            Listen(endAnimation.AnimationFinished, Finish);
        limitedSound = DevicePerformance.Instance.PerformanceClass != DevicePerformanceClass.Fast;
        CreateSources();
    }

    protected override void OnFrame()
    {
        if (Listener.IsPaused || isFinished)
            return;
        SoundBrakes();
        SoundStarter();
        SoundReverse();
    }

    protected override void OnPhysicsStep()
    {
        physicsStep++;
        ReleaseScrapeLoop();
        if (Listener.IsPaused || isFinished)
            return;
        SoundShift();
        SoundEngine();
        if (limitedSound)
        {
            rimScraping = false;
            return;
        }
        SoundWheels();
    }
}
