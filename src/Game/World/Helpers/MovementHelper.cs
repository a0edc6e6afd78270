namespace VaredadOrad.World;

/// <summary>
/// Helps lay a level out: sets an element's height down on the road, rounds its place to a grid and turns it about
/// its upright axis. Nothing in play calls it.
/// </summary>
public class MovementHelper : Component
{
    /// <summary>Degrees a turn step takes.</summary>
    public const float rotationStep = 1;

    public string parentTagName = "";
    public bool setInHierarchy = true;
    public bool snapRotation = true;
    public Vector3 rendererAnchorOffset;
    public float gridSizeLocal = 0.01f; // metres
    public Renderer? usedRenderer;
    public Vector3 prevPositionLocal;
    public Vector3 prevPosition;
    public Quaternion prevRotation = Quaternion.Identity;
    public Vector3 prevScale = Vector3.One;
    public float rotationY; // degrees
    public float prevRotationY;
    public bool snapHeight = true;
    public LevelElement? levelElement;

    public float GridSize
    {
        get => gridSizeLocal;
        set => gridSizeLocal = value;
    }

    public float RotationY
    {
        get => rotationY;
        set
        {
            rotationY = value;
            var euler = Transform.LocalEuler;
            Transform.LocalRotation = Quaternion.FromEuler(euler.X, value, euler.Z);
        }
    }

    /// <summary>The road's height, if the scene has a road.</summary>
    protected static float? RoadHeight => Road.Instance is { } road ? road.Transform.Position.Y : null;

    /// <summary>Sets the element's height down on the road, keeping its place across.</summary>
    public void Snap() => Transform.LocalPosition = Transform.LocalPosition with { Y = CalculateGroundOffset() };

    /// <summary>The nearest multiple of the step, halves going to the even one; 0 for a step of 0.</summary>
    public static float Round(float input, float step) => step == 0 ? 0 : step * Maths.Round(input / step);

    /// <summary>The height at which the element rests on the road.</summary>
    public virtual float CalculateGroundOffset()
    {
        Log.Info("CALC");
        usedRenderer ??= Get<Renderer>();
        if (RoadHeight is not { } ground)
            return Transform.LocalPosition.Y;
        return usedRenderer is null ? ground : ground + usedRenderer.Bounds.Extents.Y + rendererAnchorOffset.Y;
    }
}
