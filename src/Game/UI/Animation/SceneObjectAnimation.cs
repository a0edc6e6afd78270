using VaredadOrad.AnimationContainers;

namespace VaredadOrad.UI;

/// <summary>
/// The interface's tween: moves, scales and turns its object and fades its sprites and labels, all in one playback
/// of one length, after one delay, each kind with a curve of its own.
/// </summary>
public sealed partial class SceneObjectAnimation : Component
{
    public float animationTime = 0.5f; // seconds
    public float animationStartTime; // seconds into the tween from which Play starts
    public float startDelay; // seconds
    public AnimationWrapMode wrapMode = AnimationWrapMode.None;
    public FirstFrameAction firstFrameAction = FirstFrameAction.None;
    public BoundsObject? boundsObject;
    public TimeMode timeMode = TimeMode.RealTime;

    /// <summary>One entry per kind, at the index of its kind; see <see cref="Entries"/>.</summary>
    public AnimationData[] animationData = [];

    public Vector3 startLocalPosition;
    public Vector3 startPosition;
    public Vector3 startLocalScale;
    public Vector3 startLocalRotation; // degrees

    bool isReversed;
    readonly List<AnimationContainer> animations = [];

    public float CurrentTime { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>How fast the next playback runs; negative runs it from its end down.</summary>
    public float Speed { get; set; } = 1;

    public bool StartValuesInitialized { get; private set; }
    public bool IsReversed => isReversed;

    public Signal<SceneObjectAnimation> AnimationFinished { get; } = new();

    /// <summary>Never raised by the tween itself; kept for widgets that raise it.</summary>
    public Signal<SceneObjectAnimation> AnimationCycleFinished { get; } = new();

    public Signal<SceneObjectAnimation> AnimationStopped { get; } = new();

    /// <summary>Lays entries out at the indexes of their kinds, for authoring.</summary>
    public static AnimationData[] Entries(params ReadOnlySpan<AnimationData> entries)
    {
        var length = 0;
        foreach (var entry in entries)
            length = Math.Max(length, (int)entry.animationType + 1);
        var laidOut = new AnimationData[length];
        for (var i = 0; i < length; i++)
            laidOut[i] = new AnimationData { animationType = (AnimationData.AnimationType)i };
        foreach (var entry in entries)
        {
            entry.isUsed = true;
            laidOut[(int)entry.animationType] = entry;
        }
        return laidOut;
    }

    protected override void OnCreated()
    {
        Speed = 1;
        if (!StartValuesInitialized)
            InitStartValues();
    }

    protected override void OnFirstFrame()
    {
        if (firstFrameAction == FirstFrameAction.Play)
            Play();
        else if (firstFrameAction == FirstFrameAction.Rewind)
            Rewind();
    }

    public void Play() => Play(animationStartTime);

    public void Play(float startTime)
    {
        isReversed = false;
        StartAnimationRoutine(startTime);
    }

    public void PlayReverse() => PlayReverse(0);

    public void PlayReverse(float startTime)
    {
        isReversed = true;
        StartAnimationRoutine(startTime);
    }

    /// <summary>Shows the first frame and stays there: a playback under way stops, or it would run on from it.</summary>
    public void Rewind()
    {
        Halt();
        ShowFrame(reversed: false, 0);
    }

    public void RewindReversed()
    {
        Halt();
        ShowFrame(reversed: true, 0);
    }

    public void SetLastFrame() => ShowFrame(reversed: false, animationTime);

    public void SetLastFrameReversed() => ShowFrame(reversed: true, animationTime);

    public void Stop()
    {
        Halt();
        AnimationStopped.Raise(this);
    }

    void Halt()
    {
        StopAll();
        IsPlaying = false;
        IsPaused = false;
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        StopAll();
        IsPaused = true;
    }

    public void UnPause()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        StartAnimationRoutine(CurrentTime);
    }

    /// <summary>Remembers the pose and colours from which the current-value kinds start.</summary>
    public void InitStartValues()
    {
        IsPlaying = false;
        startLocalPosition = Transform.LocalPosition;
        startPosition = Transform.Position;
        startLocalScale = Transform.LocalScale;
        startLocalRotation = Transform.LocalEuler;
        InitStartColors();
        StartValuesInitialized = true;
    }

    /// <summary>Applies a time to every tween; true when none of them holds that time inside its span.</summary>
    public bool SetAnimationTime(float time)
    {
        var isOver = true;
        foreach (var animation in animations)
        {
            if (animation.MoveTo(time))
                isOver = false;
        }
        return isOver;
    }

    public AnimationData? GetDataOfType(AnimationData.AnimationType kind) =>
        IsTypeDefined(kind) ? animationData[(int)kind] : null;

    public bool IsTypeDefined(AnimationData.AnimationType kind) =>
        animationData.Length > (int)kind && animationData[(int)kind] is { isUsed: true };

    public bool IsDefined => animationData.Length > 0;

    void ShowFrame(bool reversed, float time)
    {
        isReversed = reversed;
        InitAnimations();
        SetAnimationTime(time);
        CurrentTime = time;
    }

    void StartAnimationRoutine(float startTime)
    {
        IsPlaying = true;
        InitAnimations();
        Start(AnimationPlayer(startTime));
    }

    float Now => timeMode == TimeMode.GameTime ? Clock.Time : Clock.RealTime;

    IEnumerator<Wait> AnimationPlayer(float startTime)
    {
        var speed = Speed;
        var cycleStart = Now;
        SetAnimationTime(startTime);
        if (startDelay > 0)
        {
            while (Now - cycleStart < startDelay)
                yield return Wait.NextFrame;
            cycleStart += startDelay;
        }

        while (true)
        {
            if (speed > 0)
                CurrentTime = (startTime + Now - cycleStart) * speed;
            else if (speed < 0)
                CurrentTime = animationTime + (startTime + Now - cycleStart) * speed;
            var isOver = SetAnimationTime(CurrentTime);
            yield return Wait.NextFrame;
            if (!isOver)
                continue;

            startTime = 0;
            switch (wrapMode)
            {
                case AnimationWrapMode.PingPong:
                    cycleStart = Now;
                    speed = -speed;
                    break;
                case AnimationWrapMode.Loop:
                    cycleStart = Now;
                    ShowFrame(reversed: false, 0);
                    break;
                default:
                    IsPlaying = false;
                    CurrentTime = Now - cycleStart;
                    AnimationFinished.Raise(this);
                    yield break;
            }
        }
    }
}
