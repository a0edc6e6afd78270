/*
 * Holds the list's state, places added elements, and works out bounds, focus and jumps along one
 * axis. Elements become children of a holder made in OnCreated, and each one added renews the
 * bounds and the check whether dragging is possible. Jumps and drags write desiredPosition;
 * MoveList, run each frame, brings currentPosition after it and moves the elements. FocusChange
 * follows when a motion has nearly ended or a jump is made without animation.
 */
namespace VaredadOrad.UI;

/// <summary>
/// A row or column of elements that a finger drags and that settles on a page or on the ends when it lifts, moved
/// as a whole or turned like a wheel. Drags and jumps set a desired position that the shown one eases toward.
/// </summary>
public sealed partial class SlideList : StoringComponent
{
    public enum SlideMode
    {
        Together = 0,
        Wheel = 1,
    }

    public enum SnapMode
    {
        None = 0,
        CurrentPage = 1,
    }

    public enum ElementMovementBounds
    {
        /// <summary>Pages of the visible area's size between two bounds.</summary>
        ListBounds = 0,

        /// <summary>Elements of their own sizes, with no bounds.</summary>
        Rotation = 1,
    }

    /// <summary>Where an element stands in the list's space, and how it was when added.</summary>
    public sealed class ElementData
    {
        public Vector3 currentLocalPosition;
        public Vector3 initialPosition;
        public Vector2 initialSize;
        public Vector3 initialScale;
    }

    /// <summary>
    /// In list bounds this is also the page size: elements stand one visible area apart, whatever
    /// their own size.
    /// </summary>
    public Vector2 visibleArea = new(175, 118); // world units
    public bool matchColliderToVisibleArea = true;
    public bool createBlockingColliders = true;
    /// <summary>
    /// A position beyond a bound becomes the bound times this factor: with 1.2, a bound of -525
    /// gives -630, while a bound of 0 stays at 0.
    /// </summary>
    public float softBoundsLimit; // factor; 0 or less switches the soft bounds off
    public Alignment alignment;
    public GameStateRecording.Direction direction = GameStateRecording.Direction.Increasing;
    public SlideMode slideMode = SlideMode.Together;
    public SnapMode snapMode = SnapMode.CurrentPage;
    public ElementMovementBounds movementBounds = ElementMovementBounds.ListBounds;
    public float elementMargin = 1; // world units, between elements in rotation bounds
    public float depthElementOffset = -0.2f;
    public float slideSpeedBase = 12; // per real second
    public float changeFingerVelocity = 30; // world units a second: a faster release turns a page
    public bool scale;
    public bool manuallySetFirstElement;

    /// <summary>
    /// Runs in step with elementData: the same index means the same element in both, so each change
    /// must be made to both.
    /// </summary>
    public readonly List<ListElement> elements = [];
    public readonly List<ElementData> elementData = [];

    /// <summary>
    /// Index of the list's axis in a vector: the other axis of the plane is 1 less this.
    /// </summary>
    int intAlignment;
    /// <summary>
    /// Sign of the step from one element to the next along the axis; vertical lists turn the
    /// direction round, so a positive one runs toward lower y.
    /// </summary>
    int intDirection;
    Vector3 desiredPosition;
    Vector3 currentPosition;
    /// <summary>
    /// The position at the last wheel pass, from which TurnWheel takes its motion.
    /// </summary>
    Vector3 lastPosition;
    float sliderPositionMin;
    float sliderPositionMax;
    float fingerVelocity;
    int startingFocusedElement;
    float previousRealTime;
    float realTime;
    float desiredDistance;
    float slideSpeed;
    bool isMoving;
    bool isAutoAnimatingList;
    /// <summary>
    /// Drags are ignored while this is false; jumps still work.
    /// </summary>
    bool hasEnoughElementsForMovement = true;
    SceneObject parent = null!;
    ObserverCollider? observerCollider;
    PickBox? boxCollider;
    readonly List<PickBox> blockingColliders = [];

