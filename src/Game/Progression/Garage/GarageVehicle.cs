namespace VaredadOrad.Garage;

/// <summary>
/// One vehicle on the garage stage: where the garage camera stands to look at it, its own colour, and the colour
/// the player chose, which paints the stage's model only; the vehicle in play keeps its own.
/// </summary>
public sealed class GarageVehicle : Component
{
    public const string CameraName = "GarageCamera";

    public VehicleType vehicleType;

    /// <summary>The paint of the model on the stage, which the chosen colour recolours.</summary>
    public Material? bodyworkGarage;

    /// <summary>The paint of the vehicle in play, which keeps the vehicle's own colour.</summary>
    public Material? bodyworkGameplay;
    public Color defaultColor = Color.White;
    public float cameraZPos = -8; // metres: the outside camera's distance for this vehicle
    public required Transform cameraAnchor;

    /// <summary>The turntable it stands on, which the garage turns while it is shown.</summary>
    public Transform? platform;
    public Transform? cameraTrans;
    public GarageVehicleSerializableParameters? serializableParameters;

    public float MaxWidth { get; private set; }

    protected override void OnCreated()
    {
        var extent = 0f;
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var half = renderer.Bounds.Extents;
            extent = Math.Max(extent, Math.Max(half.X, Math.Max(half.Y, half.Z)));
        }
        MaxWidth = extent;
        cameraTrans = Find.Named(CameraName)?.Transform;
    }

    public int CurrentColorID
    {
        get => serializableParameters?.currentColorID ?? 0;
        set
        {
            if (serializableParameters is null)
                return;
            serializableParameters.currentColorID = value;
            if (bodyworkGarage is not null)
                bodyworkGarage.Color =
                    value != 0 && GarageColorsList.Instance is { } colours ? colours.GetColor(value) : defaultColor;
            if (bodyworkGameplay is not null)
                bodyworkGameplay.Color = defaultColor;
        }
    }

    public void Show()
    {
        StartShowAnim();
        CurrentColorID = serializableParameters?.currentColorID ?? 0;
    }

    public void Hide() => StartHideAnim();

    public void StartShowAnim()
    {
        Stop(nameof(ShowAnim));
        Stop(nameof(HideAnim));
        Start(ShowAnim(), nameof(ShowAnim));
    }

    public void StartHideAnim()
    {
        Stop(nameof(ShowAnim));
        Stop(nameof(HideAnim));
        Start(HideAnim(), nameof(HideAnim));
    }

    /// <summary>Carries the garage camera to this vehicle's anchor, slow to start and slow to stop.</summary>
    IEnumerator<Wait> ShowAnim()
    {
        cameraTrans ??= Find.Named(CameraName)?.Transform;
        if (cameraTrans is null)
            yield break;
        var (fromPosition, fromRotation) = (cameraTrans.Position, cameraTrans.Rotation);
        var progress = 0f;
        while (progress < 1)
        {
            progress += (3 * Clock.PhysicsStep * MathF.Sin(MathF.PI * progress) + 0.001f) * (1 - 0.5f * progress);
            var t = Math.Min(progress, 1);
            cameraTrans.Position = Maths.Lerp(fromPosition, cameraAnchor.Position, t);
            cameraTrans.Rotation = Quaternion.Normalize(Maths.Lerp(fromRotation, cameraAnchor.Rotation, t));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Runs the same course and moves nothing: starting it only ends this vehicle's show.</summary>
    IEnumerator<Wait> HideAnim()
    {
        var progress = 0f;
        while (progress < 1)
        {
            progress += 3 * Clock.PhysicsStep * MathF.Sin(MathF.PI * progress) + 0.001f;
            yield return Wait.NextFrame;
        }
    }
}
