namespace VaredadOrad.Foundation;

/// <summary>Measures an object for the menus that lay it out: its box in the world, widened by a margin.</summary>
public sealed class BoundsObject : Component
{
    public BoundsCalculation boundsMode = BoundsCalculation.AllRenderers;
    public Renderer[] renderers = [];
    public BoundsObject[] boundsObjects = [];
    public Bounds bounds; // the local box of BoundsRelative
    public Margin margin = new();

    public bool isInitialized;
    public Vector3 transformOffset;
    public Bounds boundsCalculated;

    /// <summary>The box, measured now.</summary>
    public Bounds Bounds
    {
        get
        {
            CalculateBounds();
            return boundsCalculated;
        }
    }

    /// <summary>How far the object's position lies from the centre of its box, in x and y; zero for an empty box.</summary>
    public Vector3 TransformOffset
    {
        get
        {
            CalculateBounds();
            return TransformOffsetLast;
        }
    }

    public Vector3 TransformOffsetLast
    {
        get
        {
            if (boundsCalculated == default)
                return Vector3.Zero;
            var offset = Transform.Position - boundsCalculated.Center;
            return transformOffset = offset with { Z = 0 };
        }
    }

    public Renderer? rendererThis;
    public Collider? colliderThis;

    /// <summary>The object's own renderer, looked up once.</summary>
    public Renderer? Renderer => rendererThis ??= Get<Renderer>();

    /// <summary>The object's own collider, looked up once.</summary>
    public Collider? Collider => colliderThis ??= Get<Collider>();

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        if (isInitialized)
            return;
        if (boundsMode == BoundsCalculation.AllRenderers)
            renderers = [];
        CalculateBounds();
        isInitialized = true;
    }

    public void CalculateBounds()
    {
        // Every kind of renderer counts, the menus' sprites among them.
        var measured = boundsMode switch
        {
            BoundsCalculation.AllRenderers => Util.CalculateObjectBounds(GetAllInChildren<Renderer>()),
            BoundsCalculation.MainRenderer => Renderer?.Bounds,
            BoundsCalculation.SelectedRenderers => Util.CalculateObjectBounds(renderers),
            BoundsCalculation.MainCollider => Collider?.Bounds,
            BoundsCalculation.BoundsObjects => EnclosePartsOf(),
            _ => new Bounds(bounds.Center + Transform.Position, bounds.Size * Transform.Scale),
        };
        if (measured is not { } box)
            return;
        boundsCalculated = new Bounds(
            box.Center
                + new Vector3(
                    (margin.marginLeft - margin.marginRight) / 2,
                    (margin.marginTop - margin.marginBottom) / 2,
                    0
                ),
            box.Size + new Vector3(margin.marginLeft + margin.marginRight, margin.marginTop + margin.marginBottom, 0)
        );
    }

    Bounds EnclosePartsOf()
    {
        Bounds? all = null;
        foreach (var part in boundsObjects)
        {
            if (part.Exists())
                all = all?.Including(part.Bounds) ?? part.Bounds;
        }
        return all ?? default;
    }
}
