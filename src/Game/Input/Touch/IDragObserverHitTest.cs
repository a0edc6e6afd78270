namespace VaredadOrad.Input;

/// <summary>Finds the touch target under a screen position, in pixels from the bottom left.</summary>
public interface IDragObserverHitTest
{
    ObserverCollider? HitTest(Vector3 screenPosition);
}
