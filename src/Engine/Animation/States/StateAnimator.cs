namespace VaredadOrad.Engine;

/// <summary>Plays one clip of a set of states at a time, and moves between them on triggers, switches and exit times.</summary>
/// <remarks>
/// Parameters are looked up by name: triggers are spent by the transition that they fire, switches and numbers stay.
/// A move between states is a cut; the new state starts at its beginning, posed in the same frame.
/// </remarks>
public sealed class StateAnimator : Component, IAnimated
{
    readonly Dictionary<string, float> numbers = [];
    readonly Dictionary<string, bool> switches = [];
    readonly HashSet<string> triggers = [];
    AnimatorState? current;

    public List<AnimatorState> States { get; } = [];
    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>The state that it starts in; the first one unless named.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    public bool IsUnscaled { get; set; }

    /// <summary>Whether it moves on; <see cref="Stop"/> holds it where it is until the next <see cref="Play"/>.</summary>
    public bool IsPlaying { get; private set; } = true;

    public AnimatorState? Current => current ??= DefaultState is { } name ? Find(name) : States.FirstOrDefault();

    /// <summary>The share of the current state's clip that has played: past 1 once it has run to its end.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => Current?.Name == name;

    public AnimatorState? Find(string name) => States.Find(state => state.Name == name);

    public StateAnimator Add(AnimatorState state)
    {
        States.Add(state);
        return this;
    }

    public StateAnimator Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => switches[name] = value;

    public bool GetBool(string name) => switches.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    /// <summary>Goes to a state at once, at a share of its clip, and poses it there. False for an unknown name.</summary>
    public bool Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is not { } state)
        {
            Log.Warning($"{SceneObject.Path} has no animator state \"{name}\".");
            return false;
        }
        (current, NormalizedTime, IsPlaying) = (state, normalizedTime, true);
        Pose();
        return true;
    }

    /// <summary>Holds the pose where it stands.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled() => Animations.Current.Add(this);

    protected override void OnDisabled() => Animations.Current.Remove(this);

    protected override void OnCreated()
    {
        if (Current is not null)
            Pose();
    }

    void IAnimated.Advance()
    {
        if (!IsPlaying || Current is not { } state)
            return;
        var step = (IsUnscaled ? Clock.UnscaledFrameTime : Clock.FrameTime) * Speed * StateSpeed(state);
        var length = state.Clip?.Length ?? 0;
        NormalizedTime +=
            length > 0 ? step / length
            : step > 0 ? 1
            : 0;
        if (NextState(state) is { } next)
            (current, NormalizedTime) = (next, 0);
        Pose();
    }

    /// <summary>Seconds into a state's clip for a share of it, laps included, in the clip's own wrap.</summary>
    static float Played(AnimatorState state, float normalizedTime) =>
        state.Clip is { } clip ? normalizedTime * clip.Length : 0;

    float StateSpeed(AnimatorState state) =>
        state.Speed * (state.SpeedParameter is { } parameter ? numbers.GetValueOrDefault(parameter, 1) : 1);

    /// <summary>The first transition from this state, or from any, whose conditions all hold.</summary>
    AnimatorState? NextState(AnimatorState state)
    {
        foreach (var transition in Transitions)
        {
            if (transition.From is { } from && from != state.Name)
                continue;
            if (transition.From is null && transition.To == state.Name)
                continue;
            if (transition.ExitTime is { } exit && NormalizedTime < exit)
                continue;
            if (!AllHold(transition.Conditions))
                continue;
            if (Find(transition.To) is not { } next)
                continue;
            foreach (var condition in transition.Conditions)
                if (condition.Kind == ConditionKind.Trigger)
                    triggers.Remove(condition.Parameter);
            return next;
        }
        return null;
    }

    /// <summary>A loop of its own, since a method handed on as a predicate would be allocated every frame.</summary>
    bool AllHold(List<AnimatorCondition> conditions)
    {
        foreach (var condition in conditions)
            if (!Holds(condition))
                return false;
        return true;
    }

    bool Holds(AnimatorCondition condition) =>
        condition.Kind switch
        {
            ConditionKind.Trigger => triggers.Contains(condition.Parameter),
            ConditionKind.IsOn => switches.GetValueOrDefault(condition.Parameter),
            ConditionKind.IsOff => !switches.GetValueOrDefault(condition.Parameter),
            ConditionKind.Above => numbers.GetValueOrDefault(condition.Parameter) > condition.Threshold,
            _ => numbers.GetValueOrDefault(condition.Parameter) < condition.Threshold,
        };

    void Pose()
    {
        if (current?.Clip is not { } clip)
            return;
        var time = NormalizedTime * clip.Length;
        clip.Sample(SceneObject, current.Loops ? Maths.Repeat(time, clip.Length) : time);
    }
}
