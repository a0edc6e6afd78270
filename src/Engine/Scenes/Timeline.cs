namespace VaredadOrad.Engine;

/// <summary>The state behind <see cref="Clock"/>. Totals are doubles, so that an hour of frames does not drift.</summary>
sealed class Timeline
{
    const float LongestFrame = 0.1f; // seconds; a longer frame is clamped, never chased
    const float Smoothing = 0.2f; // share of the newest frame in the smoothed frame time
    const double Tolerance = 1e-6; // seconds; rounding must not put off a step that is due

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Step { get; set; } = 0.02f;
    public bool InStep { get; private set; }

    public float FrameTime { get; private set; }
    public float UnscaledFrameTime { get; private set; }
    public float SmoothFrameTime { get; private set; }

    public double GameTime { get; private set; }
    public double StepTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime { get; private set; }
    public double SceneStartTime { get; set; }

    public double Time => InStep ? StepTime : GameTime;

    public bool HasReached(double gameTime) => GameTime + Tolerance >= gameTime;

    public void BeginFrame(float realSeconds)
    {
        // A clock read across a suspend, or a careless caller, must not send time backwards or make it NaN.
        realSeconds = float.IsFinite(realSeconds) ? MathF.Max(realSeconds, 0) : 0;
        UnscaledFrameTime = Math.Min(realSeconds, LongestFrame);
        FrameTime = UnscaledFrameTime * Scale;
        SmoothFrameTime = Frame == 0 ? FrameTime : Maths.Lerp(SmoothFrameTime, FrameTime, Smoothing);
        GameTime += FrameTime;
        UnscaledTime += UnscaledFrameTime;
        RealTime += realSeconds;
        Frame++;
    }

    public bool TryBeginStep()
    {
        InStep = Scale > 0 && HasReached(StepTime + Step);
        if (InStep)
            StepTime += Step;
        return InStep;
    }

    public void EndStep() => InStep = false;

    /// <summary>Drops the part of a step that the game time has run ahead, so that the next step is a whole one away.</summary>
    public void AlignSteps() => StepTime = Math.Max(StepTime, GameTime);
}
