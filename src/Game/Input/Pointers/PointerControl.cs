namespace VaredadOrad.UI;

/// <summary>The base of canvas controls: holds one pointer from its press to its release, for a subclass to read.</summary>
public abstract class PointerControl : Component
{
    public required PointerHandler pointerHandler;
    public TouchPhase phase = TouchPhase.Ended;

    /// <summary>The pointer held, or -1.</summary>
    public int touchId = -1;
    public Vector2 touchPosition; // screen pixels
    public Vector2 touchStartPosition; // screen pixels

    public void PointerDown(CanvasPointer pointer)
    {
        if (touchId != -1 && touchId != pointer.PointerId)
            return;
        phase = TouchPhase.Began;
        touchId = pointer.PointerId;
        touchStartPosition = touchPosition = pointer.Position;
    }

    public void PointerDrag(CanvasPointer pointer)
    {
        if (pointer.PointerId != touchId)
            return;
        phase = TouchPhase.Moved;
        touchPosition = pointer.Position;
    }

    public void PointerUp(CanvasPointer pointer)
    {
        if (pointer.PointerId != touchId)
            return;
        phase = TouchPhase.Ended;
        touchId = -1;
    }

    protected override void OnCreated()
    {
        Listen(pointerHandler.PointerDownHandler, PointerDown);
        Listen(pointerHandler.PointerUpHandler, PointerUp);
        Listen(pointerHandler.PointerDragHandler, PointerDrag);
    }
}
