namespace VaredadOrad.UI;

/// <summary>Shows its object while rating the game is offered, which it never is, or always, with the flag off.</summary>
public sealed class ShowElementWithRateThisAppAvailable : Component
{
    public bool stateWithRateThisApp = true;

    protected override void OnCreated()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
        else
            Listen(ApplicationInitialization.InitializedEvent, Init);
    }

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() => SceneObject.SetActive(!stateWithRateThisApp);
}
