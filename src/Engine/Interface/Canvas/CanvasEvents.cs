/*
 * Turns the frame's touches into calls on pointer receivers, and lists graphics for drawing and
 * for hit tests alike, so what is drawn last is hit first. Dispatch sends each touch to Begin,
 * Move or End; Begin stores a press under the finger's id, and the other two act only on a stored
 * press, so a finger that landed on no receiver is ignored until it begins again. The object found
 * at the start hears the whole press, wherever the finger goes. Canvases enter and leave the list
 * as they are enabled and disabled.
 */
namespace VaredadOrad.Engine;

/// <summary>The current game's canvases: it finds what a finger lands on, tells the receivers, and keeps the focus.</summary>
/// <remarks>Presses are dispatched once a frame, after input is taken and before the frame calls.</remarks>
sealed class CanvasEvents
{
    const float DragThreshold = 10; // pixels of the screen

    readonly Dictionary<int, Press> presses = [];
    /// <summary>
    /// Shared by drawing and hit tests: each Gather, and so each HitAt, refills this one list.
    /// Finish with a returned list before calling either again.
    /// </summary>
    readonly List<CanvasGraphic> graphics = [];
    readonly List<Component> receivers = [];
    readonly List<int> ended = [];

    public static CanvasEvents Current => PerApp.Get<CanvasEvents>();

    public List<Canvas> Canvases { get; } = [];

    /// <summary>The control that typing goes to, if any.</summary>
    public Component? Focused { get; set; }

    public void Add(Canvas canvas)
    {
        Canvases.Add(canvas);
        // Gather reads the canvases in this order and HitAt walks the result backwards, so the
        // highest order must come last.
        Canvases.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
    }

    public void Remove(Canvas canvas) => Canvases.Remove(canvas);

    /// <summary>The graphics of every canvas in drawing order: by sort order, then parents before children.</summary>
    public List<CanvasGraphic> Gather()
    {
        graphics.Clear();
        foreach (var canvas in Canvases)
            Collect(canvas.SceneObject, graphics);
        return graphics;
    }

