namespace VaredadOrad.UI;

/// <summary>
/// Pedals side by side that one foot, or finger, slides between; the areas are measured again whenever the group's
/// corner placement moves it.
/// </summary>
public sealed class SeamlessControllGroup : SeamlessGroup<Pedal>
{
    public CorneredElement? corneredElement;

    protected override void OnCreated()
    {
        base.OnCreated();
        corneredElement ??= Get<CorneredElement>();
        if (corneredElement is not null)
            Listen(corneredElement.ElementPlaced, InitButtonAreas);
    }

    protected override void Press(Pedal member, ObserverTouch touch) => member.HandleColliderTouchDown(touch);

    protected override void Release(Pedal member, ObserverTouch touch) => member.HandleColliderTouchUp(touch);
}
