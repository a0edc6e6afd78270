using VaredadOrad.Portrait.UI;

namespace VaredadOrad.UI;

/// <summary>
/// Shows the HUD's key marker for the key that is to be found next: keys are guided to one after another in the order
/// of their index, the next once the barrier of the one before has opened.
/// </summary>
public sealed class KeyTracking : Component
{
    const int CheckEvery = 11; // frames

    /// <summary>The marker's id in the screen indicator.</summary>
    public string id = "Key";

    public SceneObject? key;
    public float distanceMin = 15; // metres: nearer than this, a key in view needs no marker
    public float distance = 50; // metres: farther than this, a key out of view gets none
    public float distanceTemp;
    public int rate;
    public Renderer? keyRenderer;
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
        keyRenderer = key.GetInChildren<Renderer>();
        if (keyRenderer is null)
            Log.Error("key renderer is missing");
        // A retry guides to the first key again.
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, StartAfresh));
        if (ScreenIndicator.Instance is not null)
            Register();
        else
            Listen(ScreenIndicator.InstanceInitialized, Register);
    }

    protected override void OnFrame()
    {
        if (!isActive || key is null)
            return;
        // A key taken is no longer to be found: its marker goes with it.
        if (!key.IsActive)
        {
            if (rate >= 0)
            {
                ScreenIndicator.Instance?.SetEnable(id, false);
                PointAtKey(false);
            }
            rate = -1;
            return;
        }
        if (rate < 0)
            rate = 0;
        if (++rate <= CheckEvery - 1)
            return;
        rate = 0;
        if (ScreenIndicator.Instance is not { } indicator || GameManager.Instance?.Vehicle is not { } vehicle)
            return;
        distanceTemp = Vector3.Distance(key.Transform.Position, vehicle.Transform.Position);
        var seen = keyRenderer?.IsVisible ?? false;
        indicator.SetEnable(id, seen ? distanceTemp > distanceMin : distanceTemp < distance);
        // Close by and in view, where the marker gives way, the arrow over the key shows it.
        PointAtKey(seen && distanceTemp <= distanceMin);
    }

    protected override void OnDisabled()
    {
        ScreenIndicator.Instance?.SetEnable(id, false);
        if (isActive)
            PointAtKey(false);
    }

    void PointAtKey(bool shown)
    {
        if (KeyPointer.Instance is not { } pointer)
            return;
        if (shown)
            pointer.SetArrowTarget = key!.Transform;
        pointer.EnableArrow = shown;
    }

    public void Register()
    {
        isActive = findKeyPoint is not null && findKeyPoint.Index == findKeyIndex;
        if (isActive && key is not null && ScreenIndicator.Instance is { } indicator)
            indicator.InitializeTarget(id, key.Transform, CameraSettingsManager.Instance.CarCamera?.camera, false);
    }

    public void FindCompleted(int index)
    {
        findKeyIndex = index + 1;
        Register();
    }

    void StartAfresh()
    {
        findKeyIndex = 0;
        Register();
    }
}
