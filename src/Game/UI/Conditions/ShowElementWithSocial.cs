namespace VaredadOrad.UI;

/// <summary>Shows its object while no reward is offered for liking the page or the like was rewarded, or the opposite.</summary>
public sealed class ShowElementWithFacebookLiked : Component
{
    public bool stateWithFacebookLiked;

    protected override void OnCreated()
    {
        Listen(SocialAgent.FacebookLiked, SetState);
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

    public void SetState() =>
        SceneObject.SetActive(
            (!SocialAgent.IsFacebookBribeEnabled || SocialAgent.IsFacebookLiked) == stateWithFacebookLiked
        );
}

/// <summary>Shows its object while no reward is offered for following the account or the follow was rewarded, or the opposite.</summary>
public sealed class ShowElementWithTwitterFollowed : Component
{
    public bool stateWithTwitterFollowed;

    protected override void OnCreated()
    {
        Listen(SocialAgent.TwitterFollowed, SetState);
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

    public void SetState() =>
        SceneObject.SetActive(
            (!SocialAgent.IsTwitterBribeEnabled || SocialAgent.IsTwitterFollowed) == stateWithTwitterFollowed
        );
}

/// <summary>Shows its object while the leaderboards can be opened, or while they cannot.</summary>
public sealed class ShowElementWithGameCenterAvailable : Component
{
    public bool stateWithGameCenter = true;

    protected override void OnCreated() => ShowElementWithAdIconsAvailable.WhenInitialized(this, Init);

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() =>
        SceneObject.SetActive(LeaderboardManager.Instance.IsLeaderboardsAvailable() == stateWithGameCenter);
}
