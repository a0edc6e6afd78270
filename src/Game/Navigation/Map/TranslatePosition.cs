namespace VaredadOrad.Navigation;

/// <summary>Keeps a HUD element over a place in the world, as the camera that shows the world sees it.</summary>
/// <remarks>
/// The element glides a share of the way each frame; kept to the screen, an arrow also turns towards a place off its
/// edge. Behind the camera a place comes out mirrored, on the top or bottom edge.
/// </remarks>
public sealed class TranslatePosition : Component
{
    public Camera? guiCam;
    public Camera? worldCam;
    public Transform? worldTarget;
    public Vector3 targetOffset;
    public Vector3 targetOffsetCabCam;
    public Vector3 targetOffsetOutsideCam;
    public float guiCamDepthOffset = 0.5f; // world units in front of the HUD camera
    public float animSpeed = 0.1f; // share of the way per frame, times the frame time
    public bool clampToScreen;
    public bool isPointer;
    public bool scaleWithDistance;
    public Transform? icon;
    public Vector3 iconRot; // degrees, in the world
    public Vector3 targetPosition;
    public float dot;
    public Vector3 cross;

    protected override void OnFirstFrame()
    {
        guiCam ??= PlacementManager.Instance.Cam;
        var cameras = CameraSettingsManager.Instance;
        SetWorldCamera(cameras.CurrentCamType);
        Listen(cameras.CameraPositionChanged, HandleCameraPositionChanged);
    }

    public void SetWorldCamera(CameraType type)
    {
        var cameras = CameraSettingsManager.Instance;
        switch (type)
        {
            case CameraType.Outside:
                worldCam = cameras.CarCamera.OrNull()?.camera;
                targetOffset = targetOffsetOutsideCam;
                break;
            case CameraType.Cabin:
                worldCam = cameras.CabCamera;
                targetOffset = targetOffsetCabCam;
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!worldTarget.Exists())
            return;
        if (icon is not null)
            icon.Rotation = Quaternion.FromEuler(iconRot.X, iconRot.Y, iconRot.Z);
        Transform.Position = Maths.Lerp(
            Transform.Position,
            CalculatePosition(),
            Maths.Clamp01(Clock.FrameTime * animSpeed)
        );
        SetScale();
    }

    /// <summary>Where the element wants to be, in the world, in front of the HUD camera.</summary>
    public Vector3 CalculatePosition()
    {
        if (!worldCam.Exists() || !guiCam.Exists() || worldTarget is null)
            return Transform.Position;
        var target = worldTarget.Position + targetOffset;
        var screen = worldCam.WorldToScreen(target);
        var size = worldCam.PixelSize;
        var forward = worldCam.Transform.Forward;
        var toTarget = (target - worldCam.Transform.Position).Normalized;
        dot = Vector3.Dot(forward, toTarget);
        if (dot < 0)
        {
            cross = Vector3.Cross(forward, toTarget);
            screen.Y = cross.X > 0 ? size.Y : 0;
            screen.X = -screen.X;
        }
        if (clampToScreen)
        {
            screen.X = Maths.Clamp(screen.X, 0, size.X);
            screen.Y = Maths.Clamp(screen.Y, 0, size.Y);
            if (isPointer)
                PointAlongEdge(screen, size);
        }
        var world = guiCam.ScreenToWorld(screen with { Z = guiCamDepthOffset });
        targetPosition = world with { Z = guiCam.Transform.Position.Z + guiCamDepthOffset };
        return targetPosition;
    }

    public void SetScale()
    {
        if (!scaleWithDistance || !worldCam.Exists() || worldTarget is null)
            return;
        var distance = Vector3.Distance(worldCam.Transform.Position, worldTarget.Position + targetOffset);
        if (distance > 0)
            Transform.LocalScale = Vector3.One / distance;
    }

    void PointAlongEdge(Vector3 at, Vector2 size)
    {
        var (left, right, bottom, top) = (at.X <= 0, at.X >= size.X, at.Y <= 0, at.Y >= size.Y);
        float? angle =
            bottom && left ? -45
            : bottom && right ? 45
            : top && left ? -135
            : top && right ? 135
            : left ? -90
            : right ? 90
            : bottom ? 0
            : top ? 180
            : null;
        if (angle is { } z)
            Transform.LocalRotation = Quaternion.FromEuler(0, 0, z);
        else if (Transform.LocalRotation != Quaternion.Identity)
            Transform.LocalRotation = Quaternion.Identity;
    }

    void HandleCameraPositionChanged(RelativeCameraPosition position, CameraType type) => SetWorldCamera(type);
}
