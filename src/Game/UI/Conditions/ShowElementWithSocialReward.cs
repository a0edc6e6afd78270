namespace VaredadOrad.UI;

/// <summary>
/// Shows its object while no reward is offered for a social gesture or the gesture was rewarded, or, with its state
/// cleared, the opposite; it looks again each time the gesture is rewarded.
/// </summary>
public abstract class ShowElementWithSocialReward : Component
{
    /// <summary>Raised when the gesture is rewarded.</summary>
    protected abstract Signal Rewarded { get; }

    /// <summary>Whether a reward is offered for the gesture at all.</summary>
    protected abstract bool IsOffered { get; }

    /// <summary>Whether the gesture was made and rewarded.</summary>
    protected abstract bool IsDone { get; }

    /// <summary>Whether the object shows when there is nothing, or no more, to earn.</summary>
    protected abstract bool ShownWhenSettled { get; }

    protected override void OnCreated()
    {
        Listen(Rewarded, SetState);
        ShowElementWithAdIconsAvailable.WhenInitialized(this, Init);
    }

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() => SceneObject.SetActive((!IsOffered || IsDone) == ShownWhenSettled);
}