    /// <summary>The front graphic at a screen point that catches touches, if any.</summary>
    public CanvasGraphic? HitAt(Vector2 screenPoint)
    {
        var all = Gather();
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var graphic = all[i];
            // Alpha plays no part here: a graphic faded to nothing still catches touches unless
            // its flag or a group says otherwise.
            if (
                graphic.RaycastTarget
                && graphic.RectTransform.ScreenRect.Contains(screenPoint)
                && CanvasGroup.BlocksRaycastsOn(graphic.SceneObject)
            )
                return graphic;
        }
        return null;
    }

    public void Dispatch()
    {
        // Presses left over after the last canvas goes still need their release, so both must be
        // empty to stop here.
        if (Canvases.Count == 0 && presses.Count == 0)
            return;
        foreach (var touch in Pointer.Touches)
        {
            // A stationary finger causes no call, but its press stays, since the finger is still
            // reported.
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Begin(touch);
                    break;
                case TouchPhase.Moved:
                    Move(touch);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    End(touch);
                    break;
            }
        }
        // A press whose finger is no longer reported, as after a lost focus, is cancelled.
        foreach (var (id, press) in presses)
        {
            var isReported = false;
            foreach (var touch in Pointer.Touches)
                isReported |= touch.FingerId == id;
            if (!isReported)
                ended.Add(id);
        }
        // The receivers hear a release but no click, so a held button gets its colour back without
        // acting.
        foreach (var id in ended)
            if (presses.Remove(id, out var press))
                Tell(press, press.Pointer, static (receiver, pointer) => receiver.OnPointerUp(pointer));
        ended.Clear();
    }

    void Begin(Touch touch)
    {
        if (HitAt(touch.Position) is not { } graphic)
        {
            // An input field notices the lost focus in its own frame call, and ends its edit
            // there.
            Focused = null;
            return;
        }
        var target = ReceiverOf(graphic.SceneObject);
        // Focus is dropped before OnPointerDown is told, so a field that takes it in that call
        // keeps it.
        if (Focused is not null && (target is null || !target.Transform.IsWithin(Focused.Transform)))
            Focused = null;
        if (target is null || !CanvasGroup.IsInteractable(target.SceneObject))
            return;
        var pointer = new CanvasPointer(
            touch.FingerId,
            touch.Position,
            Vector2.Zero,
            touch.Position,
            target.SceneObject
        );
        var press = new Press(target.SceneObject, pointer);
        presses[touch.FingerId] = press;
        Tell(press, pointer, static (receiver, pointer) => receiver.OnPointerDown(pointer));
    }

    void Move(Touch touch)
    {
        if (!presses.TryGetValue(touch.FingerId, out var press))
            return;
        var wasDragging = press.Pointer.IsDragging;
        // Measured from where the press began, so slow movement adds up: from x 100, a move to 106
        // is no drag, and one to 111 is. Once begun, a drag lasts even if the finger comes back.
        var isDragging = wasDragging || Vector2.Distance(touch.Position, press.Pointer.PressPosition) >= DragThreshold;
        press.Pointer = press.Pointer with { Position = touch.Position, Delta = touch.Delta, IsDragging = isDragging };
        if (isDragging && !wasDragging)
            Tell(press, press.Pointer, static (receiver, pointer) => receiver.OnBeginDrag(pointer));
        if (isDragging)
            Tell(press, press.Pointer, static (receiver, pointer) => receiver.OnDrag(pointer));
    }

    void End(Touch touch)
    {
        if (!presses.Remove(touch.FingerId, out var press))
            return;
        // IsDragging is carried over, not measured again, so OnEndDrag only follows an
        // OnBeginDrag.
        var pointer = press.Pointer = press.Pointer with { Position = touch.Position, Delta = touch.Delta };
        Tell(press, pointer, static (receiver, pointer) => receiver.OnPointerUp(pointer));
        if (pointer.IsDragging)
            Tell(press, pointer, static (receiver, pointer) => receiver.OnEndDrag(pointer));
        // Tested after the release calls, so it sees what they changed. Objects are compared, not
        // graphics: lifting over another child of the same button still clicks, even after a drag.
        var isOnTarget =
            HitAt(touch.Position) is { } graphic && ReceiverOf(graphic.SceneObject)?.SceneObject == press.Target;
        if (touch.Phase == TouchPhase.Ended && isOnTarget && CanvasGroup.IsInteractable(press.Target))
            Tell(press, pointer, static (receiver, pointer) => receiver.OnPointerClick(pointer));
    }

    /// <summary>The nearest component on the object or above it that receives presses.</summary>
    static Component? ReceiverOf(SceneObject start)
    {
        for (var at = start; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
                if (component is IPointerReceiver && component.IsRunning)
                    return component;
            // Checked after the components, so a receiver on the canvas's own object still counts,
            // but nothing above it does.
            if (at.Get<Canvas>() is not null)
                return null;
        }
        return null;
    }

    void Tell(Press press, CanvasPointer pointer, Action<IPointerReceiver, CanvasPointer> call)
    {
        if (!press.Target.Exists())
            return;
        receivers.Clear();
        // Copied first, because a call may add or remove components on the object being walked.
        foreach (var component in press.Target.Components)
            if (component is IPointerReceiver && component.IsRunning)
                receivers.Add(component);
        foreach (var receiver in receivers)
            Guard.Run(
                (receiver, pointer, call),
                static args => args.call((IPointerReceiver)args.receiver, args.pointer)
            );
    }

    // Indexed loops: this runs over every canvas object each frame, and must make no garbage.
    static void Collect(SceneObject thing, List<CanvasGraphic> found)
    {
        // An inactive object hides its whole branch.
        if (!thing.IsActive)
            return;
        var components = thing.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGraphic { IsRunning: true } graphic)
                found.Add(graphic);
        var children = thing.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].SceneObject, found);
    }

    /// <summary>
    /// A class, so that Move can replace the pointer without storing the press again.
    /// </summary>
    sealed class Press(SceneObject target, CanvasPointer pointer)
    {
        public SceneObject Target { get; } = target;
        public CanvasPointer Pointer { get; set; } = pointer;
    }
}
