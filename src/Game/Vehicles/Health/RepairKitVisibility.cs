using VaredadOrad.Portrait.UI;
using VaredadOrad.Screens;

namespace VaredadOrad.VehicleHealth;

/// <summary>
/// Shows the HUD's marker of a repair kit lying in the level while it is worth one: off the screen and near enough to
/// fetch, or on the screen but still far off; close by and in view the arrow over the kit points it out instead.
/// </summary>
public sealed class RepairKitVisibility : Component
{
    const int CheckEvery = 11; // frames

    /// <summary>The marker's id in the screen indicator.</summary>
    public string id = "RepairKit";

    public float distance = 50; // metres: farther than this, a kit out of view gets no marker
    public float distanceMin = 17; // metres: nearer than this, a kit in view needs none
    public int rate;
    public Renderer? ren;

    bool pointedAt;

    protected override void OnFirstFrame()
    {
        ren = GetInChildren<Renderer>();
        if (ScreenIndicator.Instance is not null)
            Register();
        else
            Listen(ScreenIndicator.InstanceInitialized, Register);
    }

    void Register() =>
        ScreenIndicator.Instance?.InitializeTarget(
            id,
            Transform,
            CameraSettingsManager.Instance.CarCamera.OrNull()?.camera,
            false
        );

    protected override void OnFrame()
    {
        if (++rate <= CheckEvery - 1)
            return;
        rate = 0;
        if (ScreenIndicator.Instance is not { } indicator || GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        var d = Vector3.Distance(Transform.Position, vehicle.Transform.Position);
        var seen = ren is { IsVisible: true };
        indicator.SetEnable(id, seen ? d > distanceMin : d < distance);
        PointAt(seen && d <= distanceMin);
    }

    protected override void OnDisabled()
    {
        ScreenIndicator.Instance?.SetEnable(id, false);
        PointAt(false);
    }

    void PointAt(bool shown)
    {
        if (shown == pointedAt || RepairKitPointer.Instance is not { } pointer)
            return;
        pointedAt = shown;
        if (shown)
            pointer.SetArrowTarget = Transform;
        pointer.EnableArrow = shown;
    }
}
