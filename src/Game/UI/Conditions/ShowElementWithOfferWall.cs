/*
 * Asks the store about the offer wall once start-up has finished, on each enabling after that, and
 * at every Refresh signal.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Shows its object while the offer wall can be opened, or while it cannot.</summary>
public sealed class ShowElementWithOfferWall : Component
{
    public bool stateWithOfferWall = true;

    protected override void OnCreated()
    {
        Listen(ApplicationInitialization.Refresh, SetState);
        if (ApplicationInitialization.IsInitialized)
            SetState();
        else
            Listen(ApplicationInitialization.InitializedEvent, Init);
    }

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void Init()
    {
        // Start-up is waited for only once, so this listener goes, while the one on Refresh stays.
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() => SceneObject.SetActive(StoreManager.Instance.IsOfferWallAvailable() == stateWithOfferWall);
}
