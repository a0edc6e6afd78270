namespace VaredadOrad.UI;

/// <summary>Shows its object while rating the game is offered, which it never is, or always, with the flag off.</summary>
public sealed class ShowElementWithRateThisAppAvailable : Component
{
    public bool stateWithRateThisApp = true;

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

    public void SetState() => SceneObject.SetActive(!stateWithRateThisApp);
}
