namespace VaredadOrad.UI;

/// <summary>Passes on the canvas presses that land on its object, for a pointer control to read.</summary>
public sealed class PointerHandler : Component, IPointerReceiver
{
    /// <summary>The graphic whose touches it hears; switching its ray target off switches the control off.</summary>
    public CanvasGraphic? raycastGraphic;

    public PointerSignal PointerDownHandler { get; } = new();
    public PointerSignal PointerUpHandler { get; } = new();
    public PointerSignal PointerDragHandler { get; } = new();

    public void SetRaycastEnabled(bool enabled)
    {
        if (raycastGraphic.Exists())
            raycastGraphic.RaycastTarget = enabled;
    }

    void IPointerReceiver.OnPointerDown(CanvasPointer pointer) => PointerDownHandler.Raise(pointer);

    void IPointerReceiver.OnPointerUp(CanvasPointer pointer) => PointerUpHandler.Raise(pointer);

    void IPointerReceiver.OnDrag(CanvasPointer pointer) => PointerDragHandler.Raise(pointer);

    /// <summary>A canvas press event.</summary>
    public sealed class PointerSignal : SignalOf<PointerEventDelegate>
    {
        public void Raise(CanvasPointer pointer)
        {
            foreach (var handler in Handlers)
                Guard.Run((handler, pointer), static call => call.handler(call.pointer));
        }
    }
}
