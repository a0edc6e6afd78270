namespace VaredadOrad.Engine;

/// <summary>One finger's press on a canvas, as its receivers hear of it. Positions are screen pixels from the bottom left.</summary>
public sealed record CanvasPointer(
    int PointerId,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    SceneObject Target
)
{
    /// <summary>Whether it has moved far enough since the press to count as a drag.</summary>
    public bool IsDragging { get; init; }
}

/// <summary>A component that hears the canvas presses that land on its object, or on a graphic under it that has no receiver of its own.</summary>
/// <remarks>Each call has a default that does nothing, so a receiver writes only those it needs.</remarks>
public interface IPointerReceiver
{
    void OnPointerDown(CanvasPointer pointer) { }

    void OnPointerUp(CanvasPointer pointer) { }

    /// <summary>A press that ends on the object it began on, without having been cancelled.</summary>
    void OnPointerClick(CanvasPointer pointer) { }

    void OnBeginDrag(CanvasPointer pointer) { }

    void OnDrag(CanvasPointer pointer) { }

    void OnEndDrag(CanvasPointer pointer) { }
}
