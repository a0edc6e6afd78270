namespace VaredadOrad.Content;

/// <summary>
/// The markers a waypoint loads: a gate, a ring of sparks, a sign, a column of light and ground arrows in four sizes.
/// </summary>
/// <remarks>
/// Each is modelled in a box one metre on a side standing on its origin, so that the waypoint's zone sizes it; all
/// are amber, the colour of what the player drives to.
/// </remarks>
public static class GoalsMarkers
{
    const float Alpha = 0.88f;

    public static void Install()
    {
        Resources.RegisterTemplate(Waypoint.DefaultVisualPath, Gate);
        Resources.RegisterTemplate("Templates/Particles/WayPointRoundNew", Ring);
        Resources.RegisterTemplate("Templates/Particles/WayPointLetter", Sign);
        Resources.RegisterTemplate("Templates/Particles/WayPointColumn", Column);
        for (var size = 1; size <= 4; size++)
        {
            var length = 0.6f + 0.2f * size;
            Resources.RegisterTemplate($"Templates/Particles/ArrowParticles{size}", () => Arrows(length));
        }
        GoalsBuoys.Install();
    }

    /// <summary>Two posts and a banner across the way, bevelled, lit by the sun and glowing a little of their own.</summary>
    public static SceneObject Gate()
    {
        var frame = new MeshBuilder().Paint(Color.White, gloss: 0.3f);
        foreach (var side in (float[])[-1, 1])
        {
            frame.BevelledBox(new Vector3(side * 0.46f, 0.42f, 0), new Vector3(0.07f, 0.84f, 0.24f), 0.02f);
            frame.BevelledBox(new Vector3(side * 0.46f, 0.02f, 0), new Vector3(0.1f, 0.04f, 0.34f), 0.01f);
        }
        frame.BevelledBox(new Vector3(0, 0.91f, 0), new Vector3(1, 0.18f, 0.16f), 0.02f);
        return Marker("Gate", new ParticleWaypointVisual(), lit: true, (frame, 0.25f));
    }

    /// <summary>A column of light rising from a ring on the ground.</summary>
    /// <remarks>The waypoint sinks a column by a quarter of its height, so the model stands that much above its origin.</remarks>
    public static SceneObject Column()
    {
        var beam = new MeshBuilder().Paint(Color.White);
        beam.Cone(new Vector3(0, 0.25f, 0), new Vector3(0, 1.25f, 0), 0.1f, 0.04f, sides: 12);
        var ring = new MeshBuilder().Paint(Color.White);
        ring.Torus(new Vector3(0, 0.27f, 0), 0.45f, 0.03f, sides: 24);
        return Marker("Column", new ParticleWaypointVisualColumn(), lit: false, (beam, 0.3f), (ring, 0));
    }

    /// <summary>Three peaks standing on a strip of the ground, pointing on, as low as a kerb is wide.</summary>
    public static SceneObject Sign()
    {
        var peaks = new MeshBuilder().Paint(Color.White);
        for (var i = -1; i <= 1; i++)
        {
            var (x, top) = (i * 0.33f, new Vector3(i * 0.33f, 0.95f, 0));
            peaks.Beam(new Vector3(x - 0.13f, 0, 0), top, 0.07f, 0.07f);
            peaks.Beam(new Vector3(x + 0.13f, 0, 0), top, 0.07f, 0.07f);
        }
        var strip = new MeshBuilder().Paint(Color.White);
        strip.Patch(new Vector3(0, 0.01f, 0), 1, 1);
        return Marker("Sign", new ParticleWaypointVisualLetter(), lit: true, (peaks, 0.5f), (strip, 0));
    }

    /// <summary>Sparks circling low over the ground, which burst green once the ring is the one to reach.</summary>
    /// <remarks>The waypoint shrinks it to a tenth, so its circle is modelled ten times as wide.</remarks>
    public static SceneObject Ring()
    {
        var marker = new SceneObject("Ring");
        var idle = marker.AddChild("Idle").Add(Sparks(Palette.Waypoint, rate: 40, speed: 0.6f));
        var active = marker.AddChild("Active").Add(Sparks(Palette.Target, rate: 90, speed: 1.6f));
        marker.Add(new ParticleWaypointVisualCircle { particleSystems = [idle, active], activeColor = Palette.Target });
        return marker;
    }

    /// <summary>Chevrons on the ground, one after another, for a narrow waypoint.</summary>
    static SceneObject Arrows(float length)
    {
        var ground = new MeshBuilder().Paint(Color.White);
        for (var i = 0; i < 3; i++)
            Chevron(ground, new Vector3(0, 0.02f, -0.35f + i * 0.3f), 0.7f, 0.22f * length);
        return Marker("Arrows", new ParticleWaypointVisual(), lit: false, (ground, 0.4f));
    }

    static void Chevron(MeshBuilder builder, Vector3 at, float width, float depth)
    {
        using (builder.At(at))
        {
            var (half, thick) = (width / 2, depth * 0.45f);
            builder.FaceTowards(
                Vector3.UnitY,
                new(-half, 0, 0),
                new(0, 0, depth),
                new(0, 0, depth + thick),
                new(-half, 0, thick)
            );
            builder.FaceTowards(
                Vector3.UnitY,
                new(0, 0, depth),
                new(half, 0, 0),
                new(half, 0, thick),
                new(0, 0, depth + thick)
            );
        }
    }

    static Particles Sparks(Color color, float rate, float speed) =>
        new()
        {
            Rate = rate,
            Lifetime = 1.4f,
            StartSize = 0.3f,
            StartColor = color,
            Growth = 0.2f,
            Radius = 25,
            Direction = Vector3.UnitY,
            Spread = 15,
            Speed = speed,
            Drag = 0.5f,
        };

    /// <summary>The parts, each lit by its own glow, made into a marker whose materials are driven together.</summary>
    static SceneObject Marker(
        string name,
        ParticleWaypointVisual visual,
        bool lit,
        params (MeshBuilder Shape, float Glow)[] parts
    )
    {
        var marker = new SceneObject(name);
        var renderers = new Renderer[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var (shape, glow) = parts[i];
            var material = lit
                ? new Material($"{name} paint")
                {
                    Color = Palette.Waypoint.WithAlpha(Alpha),
                    Blend = Blend.Fade,
                    Gloss = 0.3f,
                }
                : Material.Unlit(Palette.Waypoint.WithAlpha(Alpha));
            material.Glow = glow;
            renderers[i] = marker
                .AddChild($"{name} {i + 1}")
                .Add(new MeshRenderer(shape.ToMesh(name), material) { CastsShadows = false });
        }
        visual.renderers = renderers;
        visual.defaultColor = Palette.Waypoint.WithAlpha(Alpha);
        marker.Add(visual);
        return marker;
    }
}
