namespace VaredadOrad.Engine;

/// <summary>The glare around a lamp: a soft spot that faces the camera and fades in when switched on.</summary>
public sealed class Flare : GeometryRenderer
{
    readonly QuadBuffer quads = new();
    float shownSince;

    public Flare()
    {
        SharedMaterial = Material.Unlit(Color.White, Blend.Additive, Texture.SoftSpot);
        CastsShadows = false;
    }

    public Color Color { get; set; } = Color.White;
    public float Brightness { get; set; } = 1;
    public float FadeSpeed { get; set; } = 3; // a second
    public float Radius { get; set; } = 0.6f; // metres, at brightness 1

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(2 * ShownRadius));

    float ShownRadius => Radius * MathF.Sqrt(Math.Max(0, Brightness));

    public override Mesh MeshFor(Camera camera)
    {
        var eye = camera.Transform;
        var strength = Math.Min(1, Brightness) * Math.Min(1, (Clock.UnscaledTime - shownSince) * FadeSpeed);
        // Drawn a little nearer than the lamp, or the bodywork around it would cut the spot in half.
        var centre = Transform.DrawnPosition - eye.Forward * ShownRadius * 0.5f;
        quads.Clear();
        if (strength > 0)
            quads.AddSquare(
                centre,
                eye.Right * ShownRadius,
                eye.Up * ShownRadius,
                Color with
                {
                    A = Color.A * strength,
                }
            );
        return quads.ToMesh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        shownSince = Clock.UnscaledTime;
    }
}
