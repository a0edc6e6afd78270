/*
 * Ties several touch slots to one callback. CreateMultiTouch marks each touch with this group's
 * id, and the touch then reports its moves and end here by slot index. EndMultiTouch clears the
 * marks and frees the group.
 */
namespace VaredadOrad.Input;

/// <summary>A group of touches that reports to one callback. The dispatcher honours groups; nothing makes one yet.</summary>
public sealed class ObserverMultiTouch(DragObserver observer, int multiTouchId)
{
    public bool Running { get; private set; }

    /// <summary>True only while the group is told that a member began.</summary>
    public bool IsStarting { get; private set; }

    /// <summary>
    /// An index into the dispatcher's slots, not this group's Touches: in a group of slots 2 and 5,
    /// a move in slot 5 gives 5, though that touch is Touches[1].
    /// </summary>
    public int ModifiedTouchIdx { get; private set; }
    public int TouchCount { get; private set; }
    public int MultiTouchId { get; } = multiTouchId;
    public ObserverTouch[] Touches { get; } = new ObserverTouch[DragObserver.MaxTouchCount];
    public object? UserData { get; set; }
    public MultiTouchDelegate? TouchDelegate { get; set; }
    public DragObserver Observer { get; } = observer;

    public ObserverTouch ModifiedTouch => Observer.Touches[ModifiedTouchIdx];

    public void CreateMultiTouch(ReadOnlySpan<int> slots)
    {
        Running = true;
        TouchCount = slots.Length;
        for (var i = 0; i < slots.Length; i++)
        {
            var touch = Observer.Touches[slots[i]];
            touch.multiTouch = true;
            touch.multiTouchId = MultiTouchId;
            Touches[i] = touch;
        }
    }

    /// <summary>
    /// BeginTouch clears the group mark first, so it gets here only if a handler of that press
    /// grouped the touch.
    /// </summary>
    public void BeginMultiTouch(int slot)
    {
        IsStarting = true;
        MultiTouch(slot);
        IsStarting = false;
    }

    public void MultiTouch(int slot)
    {
        ModifiedTouchIdx = slot;
        TouchDelegate?.Invoke(this);
    }

    public void EndMultiTouch()
    {
        TouchDelegate = null;
        Running = false;
        for (var i = 0; i < TouchCount; i++)
            Touches[i].multiTouch = false;
    }
}
