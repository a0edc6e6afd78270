namespace VaredadOrad.UI;

/// <summary>
/// A window, named for its object: it slides in and out with its own tween and its children's, blocks touches
/// while it moves, and waits just beyond a screen edge while it is closed.
/// </summary>
public sealed partial class MenuWindow : MenuElement
{
    public enum MenuState
    {
        Closed = 0,
        Open = 1,
        Closing = 2,
        Opening = 3,
    }

    /// <summary>How the window's own tween and its children's follow one another.</summary>
    public enum MenuAnimationMode
    {
        /// <summary>Opening: its own, then the children's; closing: the children's reversed, then its own.</summary>
        ChildrenSequential = 0,
        ChildrenSimultaneous = 1,

        /// <summary>As the first two when opening; closing plays only its own tween and leaves the children.</summary>
        ChildrenSequentialOnlyEnable = 2,
        ChildrenSimultaneousOnlyEnable = 3,
    }

    /// <summary>Where a window without a move tween waits while it is closed.</summary>
    public sealed class WindowPlacementData
    {
        public ScreenEdgePosition defaultOffscreenPosition = ScreenEdgePosition.Bottom;
        public Vector2 defaultOffscreenMargin; // world units
        public bool useLocalPosition = true;
    }

    public WindowPlacementData defaultPlacementData = new();
    public MenuAnimationMode animationMode = MenuAnimationMode.ChildrenSequential;

    /// <summary>Opens at once, without animation, when it registers.</summary>
    public bool isDefault;
    public MenuWindowType windowType = MenuWindowType.NormalWindow;

    /// <summary>Blocks touches while it animates.</summary>
    public bool isLockingMenu = true;
    public float guiZPosition; // world units

    public List<MenuElement> childElements = [];
    public int childAnimationCounter;
    int childAnimationsStarted;
    bool isAnimatingMain;
    bool isAnimatingChildren;
    bool canAnimateChildren;
    bool isBlockingTouches;
    PickBox? pickBox;

    public bool IsAnimating { get; private set; }
    public MenuState CurrentMenuState { get; private set; } = MenuState.Closed;

    /// <summary>Raised when every child tween of a pass has finished.</summary>
    public Signal ChildrenAnimationsFinished { get; } = new();

    public bool IsAnimationMovementDefined =>
        IsAnimationPlayable && sceneObjectAnimation!.IsTypeDefined(AnimationData.AnimationType.Move);

    bool IsSimultaneous =>
        animationMode is MenuAnimationMode.ChildrenSimultaneous or MenuAnimationMode.ChildrenSimultaneousOnlyEnable;

    bool IsOnlyEnable =>
        animationMode
            is MenuAnimationMode.ChildrenSequentialOnlyEnable
                or MenuAnimationMode.ChildrenSimultaneousOnlyEnable;

    protected override void OnFirstFrame()
    {
        if (PlacementManager.Instance.Cam is not null)
            Init();
        else
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
    }

    protected override void OnDestroyed()
    {
        MenuManager.Existing?.RemoveElement(this);
        if (isBlockingTouches)
            SetAnimationTouchDetectionState(true);
    }

    /// <summary>Takes or gives back this window's one touch block: false takes it, true gives it back.</summary>
    public void SetAnimationTouchDetectionState(bool state)
    {
        if (!isLockingMenu || isBlockingTouches == !state)
            return;
        isBlockingTouches = !state;
        DragObserver.BlockTouches = !state;
    }

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        Init();
    }

    void Init()
    {
        OnCreated();
        SetDepth();
        ResetPlacementEnabled();
        SetupAnimation();
        InitChildElements();
        // The window's back covers the screen, so touches meant for what lies under it stop there.
        pickBox = Get<PickBox>();
        if (pickBox is not null)
            pickBox.Size = new Vector3(PlacementManager.Instance.ScreenWorldSize, 0);
        SetDisabledPlacement();
        MenuManager.Instance.RegisterElement(this);
    }

    void SetDepth()
    {
        if (isLegacyWindow)
            Transform.Position = Transform.Position with { Z = guiZPosition };
    }

    /// <summary>Puts the window in front of the interface camera.</summary>
    public void ResetPlacementEnabled()
    {
        if (isLegacyWindow && PlacementManager.Instance.Cam is { } camera)
        {
            var centre = camera.Transform.Position;
            Transform.Position = new Vector3(centre.X, centre.Y, Transform.Position.Z);
        }
    }

    /// <summary>Parks the window just beyond its resting edge, with all that is drawn or touched under it.</summary>
    public void ResetPlacementDisabled()
    {
        var placement = defaultPlacementData;
        var bounds = Extent();
        var origin = placement.useLocalPosition ? Transform.LocalPosition : Transform.Position;
        var parked = PlacementManager.Instance.GetScreenEdgePosition(
            placement.defaultOffscreenPosition,
            Transform,
            origin,
            bounds,
            placement.defaultOffscreenMargin,
            placement.useLocalPosition,
            insideScreen: false
        );
        if (placement.useLocalPosition)
            Transform.LocalPosition = parked;
        else
            Transform.Position = parked;
    }

    /// <summary>
    /// The box around the window's back and every part under it. Parts may stand outside the back: a panel that slid
    /// away to the top waits above the window, and parking only the back below the screen would leave it showing,
    /// and taking presses, at the bottom edge.
    /// </summary>
    Bounds Extent()
    {
        Bounds? extent = pickBox.Exists() ? pickBox.Box.Transformed(Transform.Matrix) : null;
        foreach (var renderer in GetAllInChildren<Renderer>())
            extent = extent?.Including(renderer.Bounds) ?? renderer.Bounds;
        foreach (var box in GetAllInChildren<PickBox>())
        {
            var area = box.Box.Transformed(box.Transform.Matrix);
            extent = extent?.Including(area) ?? area;
        }
        return extent ?? new Bounds(Transform.Position, Vector3.Zero);
    }

    void SetupAnimation()
    {
        if (!IsAnimationPlayable)
            return;
        var animation = sceneObjectAnimation!;
        animation.InitStartValues();
        if (
            animation.GetDataOfType(AnimationData.AnimationType.Move) is
            { positionToType: AnimationData.PositionType.LocalPosition } move
        )
        {
            var cameraDepth = PlacementManager.Instance.Cam?.Transform.LocalPosition.Z ?? 0;
            var depth = Transform.LocalPosition.Z - (move.compensateLocalPosition ? cameraDepth : 0);
            move.positionTo = move.positionTo with { Z = depth };
        }
    }

    void InitChildElements()
    {
        if (!isLegacyWindow)
            return;
        childElements = [.. GetAllInChildren<MenuElement>()];
        childElements.Remove(this);
        canAnimateChildren = childElements.Exists(static child => child.IsAnimationPlayable);
    }

    void SetDisabledPlacement()
    {
        if (!isLegacyWindow)
            return;
        if (IsAnimationMovementDefined)
            sceneObjectAnimation!.Rewind();
        else
            ResetPlacementDisabled();
    }
}
