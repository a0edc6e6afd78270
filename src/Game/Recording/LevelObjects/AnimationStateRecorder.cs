namespace VaredadOrad.GameStateRecording;

/// <summary>
/// Drives an animated barrier or crane from its zone's messages, opening for the first vehicle in and closing after
/// the last out, and rebuilds its pose from those starts when play is rewound.
/// </summary>
public sealed class AnimationStateRecorder : Component, IObjectStateRecorder, IZoneAnimated
{
    const float Before = 0.0001f; // seconds: a change in force just before another

    public AnimationState? animationState;
    public StateAnimator? craneAnim;
    public string startState = "Start";
    public string open = "Otwieranie";
    public string close = "Zamykanie";

    /// <summary>Seconds one opening or closing takes: the length of the animator's first clip.</summary>
    public float animLenght = 1;

    /// <summary>Vehicles inside the zone.</summary>
    public int inZone;

    public readonly string onEntry = "OnEntry";
    public readonly string onExit = "OnExit";

    public float BufferLengthSeconds { get; private set; }

    public IObjectState ObjectState => animationState!;

    protected override void OnCreated()
    {
        craneAnim = Get<StateAnimator>();
        GameManager.WhenPresent(this, _ => Register());
    }

    protected override void OnDestroyed() => GameStateRecorder.Instance?.DeregisterRecorder(this);

    void Register()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
    }

    public void InitObject(float bufferLengthSeconds)
    {
        BufferLengthSeconds = bufferLengthSeconds;
        animationState = new AnimationState();
        inZone = 0;
        craneAnim = Get<StateAnimator>();
        if (craneAnim?.States.Find(static state => state.Clip is not null)?.Clip is { } clip)
            animLenght = clip.Length;
    }

    public void AnimationStart()
    {
        if (inZone == 0)
        {
            craneAnim?.SetTrigger(onEntry);
            animationState?.list.AddChange(Now, new AnimState(true, Now));
            inZone = 1;
        }
        else
            inZone++;
    }

    public void AnimationBack()
    {
        var before = inZone;
        inZone = Math.Max(0, inZone - 1);
        if (before > 1)
            return;
        animationState?.list.AddChange(Now, new AnimState(false, Now));
        craneAnim?.SetTrigger(onExit);
    }

    public void RecordFrame(float time) { }

    public void StartRewind(float time) { }

    public void SetFrame(float time)
    {
        if (animationState is null || craneAnim is null)
            return;
        var history = animationState.list;
        var length = animLenght;
        var inForce = history.GetValue(time);
        // Back to the start of the run of changes that followed each other before each had played out.
        var first = inForce;
        while (first.time != 0)
        {
            var earlier = history.GetValue(first.time - Before);
            if (first.time - earlier.time > length)
                break;
            first = earlier;
        }
        var (opening, started) = (first.animStat, first.time);
        // Each animation that had ended by then hands over to the opposite one queued after it.
        while (started != 0 && started + length < time)
        {
            if (inForce.time + length <= started || (inForce.time <= started && inForce.animStat == opening))
                break;
            (opening, started) = (!opening, started + length);
        }
        if (started != 0 && (time - started) / length <= 1)
        {
            if (started <= time)
                craneAnim.Play(opening ? open : close, (time - started) / length);
            return;
        }
        craneAnim.Play(started != 0 && opening ? open : close, 1);
    }

    public void StopRewind(float time) => Start(UsunPoCzasie(time), nameof(UsunPoCzasie));

    public void Reset()
    {
        craneAnim?.Play(startState, 0);
        animationState?.list.RemoveToTime(0);
        inZone = 0;
    }

    /// <summary>Two frames on, drops what came later than the time play resumed at, zone messages of those frames too.</summary>
    IEnumerator<Wait> UsunPoCzasie(float time)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        animationState?.list.RemoveToTime(time);
    }

    static float Now => GameManager.Instance?.ElapsedTime ?? 0;
}
