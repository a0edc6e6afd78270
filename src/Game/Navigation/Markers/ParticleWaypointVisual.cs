namespace VaredadOrad.Navigation;

/// <summary>A marker whose look is the colour of its renderers' materials: it fades by their alpha and takes on a colour.</summary>
/// <remarks>
/// Each driven material is copied for the marker on creation, so that fading one marker leaves the others; renderers
/// that shared a material go on sharing the one copy.
/// </remarks>
public class ParticleWaypointVisual : WaypointVisual
{
    public const string TintColor = "_TintColor";
    public const string MainColor = "_Color";

    /// <summary>The renderers whose material colour is driven; the template names them.</summary>
    public Renderer[] renderers = [];

    /// <summary>Its colour at rest; all zero takes it from the first material.</summary>
    public Color defaultColor = Color.Clear;

    public bool allowColorChanges = true;
    public readonly Dictionary<Material, Color> defaultColors = [];
    public float visibility = 1;
    public Color color;

    /// <summary>Its bounds at scale 1, measured on creation.</summary>
    public Bounds startingBounds;

    public string materialColorPorperty = TintColor;

    public override Vector3 Size
    {
        get => startingBounds.Size * Transform.LocalScale;
        set => Transform.LocalScale = Divide(value, startingBounds.Size);
    }

    public override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value + Vector3.Up * 0.05f;
    }

    /// <summary>Stores the value clamped, but fades the materials by the value as given.</summary>
    public override float Visibility
    {
        get => visibility;
        set
        {
            visibility = Maths.Clamp01(value);
            foreach (var (material, start) in defaultColors)
                material.SetColor(materialColorPorperty, start.WithAlpha(start.A * value));
        }
    }

    /// <summary>Takes the colour's red, green and blue; the alpha stays the material's own, times the visibility.</summary>
    public override Color Color
    {
        get => color;
        set
        {
            color = value;
            if (!allowColorChanges)
                return;
            foreach (var (material, start) in defaultColors)
                material.SetColor(materialColorPorperty, value.WithAlpha(start.A * visibility));
        }
    }

    public override Color DefaultColor => defaultColor;

    public override bool Shown
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.One;
        startingBounds = MeasureBounds();
        PrepareMaterials();
    }

    /// <summary>The union of the marker's mesh renderers at scale 1.</summary>
    protected virtual Bounds MeasureBounds() => Util.CalculateObjectBounds(SceneObject);

    /// <summary>Gives each driven renderer a private material and records its starting colour.</summary>
    protected void PrepareMaterials()
    {
        var copies = new Dictionary<Material, Material>();
        Color? first = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.Exists())
                continue;
            var shared = renderer.SharedMaterial;
            if (copies.TryGetValue(shared, out var copy))
            {
                renderer.SharedMaterial = copy;
                continue;
            }
            copy = renderer.Material;
            copies[shared] = copy;
            defaultColors[copy] = copy.GetColor(materialColorPorperty);
            first ??= defaultColors[copy];
        }
        if (defaultColor == Color.Clear && first is { } recorded)
            defaultColor = recorded;
        color = defaultColor;
    }

    protected static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 1 : value.X / by.X, by.Y == 0 ? 1 : value.Y / by.Y, by.Z == 0 ? 1 : value.Z / by.Z);
}
