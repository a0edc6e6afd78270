namespace VaredadOrad.UI;

/// <summary>Shows its object while ad icons can be drawn on a screen of its shape, or while they cannot.</summary>
public sealed class ShowElementWithAdIconsAvailable : Component
{
    public AdIconScreenVariant adScreenVariant = AdIconScreenVariant.Aspect_Any;
    public bool stateWithMoreGames = true;

    protected override void OnCreated() => WhenInitialized(this, Init);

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
        SetState(AdvertIconManager.IconsAvailable() && AdvertIconManager.ScreenVariantMatch(adScreenVariant));

    public void SetState(bool available) => SceneObject.SetActive(available == stateWithMoreGames);

    /// <summary>Runs at once once start-up has finished, otherwise when it does.</summary>
    internal static void WhenInitialized(Component listener, Action init)
    {
        if (ApplicationInitialization.IsInitialized)
            init();
        else
            listener.Listen(ApplicationInitialization.InitializedEvent, init);
    }
}
