namespace VaredadOrad.UI;

/// <summary>Shows its object while no reward is offered for liking the page or the like was rewarded, or the opposite.</summary>
public sealed class ShowElementWithFacebookLiked : ShowElementWithSocialReward
{
    public bool stateWithFacebookLiked;

    protected override Signal Rewarded => SocialAgent.FacebookLiked;
    protected override bool IsOffered => SocialAgent.IsFacebookBribeEnabled;
    protected override bool IsDone => SocialAgent.IsFacebookLiked;
    protected override bool ShownWhenSettled => stateWithFacebookLiked;
}