    public Signal BeginMove { get; } = new();
    public Signal<ListElement> FocusChange { get; } = new();
    public Signal<ListElement> ElementAdded { get; } = new();
    public Signal ListCleared { get; } = new();
    public Signal<Vector2> ListVisibleAreaChanged { get; } = new();
    public Signal ListCreated { get; } = new();

    /// <summary>True while the shown position is more than 0.05 from the desired one.</summary>
    public bool IsAnimating { get; private set; }

    public bool IsMoving => isMoving;

    /// <summary>The content holder, whose children the elements become.</summary>
    public SceneObject Content => parent;

    public PickBox? BoxCol => boxCollider ??= Get<PickBox>();

    public Vector2 VisibleArea
    {
        get => visibleArea;
        set
        {
            // Changes of less than about 0.00001 units are ignored, which spares the colliders and
            // listeners needless work.
            if (Vector2.DistanceSquared(value, visibleArea) < 1e-10f)
                return;
            // Elements already added keep their places, so the area should be set before they are
            // added.
            visibleArea = value;
            if (matchColliderToVisibleArea)
                MatchCollider();
            if (createBlockingColliders)
                PlaceBlockers();
            ListVisibleAreaChanged.Raise(value);
        }
    }

    public Vector3 DesiredPosition
    {
        // Meant for a softBoundsLimit above 0: with 0, a position beyond a bound would be sent to
        // 0, which is why the callers here test the limit first.
        set => desiredPosition = WithinSoftBounds(value);
    }

