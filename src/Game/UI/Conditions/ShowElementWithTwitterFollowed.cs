namespace VaredadOrad.UI;

/// <summary>Shows its object while no reward is offered for following the account or the follow was rewarded, or the opposite.</summary>
public sealed class ShowElementWithTwitterFollowed : ShowElementWithSocialReward
{
    public bool stateWithTwitterFollowed;

    protected override Signal Rewarded => SocialAgent.TwitterFollowed;
    protected override bool IsOffered => SocialAgent.IsTwitterBribeEnabled;
    protected override bool IsDone => SocialAgent.IsTwitterFollowed;
    protected override bool ShownWhenSettled => stateWithTwitterFollowed;
}
