namespace VaredadOrad.Foundation;

/// <summary>
/// Measures the frame rate on the game's very first run and picks a quality tier and frame rate from it; on every later
/// run it puts the saved tier back at once and measures nothing.
/// </summary>
/// <remarks>
/// A tier given on the command line stands for the whole run: the benchmark then neither measures nor restores. The
/// tier is restored once a run, so a scene that loads later does not undo a tier that the player chose meanwhile.
/// </remarks>
public sealed class FirstRunBenchmark : Component
{
    public const string FirstRunFpsKey = "FirsRunFps";
    public const string StartQualityKey = "StartQuality";

    public CanvasText? fpsText;
    public float lowThreshold = 30; // frames a second, the top of the lowest band
    public float midThreshold = 40; // frames a second, the top of the middle band
    public float fpsDelayInSeconds = 2; // real seconds from the start of the game before samples count
    public int fpsIntervalsToCount = 2;
    public float frequency = 0.5f; // seconds between samples

    public float accum;
    public int frames;
    public float fps;
    public List<float> fpsList = [];
    public float sum;
    public int firsRunFps = -1;

    /// <summary>Whether this device was measured on an earlier run, or on this one.</summary>
    public static bool WasMeasured => Preferences.GetInt(FirstRunFpsKey, -1) >= 0;

    protected override void OnFirstFrame()
    {
        if (App.Current.Options.ForcedQuality is not null)
        {
            Remove();
            return;
        }
        lowThreshold = 30;
        midThreshold = 40;
        RestoreSavedTier();
        if (fpsText.Exists())
            fpsText.GetInParents<Canvas>().OrNull()?.SceneObject.Destroy();
        StartCounter();
    }

    protected override void OnFrame()
    {
        // A frame of no length, as at a time scale of 0, has no rate.
        if (Clock.FrameTime <= 0)
            return;
        accum += Clock.TimeScale / Clock.FrameTime;
        frames++;
    }

    public void StopCounter() => Stop(nameof(Sampling));

    void StartCounter()
    {
        firsRunFps = Preferences.GetInt(FirstRunFpsKey, -1);
        fpsList.Clear();
        if (firsRunFps >= 0)
        {
            Remove();
            return;
        }
        Start(Sampling(), nameof(Sampling));
        CallEvery(1, frequency, TakeSample);
    }

    /// <summary>The player's last tier, or else the one measured; a stored 0 counts like any other.</summary>
    static void RestoreSavedTier()
    {
        var state = PerApp.Get<RestoreState>();
        if (state.Restored)
            return;
        state.Restored = true;
        if (Preferences.Has(Quality.PreferenceKey))
            Quality.CurrentQuality = Preferences.GetInt(Quality.PreferenceKey);
        else if (Preferences.Has(StartQualityKey))
            Quality.CurrentQuality = Preferences.GetInt(StartQualityKey, 2);
    }

    IEnumerator<Wait> Sampling()
    {
        while (true)
        {
            fps = frames > 0 ? accum / frames : 0;
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }

    void TakeSample()
    {
        if (Clock.RealTime <= fpsDelayInSeconds)
            return;
        if (fps > 0)
            fpsList.Add(fps);
        if (fpsList.Count <= fpsIntervalsToCount)
            return;
        CancelCalls(TakeSample);
        sum = 0;
        foreach (var sample in fpsList)
            sum += sample;
        var average = sum / fpsList.Count;
        Preferences.SetInt(FirstRunFpsKey, (int)average);
        var (message, frameRate, tier) =
            average <= lowThreshold ? ("MID Quality Detected", 30, 2)
            : average <= midThreshold ? ("MID_FAST Quality Detected", 30, 3)
            : ("FAST Quality Detected", 60, 4);
        Log.Error(message);
        Device.TargetFrameRate = frameRate;
        Quality.CurrentQuality = tier;
        Preferences.SetInt(StartQualityKey, tier);
    }

    sealed class RestoreState
    {
        public bool Restored;
    }
}
