namespace VaredadOrad.Input;

/// <summary>
/// The scene's touch dispatcher: tracks up to eight fingers, finds the touch target under each new one with a ray
/// through the interface camera, and delivers the touch's down, moves and end to it.
/// </summary>
public sealed partial class DragObserver : Component, IDragObserverHitTest
{
    public const int MaxTouchCount = 8;

    public LayerMask LayerMask = LayerMask.Of(Layers.GUI);

    /// <summary>The interface camera: when none is set, the one on the dispatcher's object or else the scene's.</summary>
    public Camera? Cam;
    public bool enableMultitouch = true;
    public float RayDepth = 300; // world units

    /// <summary>Whether the scene wants touches dispatched once the dispatcher is set up, which leaves it off.</summary>
    public bool dispatchesTouches = true;

    bool isInitialized;

    public ObserverTouch[] Touches { get; private set; } = [];
    public ObserverMultiTouch[] MultiTouches { get; private set; } = [];

    List<ObserverCollider>? observerClients;

    /// <summary>The registered targets, each once; none until the dispatcher is set up.</summary>
    public IReadOnlyList<ObserverCollider>? ObserverClients => observerClients;
    public TouchHit lastHit;
    public IDragObserverHitTest? HitTestDelegate { get; set; }

    /// <summary>Called at every touch start when set.</summary>
    public MultiTouchDispatchDelegate? DispatchDelegate { get; set; }

    /// <summary>Raised for touches that began on no target.</summary>
    public TouchSignal NCTouchUp { get; } = new();
    public TouchSignal NCTouchDown { get; } = new();
    public TouchSignal NCBeginMove { get; } = new();
    public TouchSignal NCMoving { get; } = new();
    public TouchSignal NCEndMove { get; } = new();

    /// <summary>The scene's dispatcher, found and set up if need be; none when the loaded scenes have none.</summary>
    public static DragObserver? Instance
    {
        get
        {
            var shared = PerApp.Get<Shared>();
            if (shared.instance.Exists())
                return shared.instance;
            shared.instance = null;
            if (Find.First<DragObserver>() is { } found)
                found.BecomeInstance();
            return shared.instance;
        }
    }

    /// <summary>Raised each time a dispatcher becomes the instance and is set up.</summary>
    public static Signal InstanceLoaded => PerApp.Get<Shared>().instanceLoaded;

    /// <summary>Writing true adds a block, false removes one; blocked while any remain. It outlives scenes.</summary>
    public static bool BlockTouches
    {
        get => PerApp.Get<Shared>().blockTouches;
        set
        {
            var shared = PerApp.Get<Shared>();
            shared.touchBlockCounter += value ? 1 : -1;
            shared.blockTouches = shared.touchBlockCounter != 0;
        }
    }

    public static int TouchBlockCounter => PerApp.Get<Shared>().touchBlockCounter;

    /// <summary>The current dispatcher without searching for one, as a target that is going away asks.</summary>
    internal static DragObserver? CurrentOrNone => PerApp.Get<Shared>().instance.OrNull();

    public void AddClient(ObserverCollider client)
    {
        if (observerClients is { } clients && !clients.Contains(client))
            clients.Add(client);
    }

    public void RemoveClient(ObserverCollider? client)
    {
        if (client is not null)
            observerClients?.Remove(client);
    }

    public void DebugLog() => Log.Info($"Touches: {RunningTouchCount()}; MultiTouches: {RunningGroupCount()}");

    /// <summary>The world x and y of a screen position, as the dispatcher's camera sees it.</summary>
    public Vector2 ToWorld(Vector3 screenPosition) =>
        InterfaceCamera() is { } camera
            ? camera.ScreenToWorld(screenPosition with { Z = 0 }).AsVector2()
            : screenPosition.AsVector2();

    /// <summary>The camera that rays go through; a dispatcher set up without one takes the interface's.</summary>
    public Camera? InterfaceCamera()
    {
        if (!Cam.Exists())
            Cam =
                Get<Camera>()
                ?? Camera.All.FirstOrDefault(static camera => camera.IsOrthographic && camera.Mask.Has(Layers.GUI));
        return Cam;
    }

    protected override void OnCreated()
    {
        if (CurrentOrNone is null)
            BecomeInstance();
    }

    protected override void OnFrame()
    {
        if (Instance == this && isInitialized)
            Dispatch(Pointer.Touches);
    }

    void BecomeInstance()
    {
        PerApp.Get<Shared>().instance = this;
        Initialize();
        InstanceLoaded.Raise();
    }

    void Initialize()
    {
        Pointer.AllowsMultiTouch = enableMultitouch;
        observerClients = [];
        Touches = new ObserverTouch[MaxTouchCount];
        MultiTouches = new ObserverMultiTouch[MaxTouchCount];
        for (var i = 0; i < MaxTouchCount; i++)
        {
            Touches[i] = new ObserverTouch(this, i);
            MultiTouches[i] = new ObserverMultiTouch(this, i);
        }
        HitTestDelegate = this;
        isInitialized = true;
        Enabled = dispatchesTouches;
    }

    int RunningTouchCount()
    {
        var count = 0;
        foreach (var touch in Touches)
            count += touch.running ? 1 : 0;
        return count;
    }

    int RunningGroupCount()
    {
        var count = 0;
        foreach (var group in MultiTouches)
            count += group.Running ? 1 : 0;
        return count;
    }

    sealed class Shared
    {
        public DragObserver? instance;
        public readonly Signal instanceLoaded = new();
        public bool blockTouches;
        public int touchBlockCounter;
    }
}
