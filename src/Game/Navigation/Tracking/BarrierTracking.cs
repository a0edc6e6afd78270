using VaredadOrad.Portrait.UI;

namespace VaredadOrad.UI;

/// <summary>
/// Points the HUD's marker at the barrier that is the goal now: the barrier of each key point in turn, from the moment
/// the key point before it is completed.
/// </summary>
/// <remarks>
/// A closed barrier is marked until its key is taken, where the key's own marker leads on; an open one from the moment
/// its key is taken until the car has come near it.
/// </remarks>
public sealed class BarrierTracking : Component
{
    const int CheckEvery = 11; // frames

    /// <summary>The marker's id in the screen indicator.</summary>
    public string id = "Barrier";

    public bool closed;
    public SceneObject? key;
    public SceneObject? barrier;
    public float distanceMin = 15; // metres: nearer than this, a barrier in view needs no marker
    public float distance = 50; // metres: farther than this, a barrier out of view gets none
    public float distanceTemp;
    public int rate;
    public Renderer? barrierRenderer;
    public bool visited;
    public bool isActive;
    public FindKeyPoint? findKeyPoint;
    public int findKeyIndex;

    protected override void OnFirstFrame()
    {
        if (key is null)
        {
            Log.Error("Key object is missing");
            return;
        }
        findKeyPoint = GetInParents<FindKeyPoint>();
        Listen(FindKeyPoint.Completed, FindCompleted);
        barrierRenderer = barrier?.GetInChildren<Renderer>();
        if (ScreenIndicator.Instance is not null)
            Register();
        else
            Listen(ScreenIndicator.InstanceInitialized, Register);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                // A retry leads to the first barrier again.
                Listen(manager.LevelLoaded, () => findKeyIndex = 0);
                Listen(manager.GameStarted, Register);
            }
        );
    }

    protected override void OnFrame()
    {
        if (!isActive || visited || key is null || barrier is null)
            return;
        if (++rate <= CheckEvery - 1)
            return;
        rate = 0;
        if (ScreenIndicator.Instance is not { } indicator || GameManager.Instance?.Vehicle is not { } vehicle)
            return;
        distanceTemp = Vector3.Distance(barrier.Transform.Position, vehicle.Transform.Position);
        if (closed)
        {
            indicator.SetEnable(id, key.IsActive && Shown());
            return;
        }
        if (distanceTemp <= distanceMin)
        {
            visited = true;
            indicator.SetEnable(id, false);
            return;
        }
        indicator.SetEnable(id, !key.IsActive && Shown());
    }

    /// <summary>In view, the marker gives way near the barrier; out of view, it shows only while the barrier is near.</summary>
    bool Shown() => (barrierRenderer?.IsVisible ?? false) ? distanceTemp > distanceMin : distanceTemp < distance;

    protected override void OnDisabled() => ScreenIndicator.Instance?.SetEnable(id, false);

    public void Register()
    {
        isActive = findKeyPoint is not null && findKeyPoint.Index == findKeyIndex;
        if (!isActive || barrier is null || ScreenIndicator.Instance is not { } indicator)
            return;
        visited = false;
        indicator.InitializeTarget(id, barrier.Transform, CameraSettingsManager.Instance.CarCamera?.camera, false);
    }

    public void FindCompleted(int index)
    {
        findKeyIndex = index + 1;
        Register();
    }
}
