namespace VaredadOrad.UI;

/// <summary>Shows its object while ads may show, or while they may not (in a tournament level).</summary>
public sealed class ShowElementWithAds : Component
{
    public bool stateWithAds;

    protected override void OnCreated()
    {
        SetState();
        if (!ApplicationInitialization.IsInitialized)
            Listen(ApplicationInitialization.InitializedEvent, Init);
    }

    protected override void OnEnabled() => SetState();

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() => SetState(AdManager.ShowAdsCheck());

    public void SetState(bool adsShown) => SceneObject.SetActive(adsShown == stateWithAds);
}
