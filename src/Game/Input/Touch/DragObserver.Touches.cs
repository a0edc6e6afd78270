/*
 * Searches and bulk operations over the fixed arrays Touches and MultiTouches. A freed slot keeps
 * its old finger and target, so the searches also test that it is running. They go upward by index
 * and return -1 when nothing fits. Dispatch uses them to place presses and match fingers, while
 * the bulk methods end or cancel through the slot, which informs its target.
 */
namespace VaredadOrad.Input;

public sealed partial class DragObserver
{
    /// <summary>Ends every running touch normally at its last position: a moving one ends its move, then is released.</summary>
    public void EndAllTouches()
    {
        // While touches are blocked, EndTouch cancels on the target instead of releasing. A finger
        // still on the screen is then ignored until it presses again.
        foreach (var touch in Touches)
        {
            if (touch.running)
                touch.EndTouch(-1, touch.position);
        }
    }

    public void CancelAllSingleColliderTouches()
    {
        foreach (var touch in Touches)
        {
            // Touches that began on no target keep running.
            if (touch.running && touch.touchCollider.Exists() && !touch.touchCollider.multiColliderTouch)
                touch.CancelTouch(-1, touch.position);
        }
    }

    /// <summary>The lowest free slot, or -1.</summary>
    public int FindAvailableTouch()
    {
        for (var i = 0; i < Touches.Length; i++)
        {
            if (!Touches[i].running)
                return i;
        }
        return -1;
    }

    /// <summary>The lowest running slot on the target, or -1.</summary>
    public int FindObserverTouch(ObserverCollider? target)
    {
        // Without this check, null would match a running touch that began on no target.
        if (target is null)
            return -1;
        for (var i = 0; i < Touches.Length; i++)
        {
            if (Touches[i].running && Touches[i].touchCollider == target)
                return i;
        }
        return -1;
    }

    /// <summary>The lowest running slot of the finger, or -1.</summary>
    public int FindObserverTouch(int fingerId)
    {
        for (var i = 0; i < Touches.Length; i++)
        {
            if (Touches[i].running && Touches[i].fingerId == fingerId)
                return i;
        }
        return -1;
    }

    public int FindObserverMultiTouch(int fingerId)
    {
        for (var i = 0; i < Touches.Length; i++)
        {
            if (Touches[i] is { running: true, multiTouch: true } touch && touch.fingerId == fingerId)
                return i;
        }
        return -1;
    }

    public int GetFirstTouch() => GetNextTouch(-1);

    /// <summary>
    /// With slots 0 and 3 running, -1 gives 0, 0 gives 3 and 3 gives -1. The argument must be at
    /// least -1.
    /// </summary>
    public int GetNextTouch(int after)
    {
        for (var i = after + 1; i < Touches.Length; i++)
        {
            if (Touches[i].running)
                return i;
        }
        return -1;
    }

    public int GetFirstNonMultiTouch() => GetNextNonMultiTouch(-1);

    public int GetNextNonMultiTouch(int after)
    {
        for (var i = after + 1; i < Touches.Length; i++)
        {
            if (Touches[i] is { running: true, multiTouch: false })
                return i;
        }
        return -1;
    }

    public int FindAvailableMultiTouch()
    {
        for (var i = 0; i < MultiTouches.Length; i++)
        {
            if (!MultiTouches[i].Running)
                return i;
        }
        return -1;
    }

    /// <summary>Groups the touches of the given slots; none when all eight groups run.</summary>
    public ObserverMultiTouch? CreateMultiTouch(params ReadOnlySpan<int> slots)
    {
        var free = FindAvailableMultiTouch();
        if (free < 0)
            return null;
        MultiTouches[free].CreateMultiTouch(slots);
        return MultiTouches[free];
    }

    /// <summary>
    /// A group stays taken until this call, even after its touches have ended.
    /// </summary>
    public void EndMultiTouch(ObserverMultiTouch group) => group.EndMultiTouch();
}
