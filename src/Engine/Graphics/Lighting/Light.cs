namespace VaredadOrad.Engine;

/// <summary>The sun or a lamp. Suns and spots shine along their object's forward axis; only the sun casts shadows.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10; // metres
    public float SpotAngle { get; set; } = 50; // degrees, edge to edge
    public bool CastsShadows { get; set; } = true;

    /// <summary>The layers that a lamp lights.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The lights that are on, in the order in which they came on.</summary>
    public static IReadOnlyList<Light> All => Visuals.Current.Lights;

    /// <summary>The sun that came on last.</summary>
    public static Light? Sun => Visuals.Current.Lights.FindLast(static light => light.Type == LightType.Sun);

    protected override void OnEnabled() => Visuals.Current.Lights.Add(this);

    protected override void OnDisabled() => Visuals.Current.Lights.Remove(this);
}

public enum LightType
{
    Point,
    Spot,
    Sun,
}
