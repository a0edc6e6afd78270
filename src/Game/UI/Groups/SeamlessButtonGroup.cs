namespace VaredadOrad.UI;

/// <summary>A row of buttons, or other touch controls, that one finger slides across.</summary>
public sealed class SeamlessButtonGroup : SeamlessGroup<TouchSurface>
{
    protected override void Press(TouchSurface member, ObserverTouch touch) => member.PressBy(touch);

    protected override void Release(TouchSurface member, ObserverTouch touch) => member.ReleaseBy(touch);
}
