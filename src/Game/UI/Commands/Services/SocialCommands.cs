namespace VaredadOrad.UI;

/// <summary>Asks for a rating of the game.</summary>
public sealed class RateThisAppCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => SocialAgent.RateThisApp();
}

/// <summary>Opens the game's page to be liked.</summary>
public sealed class FacebookLikeCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => SocialAgent.LikeFacebook();
}

/// <summary>Opens the game's account to be followed.</summary>
public sealed class TwitterFollowCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        SocialAgent.FollowTwitter();
    }
}

/// <summary>A press that does nothing: the page it named is reached by the like button instead.</summary>
public sealed class OpenFacebookCommand : ButtonCommand;

/// <summary>Offers the game to be shared, from where the button stands.</summary>
public sealed class SocialShareCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        SocialAgent.OpenSharePanel(pressed.Transform.Position);
    }
}

/// <summary>Asks for the network's other games; the game has none to show, so nothing comes of it.</summary>
public sealed class ShowMoreGamesCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        AdManager.ShowMoreGames();
    }
}
