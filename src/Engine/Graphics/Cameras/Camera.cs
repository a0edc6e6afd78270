namespace VaredadOrad.Engine;

/// <summary>Draws the layers of its mask as seen along its object's forward axis, to the screen or a texture.</summary>
/// <remarks>
/// Screen points are pixels and viewport points 0..1, both from the bottom left; their z is the depth along the view.
/// </remarks>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    float? aspect;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;
    public float FieldOfView { get; set; } = 60; // degrees, top to bottom
    public bool IsOrthographic { get; set; }
    public float OrthographicSize { get; set; } = 5; // half the view's height
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Swaps left and right, as a driving mirror does.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The share of the screen or target that it covers.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The texture that it draws to in place of the screen. The texture's own pixels stay as they are.</summary>
    public Texture? Target { get; set; }

    /// <summary>Width over height: that of the area it covers, until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? PixelSize.X / PixelSize.Y;
        set => aspect = value;
    }

    public Vector2 PixelSize => Viewport.Size * SurfaceSize;

    public Matrix4x4 WorldToView => Lens.WorldToView(Transform.DrawnPosition, Transform.DrawnRotation);

    public Matrix4x4 Projection =>
        IsOrthographic
            ? Lens.Orthographic(OrthographicSize, Aspect, Near, Far) * Mirror
            : Lens.Perspective(FieldOfView, Aspect, Near, Far) * Mirror;

    public Frustum Frustum => new(WorldToView * Projection);

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Visuals.Current.Cameras.Find(static camera => camera.Tag == MainTag);

    /// <summary>The enabled cameras, in the order in which they came on.</summary>
    public static IReadOnlyList<Camera> All => Visuals.Current.Cameras;

    Matrix4x4 Mirror => Matrix4x4.CreateScale(IsMirrored ? -1 : 1, 1, 1);

    Vector2 SurfaceSize => Target is null ? new(Display.Width, Display.Height) : new(Target.Width, Target.Height);

    public bool Sees(Renderer renderer) => Mask.Has(renderer.Layer) && Frustum.Touches(renderer.Bounds);

    /// <summary>A point behind the camera comes out mirrored, with a negative depth.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var size = ViewSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(seen.AsVector2() / size + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var seen = new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Transform.DrawnPosition + Transform.DrawnRotation * seen;
    }

    public Vector3 ViewportToScreen(Vector3 point) =>
        new((Viewport.Min + point.AsVector2() * Viewport.Size) * SurfaceSize, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) =>
        new((point.AsVector2() / SurfaceSize - Viewport.Min) / Viewport.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray into the scene from the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, (ViewportToWorld(new Vector3(point, Near + 100)) - origin).Normalized);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(new Vector3(point, 0)).AsVector2());

    protected override void OnEnabled() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisabled() => Visuals.Current.Cameras.Remove(this);

    Vector2 ViewSizeAt(float depth) =>
        new Vector2(IsMirrored ? -Aspect : Aspect, 1)
        * (2 * (IsOrthographic ? OrthographicSize : depth * float.TanPi(FieldOfView / 360)));
}

/// <summary>What a camera does to the picture of the cameras before it.</summary>
public enum CameraClear
{
    Sky,

    /// <summary>Covers it with the camera's background colour.</summary>
    Color,

    /// <summary>Draws over it, in front of everything.</summary>
    Depth,

    Nothing,
}
