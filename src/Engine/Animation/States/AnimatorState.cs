namespace VaredadOrad.Engine;

/// <summary>A state of a <see cref="StateAnimator"/>: the clip it plays, how fast, and whether it loops.</summary>
/// <param name="SpeedParameter">A number parameter that multiplies its speed, if any.</param>
public sealed record AnimatorState(
    string Name,
    AnimationClip? Clip,
    float Speed = 1,
    bool Loops = false,
    string? SpeedParameter = null
);

/// <summary>A way from one state, or from any, to another, taken when every condition holds and any exit time has passed.</summary>
/// <param name="ExitTime">The share of the state's clip that must have played first.</param>
public sealed record AnimatorTransition(
    string? From,
    string To,
    float? ExitTime = null,
    params List<AnimatorCondition> Conditions
)
{
    public static AnimatorTransition OnTrigger(string? from, string to, string trigger) =>
        new(from, to, null, [new AnimatorCondition(trigger, ConditionKind.Trigger)]);

    public static AnimatorTransition When(string? from, string to, string parameter, bool isOn) =>
        new(from, to, null, [new AnimatorCondition(parameter, isOn ? ConditionKind.IsOn : ConditionKind.IsOff)]);

    public static AnimatorTransition AtEnd(string from, string to, float exitTime = 1) => new(from, to, exitTime);
}

public readonly record struct AnimatorCondition(string Parameter, ConditionKind Kind, float Threshold = 0);

public enum ConditionKind
{
    Trigger,
    IsOn,
    IsOff,
    Above,
    Below,
}
