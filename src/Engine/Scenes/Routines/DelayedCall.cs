namespace VaredadOrad.Engine;

/// <summary>A call to be made at a game time, and again at an interval if that is above zero.</summary>
sealed class DelayedCall(Component owner, Action action, double due, float interval)
{
    bool isOver;

    public bool IsPending => !isOver && !owner.IsDestroyed;

    /// <summary>Whether it is that component's call of that action; no action stands for any.</summary>
    public bool Matches(Component component, Action? wanted) =>
        component == owner && (wanted is null || wanted == action);

    public void Cancel() => isOver = true;

    public void RunIfDue(Timeline timeline)
    {
        if (!IsPending || !timeline.HasReached(due))
            return;
        isOver = interval <= 0;
        due = Math.Max(due + interval, timeline.GameTime);
        Guard.Run(action);
    }
}
