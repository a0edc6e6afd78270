namespace VaredadOrad.UI;

/// <summary>A condition that can be made to hold, such as by watching a video, and says later whether it did.</summary>
public abstract class ButtonConditionAsync : ButtonCondition
{
    public Signal<ButtonConditionAsync> ConditionFullfilledEvent { get; } = new();
    public Signal<ButtonConditionAsync> ConditionFailedEvent { get; } = new();

    /// <summary>Starts an attempt, which ends with one of the two events.</summary>
    public abstract void TryFulfilling();

    protected void OnConditionFullfilled() => ConditionFullfilledEvent.Raise(this);

    protected void OnConditionFailedEvent() => ConditionFailedEvent.Raise(this);
}
