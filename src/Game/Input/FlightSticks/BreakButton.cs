namespace VaredadOrad.Input;

/// <summary>The airplane's brake button, shown once the airplane has landed after its last waypoint.</summary>
public sealed class BreakButton : Component
{
    public const string ObjectName = "BreakButton";

    public ObserverCollider? oc;

    public static BreakButton? Instance => Find.Cached<BreakButton>();

    public static void Show()
    {
        if (PerApp.Get<Slot>().instance is { } button && button.Exists())
            button.SceneObject.SetActive(true);
    }

    public static void Hide()
    {
        if (PerApp.Get<Slot>().instance is { } button && button.Exists())
            button.SceneObject.SetActive(false);
    }

    protected override void OnCreated() => PerApp.Get<Slot>().instance = this;

    protected override void OnFirstFrame()
    {
        oc ??= Get<ObserverCollider>();
        if (oc is not null)
            Listen(oc.TouchDown, HandleTouchDown);
        Hide();
    }

    /// <summary>Brakes the airplane and tells the throttle lever, which falls back to nothing.</summary>
    public void HandleTouchDown(ObserverTouch touch)
    {
        if (SceneObject.Name != ObjectName)
            return;
        FlyScript.BreakAirplane();
        FlightManager.Instance?.OnBreakButtonPressedEvent(true);
        Hide();
    }

    /// <summary>Kept apart from the scene look-up, which sees only active objects, and the button hides itself.</summary>
    sealed class Slot
    {
        public BreakButton? instance;
    }
}
