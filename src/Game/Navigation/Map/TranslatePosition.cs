namespace VaredadOrad.Navigation;

/// <summary>
/// Keeps a HUD element over a point of the world as the camera that shows the world sees it, clamped to the screen's
/// edges when asked, and turned towards a target off the edge when it is a pointer.
/// </summary>
public sealed class TranslatePosition : Component
{
    /// <summary>The camera that draws the HUD; the main interface camera when not set.</summary>
    public Camera? guiCam;

    /// <summary>The camera that shows the world, switched with the camera type.</summary>
    public Camera? worldCam;

    /// <summary>What it follows; nothing moves while it is unset.</summary>
    public Transform? worldTarget;

    public Vector3 targetOffset;
    public Vector3 targetOffsetCabCam;
    public Vector3 targetOffsetOutsideCam;
    public float guiCamDepthOffset = 0.5f; // units in front of the HUD camera

    /// <summary>Per second: times the frame's length, the share of the remaining way it covers in a frame (at most all).</summary>
    public float animSpeed = 0.1f;

    public bool clampToScreen;
    public bool isPointer;
    public bool scaleWithDistance;

    /// <summary>Kept at fixed world angles, so that it stays upright while the element turns.</summary>
    public Transform? icon;

    public Vector3 iconRot; // degrees
    public Vector3 targetPosition;
    public float dot;
    public Vector3 cross;

    protected override void OnFirstFrame()
    {
        guiCam ??= Array.Find(
            Find.All<Camera>(),
            static camera => camera.IsOrthographic && camera.Mask.Has(Layers.GUI)
        );
        var cameras = CameraSettingsManager.Instance;
        SetWorldCamera(cameras.CurrentCamType);
        Listen(cameras.CameraPositionChanged, (_, type) => SetWorldCamera(type));
    }

    protected override void OnFrame()
    {
        if (!worldTarget.Exists())
            return;
        if (icon is not null)
            icon.Rotation = Quaternion.FromEuler(iconRot);
        Transform.Position = Maths.Lerp(Transform.Position, CalculatePosition(), Clock.FrameTime * animSpeed);
        SetScale();
    }

    public void SetWorldCamera(CameraType type)
    {
        var cameras = CameraSettingsManager.Instance;
        if (type == CameraType.Outside)
            (worldCam, targetOffset) = (cameras.CarCamera?.camera, targetOffsetOutsideCam);
        else if (type == CameraType.Cabin)
            (worldCam, targetOffset) = (cameras.CabCamera, targetOffsetCabCam);
    }

    /// <summary>The element's wanted place in the HUD camera's space.</summary>
    public Vector3 CalculatePosition()
    {
        if (worldCam is null || guiCam is null || worldTarget is null)
            return Transform.Position;
        var target = worldTarget.DrawnPosition + targetOffset;
        var screen = worldCam.WorldToScreen(target);
        var size = worldCam.PixelSize;
        var toTarget = (target - worldCam.Transform.DrawnPosition).Normalized;
        var forward = worldCam.Transform.Forward;
        dot = Vector3.Dot(forward, toTarget);
        if (dot < 0)
        {
            cross = Vector3.Cross(forward, toTarget);
            screen = new Vector3(-screen.X, cross.X > 0 ? size.Y : 0, screen.Z);
        }
        if (clampToScreen)
        {
            screen = new Vector3(Maths.Clamp(screen.X, 0, size.X), Maths.Clamp(screen.Y, 0, size.Y), screen.Z);
            if (isPointer)
                TurnTowardsEdge(screen, size);
        }
        var world = guiCam.ScreenToWorld(screen);
        targetPosition = world with { Z = guiCam.Transform.Position.Z + guiCamDepthOffset };
        return targetPosition;
    }

    public void SetScale()
    {
        if (!scaleWithDistance || worldCam is null || worldTarget is null)
            return;
        var distance = Vector3.Distance(worldCam.Transform.DrawnPosition, worldTarget.DrawnPosition + targetOffset);
        if (distance > 0)
            Transform.LocalScale = Vector3.One / distance;
    }

    /// <summary>Corners first, then edges: the arrow points off the side it sits on.</summary>
    void TurnTowardsEdge(Vector3 at, Vector2 size)
    {
        var (left, right, bottom, top) = (at.X <= 0, at.X >= size.X, at.Y <= 0, at.Y >= size.Y);
        float? angle =
            left && bottom ? -45
            : right && bottom ? 45
            : left && top ? -135
            : right && top ? 135
            : left ? -90
            : right ? 90
            : bottom ? 0
            : top ? 180
            : null;
        if (angle is { } degrees)
            Transform.LocalRotation = Quaternion.FromEuler(0, 0, degrees);
        else if (Transform.LocalRotation != Quaternion.Identity)
            Transform.LocalRotation = Quaternion.Identity;
    }
}
