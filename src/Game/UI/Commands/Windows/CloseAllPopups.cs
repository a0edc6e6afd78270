using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>A touch lifted from its object closes the coin offers.</summary>
public sealed class CloseAllPopups : Component
{
    protected override void OnFirstFrame()
    {
        if (Get<ObserverCollider>() is { } target)
            Listen(target.TouchUp, HandleTouchUp);
    }

    void HandleTouchUp(ObserverTouch touch) => CurrencyMenus.CloseAll();
}
