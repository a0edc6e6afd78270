namespace VaredadOrad.Content;

/// <summary>A clear night over the town: a pale moon, a deep blue sky with a few stars, and lamps that light the ground.</summary>
public static class ClearNight
{
    static readonly Color Moonlight = Color.Hex(0x9DB4E0);
    static readonly Color LampLight = Color.Hex(0xFFC879);
    const float PoolRadius = 4.2f; // metres
    const float PoolLift = 0.03f; // metres above the ground, above its markings too

    /// <summary>A draft holding the moon and the atmosphere.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Clear night");
        var moon = root.AddChild("Moon");
        moon.Transform.LocalRotation = Quaternion.Facing(new Vector3(-0.35f, -0.62f, 0.7f));
        moon.Add(
            new Light
            {
                Type = LightType.Sun,
                Color = Moonlight,
                Intensity = 0.16f,
            }
        );
        root.Add(
            new Atmosphere
            {
                Zenith = Color.Hex(0x070C22),
                Horizon = Color.Hex(0x28335A),
                SkyLight = Color.Hex(0x253158),
                GroundLight = Color.Hex(0x15141C),
                HazeStart = 40,
                HazeEnd = 240,
                NightGlow = 1,
                Backdrop = Skyline(),
            }
        );
        return root;
    }

    /// <summary>Soft warm spots on the ground under the lamps, all in one mesh: one draw for the whole town.</summary>
    public static SceneObject LampPools(IReadOnlyList<Vector3> pools)
    {
        var mesh = new Mesh("Lamp pools")
        {
            Vertices = new Vector3[pools.Count * 4],
            Colors = new Color[pools.Count * 4],
            Uvs = new Vector2[pools.Count * 4],
            Triangles = new int[pools.Count * 6],
        };
        for (var i = 0; i < pools.Count; i++)
        {
            var centre = pools[i] + Vector3.Up * PoolLift;
            var (v, t) = (i * 4, i * 6);
            mesh.Vertices[v] = centre + new Vector3(-PoolRadius, 0, -PoolRadius);
            mesh.Vertices[v + 1] = centre + new Vector3(-PoolRadius, 0, PoolRadius);
            mesh.Vertices[v + 2] = centre + new Vector3(PoolRadius, 0, PoolRadius);
            mesh.Vertices[v + 3] = centre + new Vector3(PoolRadius, 0, -PoolRadius);
            (mesh.Uvs[v], mesh.Uvs[v + 1], mesh.Uvs[v + 2], mesh.Uvs[v + 3]) = (
                new(0, 0),
                new(0, 1),
                new(1, 1),
                new(1, 0)
            );
            for (var c = 0; c < 4; c++)
                mesh.Colors[v + c] = LampLight.WithAlpha(0.55f);
            (mesh.Triangles[t], mesh.Triangles[t + 1], mesh.Triangles[t + 2]) = (v, v + 1, v + 2);
            (mesh.Triangles[t + 3], mesh.Triangles[t + 4], mesh.Triangles[t + 5]) = (v, v + 2, v + 3);
        }
        mesh.IndexCount = pools.Count * 6;
        var root = new SceneObject("Lamp pools");
        root.Add(
            new MeshRenderer(mesh, Material.Unlit(Color.White, Blend.Additive, Texture.SoftSpot))
            {
                CastsShadows = false,
            }
        );
        return root;
    }

    const float LampHeight = 5.8f; // metres above the pool: a lamp's head
    const float LampReach = 11; // metres that a lamp's light falls

    /// <summary>
    /// The town's lighting at night, chosen by the device: on slower ones the warm pools under the lamps alone; on
    /// faster ones the pools and the lamps' own light, which falls on the cars and the kerbs around the play area too.
    /// </summary>
    /// <param name="near">Where the lamps that really shine stand within <paramref name="within"/> metres of.</param>
    public static SceneObject Lighting(IReadOnlyList<Vector3> pools, Vector2 near, float within)
    {
        var root = new SceneObject("Night lighting");
        // The pools and the lamps are laid out in the world's own metres, wherever the scenery's root stands.
        root.Add(new ResetTransformAtStart());
        var pooled = root.AddChild(LampPools(pools));
        var shining = root.AddChild("Shining lamps");
        shining.AddChild(LampPools(pools));
        foreach (var pool in pools)
        {
            if (Vector2.Distance(new Vector2(pool.X, pool.Z), near) > within)
                continue;
            var lamp = shining.AddChild("Lamp light", pool + Vector3.Up * LampHeight);
            lamp.Add(
                new Light
                {
                    Type = LightType.Point,
                    Color = LampLight,
                    Intensity = 1.3f,
                    Range = LampReach,
                    CastsShadows = false,
                }
            );
        }
        root.Add(
            new ChangeLightingOnTargetPerformance
            {
                functionality = PerformanceFunctionality.LIGHTING,
                perClassParams =
                [
                    new(DevicePerformanceClass.Medium, LightingType.STATIC),
                    new(DevicePerformanceClass.Fast, LightingType.DYNAMIC),
                ],
                lightingObjects = [new(LightingType.STATIC, pooled), new(LightingType.DYNAMIC, shining)],
            }
        );
        return root;
    }

    /// <summary>Dark hills against the haze, and stars above them, within one unit of the origin.</summary>
    static Mesh Skyline()
    {
        var builder = new MeshBuilder();
        SunnyDay.Ring(builder, 0.985f, Color.Hex(0x1E2745), 0.05f, 3, phase: 0.7f);
        SunnyDay.Ring(builder, 0.96f, Color.Hex(0x141A30), 0.03f, 5, phase: 0);
        var dice = new Random(7);
        builder.Paint(Color.Hex(0xDDE4FF));
        for (var i = 0; i < 140; i++)
        {
            var (yaw, rise) = (dice.NextSingle() * 360, 0.12f + 0.85f * MathF.Sqrt(dice.NextSingle()));
            var at = Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, rise, MathF.Sqrt(1 - rise * rise)) * 0.95f;
            using (builder.At(at, Quaternion.Facing(-at)))
                builder.BothSides(() =>
                    builder.Quad(
                        new Vector3(-0.0018f, -0.0018f, 0),
                        new Vector3(-0.0018f, 0.0018f, 0),
                        new Vector3(0.0018f, 0.0018f, 0),
                        new Vector3(0.0018f, -0.0018f, 0)
                    )
                );
        }
        return builder.ToMesh("Night sky");
    }
}
