namespace VaredadOrad.UI;

/// <summary>Shows its object while the more-games page can be opened, or while it cannot.</summary>
public sealed class ShowElementWithMoreGamesAvailable : Component
{
    public bool stateWithMoreGames = true;

    protected override void OnCreated() => ShowElementWithAdIconsAvailable.WhenInitialized(this, Init);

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

    public void SetState() => SceneObject.SetActive(AdManager.IsMoreGamesAvailable() == stateWithMoreGames);
}
