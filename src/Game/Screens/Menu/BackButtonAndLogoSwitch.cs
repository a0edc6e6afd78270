namespace VaredadOrad.Screens;

/// <summary>Shows the game's name over a home window, and a back arrow in its place over any other window.</summary>
public sealed class BackButtonAndLogoSwitch : Component
{
    public SceneObjectAnimation? logo;
    public SceneObjectAnimation? backButton;

    /// <summary>The back arrow is shown.</summary>
    public bool state;

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        logo.OrNull()?.SetLastFrame();
        backButton.OrNull()?.Rewind();
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (!window.isDefault && window == MenuManager.Instance.CurrentMenu && !state)
        {
            state = true;
            logo.OrNull()?.PlayReverse();
            backButton.OrNull()?.Play();
        }
        else if (window.isDefault && state)
        {
            state = false;
            logo.OrNull()?.Play();
            backButton.OrNull()?.PlayReverse();
        }
    }
}