    /// <summary>The bounds of the position on the list axis.</summary>
    public (float Min, float Max) PositionBounds => (sliderPositionMin, sliderPositionMax);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (matchColliderToVisibleArea)
            MatchCollider();
        parent = SceneObject.AddChild("Parent");
        intAlignment = (int)alignment;
        intDirection = alignment == Alignment.Horizontal ? (int)direction : -(int)direction;
        // Starts the clock here, so the first easing step does not count all the time before the
        // list existed.
        realTime = Clock.RealTime;
    }

    protected override void OnFirstFrame()
    {
        observerCollider = Get<ObserverCollider>();
        if (observerCollider is not null)
            SetColliderEvents(observerCollider);
        if (createBlockingColliders)
        {
            if (PlacementManager.Instance.Cam is not null)
                CreateBlockers();
            else
                Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        }
        // Elements may have been added before the first frame; with none, nothing is raised.
        if (!manuallySetFirstElement)
            OnFocusChange();
    }

    protected override void OnDestroyed() => Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        CreateBlockers();
    }

    void MatchCollider()
    {
        if (BoxCol is { } box)
        {
            box.Size = new Vector3(visibleArea.X, visibleArea.Y, 0);
            box.Center = Vector3.Zero;
        }
    }

    /// <summary>Adds the elements in order, then shows the first unless the list is told to wait.</summary>
    public void AddElementRange(IReadOnlyList<ListElement> range)
    {
        foreach (var element in range)
            AddElementWithoutPlacement(element);
        // Raised while the list still stands where it was. With manuallySetFirstElement the
        // placing is left to a later SetCurrentElement.
        ListCreated.Raise();
        if (!manuallySetFirstElement)
        {
            ResetPlacement();
            OnFocusChange();
        }
    }

    public void AddElement(ListElement element)
    {
        AddElementWithoutPlacement(element);
        // Sends the list back to its start, so adding one element at a time also undoes any
        // sliding.
        ResetPlacement();
    }

    /// <summary>Empties the list without destroying its elements.</summary>
    public void ClearList()
    {
        currentPosition = SetAxis(currentPosition, 0);
        desiredPosition = SetAxis(desiredPosition, 0);
        elements.Clear();
        elementData.Clear();
        // Comes after the lists are emptied: the wheel then only takes over the reset position,
        // and elements added next are not shifted by the old one.
        MoveElements();
        ListCleared.Raise();
    }

    public void SetCurrentElement(int index) => SetCurrentElement(index, true);

    public void SetCurrentElement(ListElement element, bool animate)
    {
        var index = elements.IndexOf(element);
        // Nothing happens for an element that is not in the list, or for the one already in focus.
        if (index < 0 || index == Math.Abs(CalculateCurrentElement()))
            return;
        SetCurrentElement(index, animate);
    }

    /// <summary>Jumps to an element, clamped to the list; without animation it stands there at once.</summary>
    public void SetCurrentElement(int index, bool animate)
    {
        index = Maths.Clamp(index, 0, Math.Max(0, elements.Count - 1));
        // Position runs against the elements: with direction 1 and an area of 175, index 3 becomes
        // page -3 and position -525. Rotation bounds drop the sign and need at least one element.
        desiredPosition = SetAxis(desiredPosition, DesiredPositionFor(-index * intDirection));
        // For an animated jump this makes Lerp raise FocusChange on arrival.
        isAutoAnimatingList = true;
        if (softBoundsLimit > 0)
            desiredPosition = WithinSoftBounds(desiredPosition);
        BeginMove.Raise();
        if (animate)
            return;
        currentPosition = SetAxis(currentPosition, Axis(desiredPosition));
        // The elements are moved before the signal, so listeners find them in their new places.
        MoveElements();
        OnFocusChange();
    }

    /// <summary>One element on, for a direction of 0 or more, or one back.</summary>
    public void SwitchToElementByOne(int towards)
    {
        var current = Math.Abs(CalculateCurrentElement());
        // At either end the clamp in SetCurrentElement keeps the same element.
        SetCurrentElement(towards >= 0 ? current + 1 : current - 1);
    }

    /// <summary>A signed page index in list bounds; the element nearest the centre in rotation bounds.</summary>
    public int CalculateCurrentElement()
    {
        if (movementBounds == ElementMovementBounds.ListBounds)
            return visibleArea[intAlignment] == 0
                ? 0
                : Maths.RoundToInt(Axis(desiredPosition) / visibleArea[intAlignment]);
        var nearest = 0;
        for (var i = 1; i < elementData.Count; i++)
        {
            if (
                Math.Abs(Axis(elementData[i].currentLocalPosition))
                < Math.Abs(Axis(elementData[nearest].currentLocalPosition))
            )
                nearest = i;
        }
        return nearest;
    }

    /// <summary>The element shown now, if any.</summary>
    public ListElement? CurrentElement =>
        elements.Count == 0 ? null : elements[Maths.Clamp(Math.Abs(CalculateCurrentElement()), 0, elements.Count - 1)];

    /// <summary>One step of the per-frame work, on demand.</summary>
    public void MoveList()
    {
        Lerp();
        MoveElements();
    }

    protected override void OnFrame() => MoveList();

    void AddElementWithoutPlacement(ListElement element)
    {
        element.slideList = this;
        element.Transform.SetParent(parent.Transform, keepWorldPose: false);
        var size = element.Size;
        var position = new Vector3(0, 0, depthElementOffset);
        float along;
        // Pages count from 0: the third element, with an area of 175 and direction 1, stands at
        // 350.
        if (movementBounds == ElementMovementBounds.ListBounds)
            along = visibleArea[intAlignment] * elements.Count * intDirection;
        else if (elementData.Count == 0)
            along = 0;
        else
        {
            var last = elementData[^1];
            // Neighbours in rotation bounds touch but for the margin: after an element of size 40
            // at 0, one of size 60 with margin 1 stands at 20 + 1 + 30 = 51.
            along =
                Axis(last.currentLocalPosition)
                + (last.initialSize[intAlignment] / 2 + elementMargin + size[intAlignment] / 2) * intDirection;
        }
        position = SetAxis(position, along);
        elementData.Add(
            new ElementData
            {
                currentLocalPosition = position,
                initialPosition = position,
                initialSize = size,
                initialScale = element.Transform.LocalScale,
            }
        );
        elements.Add(element);
        // Follows the adding to elementData, because the bounds read its first and last entries.
        RecalculateBounds(along);
        element.Transform.LocalPosition = position;
        // Follows the placing, because the span is measured from the elements' transforms.
        RecalculateMovementBlock();
        Util.MoveToLayer(element.Transform, SceneObject.Layer);
        // Buttons inside the element would otherwise keep the drag to themselves; inactive ones
        // are included, as they may be shown later.
        foreach (var target in element.GetAllInChildren<ObserverCollider>(includeInactive: true))
            SetColliderEvents(target);
        ElementAdded.Raise(element);
    }

    void RecalculateBounds(float newest)
    {
        var d = intDirection;
        if (snapMode == SnapMode.CurrentPage)
        {
            (sliderPositionMin, sliderPositionMax) = d >= 0 ? (-newest, 0f) : (0f, -newest);
            return;
        }
        var v = visibleArea[intAlignment];
        var s1 = elementData[0].initialSize[intAlignment];
        var s2 = elementData[^1].initialSize[intAlignment];
        if (d >= 0)
        {
            // Without snapping the ends rest on the area's edges: with v 175, sizes of 100 and the
            // newest at 525, the maximum is 50 - 87.5 = -37.5 and the minimum 87.5 - 525 - 50 =
            // -487.5.
            sliderPositionMax = s1 * d / 2 - v / 2;
            sliderPositionMin = v / 2 - newest - s2 * d / 2;
        }
        else
        {
            sliderPositionMin = v / 2 + s1 * d / 2;
            sliderPositionMax = -newest - v / 2 - s2 * d / 2;
        }
    }

    void RecalculateMovementBlock()
    {
        if (snapMode == SnapMode.CurrentPage)
        {
            hasEnoughElementsForMovement = elements.Count > 1;
            return;
        }
        if (movementBounds != ElementMovementBounds.Rotation)
        {
            hasEnoughElementsForMovement = false;
            return;
        }
        var first = elements[0];
        var last = elements[^1];
        // Distance between the outer centres plus both full sizes: centres 200 apart with sizes 40
        // and 60 give 300, so an area of 175 lets the list move.
        var span =
            Math.Abs(Axis(last.Transform.LocalPosition) - Axis(first.Transform.LocalPosition))
            + first.Size[intAlignment]
            + last.Size[intAlignment];
        hasEnoughElementsForMovement = visibleArea[intAlignment] < span;
    }

    void ResetPlacement()
    {
        // The bound at which the first element shows: the upper one when elements run in the
        // positive direction, else the lower.
        var start = intDirection < 0 ? sliderPositionMin : sliderPositionMax;
        currentPosition = SetAxis(currentPosition, start);
        desiredPosition = SetAxis(desiredPosition, start);
        // Both positions are equal along the axis, so this step shows the start at once, without
        // easing.
        MoveList();
    }

    Vector3 WithinSoftBounds(Vector3 value)
    {
        if (movementBounds != ElementMovementBounds.ListBounds)
            return value;
        var along = Axis(value);
        if (along < sliderPositionMin)
            return SetAxis(value, sliderPositionMin * softBoundsLimit);
        if (along > sliderPositionMax)
            return SetAxis(value, sliderPositionMax * softBoundsLimit);
        return value;
    }

    /// <summary>
    /// In rotation bounds the element's distance from the centre is taken off the current position:
    /// at 10, with the element at 60, the result is -50, a move of -60 that brings it to 0.
    /// </summary>
    float DesiredPositionFor(int element) =>
        movementBounds == ElementMovementBounds.ListBounds
            ? visibleArea[intAlignment] * element
            : Axis(currentPosition)
                - Axis(
                    elementData[
                        Maths.Clamp(Math.Abs(element), 0, Math.Max(0, elementData.Count - 1))
                    ].currentLocalPosition
                );

    void OnFocusChange()
    {
        if (elements.Count == 0)
            return;
        var index = Math.Abs(CalculateCurrentElement());
        // A page past the last element, as a position outside the bounds can give, raises nothing.
        if (index < elements.Count)
            FocusChange.Raise(elements[index]);
    }

    float Axis(Vector3 v) => v[intAlignment];

    /// <summary>
    /// Works on a copy and leaves the other axes alone; the caller has to store the result.
    /// </summary>
    Vector3 SetAxis(Vector3 v, float value)
    {
        v[intAlignment] = value;
        return v;
    }
}
