namespace VaredadOrad.Engine;

/// <summary>The current game's clocks, in seconds. Game time follows the time scale; real time does not.</summary>
public static class Clock
{
    static Timeline Timeline => App.Current.Timeline;

    /// <summary>The number of the frame that is running, from 1.</summary>
    public static int Frame => Timeline.Frame;

    /// <summary>The game time that this frame stands for; inside a physics step, the length of the step.</summary>
    public static float FrameTime => Timeline.InStep ? Timeline.Step : Timeline.FrameTime;

    public static float UnscaledFrameTime => Timeline.UnscaledFrameTime;
    public static float SmoothFrameTime => Timeline.SmoothFrameTime;

    public static float Time => (float)Timeline.Time;
    public static float TimeInScene => (float)(Timeline.Time - Timeline.SceneStartTime);
    public static float UnscaledTime => (float)Timeline.UnscaledTime;

    /// <summary>The time since the start, with long frames counted in full.</summary>
    public static float RealTime => (float)Timeline.RealTime;

    public static DateTime Now => Calendar.DateTime;
    public static DateTime UtcNow => Calendar.UtcDateTime;

    /// <summary>Game seconds to a real second. A negative or non-finite value is ignored.</summary>
    public static float TimeScale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = float.IsFinite(value) && value >= 0 ? value : Timeline.Scale;
    }

    public static float PhysicsStep
    {
        get => Timeline.Step;
        set => Timeline.Step = float.IsFinite(value) && value > 0 ? value : Timeline.Step;
    }

    public static bool InPhysicsStep => Timeline.InStep;

    /// <summary>
    /// Puts the next physics step a whole step after now, so that what begins now steps alike whatever frames ran
    /// before it: a level run that starts here plays the same for the same input.
    /// </summary>
    public static void AlignSteps() => Timeline.AlignSteps();

    /// <summary>How far the frame has come from the last physics step towards the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(Timeline.GameTime - Timeline.StepTime) / Timeline.Step);

    static DateTimeOffset Calendar => App.Current.Options.StartTime.AddSeconds(Timeline.RealTime);
}
