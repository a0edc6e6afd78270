namespace VaredadOrad.Screens;

/// <summary>A button that offers to skip what is playing; a touch hides it again, and whoever showed it does the skipping.</summary>
public sealed class SkipCutsceneButton : Component
{
    /// <summary>The part that shows; this object keeps listening while it is hidden.</summary>
    public required SceneObject buttonVisable;
    public PickBox? collid;
    public ObserverCollider? button;

    public static SkipCutsceneButton? Instance => Find.Cached<SkipCutsceneButton>();

    public bool visable
    {
        get => buttonVisable.IsActiveSelf;
        set
        {
            buttonVisable.SetActive(value);
            collid?.Enabled = value;
            button?.Enabled = value;
        }
    }

    protected override void OnCreated()
    {
        collid ??= Get<PickBox>();
        button ??= Get<ObserverCollider>();
    }

    protected override void OnFirstFrame()
    {
        if (button is not null)
            Listen(button.TouchDown, _ => visable = false);
        visable = false;
    }
}
