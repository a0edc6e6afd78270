namespace VaredadOrad.Content;

/// <summary>A warm afternoon sun over a clear sky, with hazy hills around the horizon.</summary>
public static class SunnyDay
{
    static readonly Color Sunlight = Color.Hex(0xFFF1DA);
    static readonly Color NearHills = Color.Hex(0x9CBFA8);
    static readonly Color FarHills = Color.Hex(0xB9D3D6);

    /// <summary>A draft holding the sun and the atmosphere.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Sunny day");
        var sun = root.AddChild("Sun");
        // From the south-west, high enough to light the rows and low enough for long soft shadows.
        sun.Transform.LocalRotation = Quaternion.Facing(new Vector3(0.42f, -0.72f, 0.55f));
        sun.Add(
            new Light
            {
                Type = LightType.Sun,
                Color = Sunlight,
                Intensity = 1.05f,
            }
        );
        root.Add(
            new Atmosphere
            {
                HazeStart = 70,
                HazeEnd = 300,
                SkyLight = Color.Hex(0xA9C3E0),
                GroundLight = Color.Hex(0xB3A88F),
                Backdrop = Hills(),
            }
        );
        return root;
    }

    /// <summary>Two rings of low rolling hills just below and above the horizon, within one unit of the origin.</summary>
    static Mesh Hills()
    {
        var builder = new MeshBuilder();
        Ring(builder, 0.985f, FarHills, 0.05f, 3, phase: 0.7f);
        Ring(builder, 0.96f, NearHills, 0.03f, 5, phase: 0);
        return builder.ToMesh("Hills");
    }

    internal static void Ring(MeshBuilder builder, float radius, Color paint, float height, int waves, float phase)
    {
        const int Sides = 72;
        var foot = new Vector3[Sides];
        var top = new Vector3[Sides];
        for (var i = 0; i < Sides; i++)
        {
            var angle = MathF.Tau * i / Sides;
            var (sin, cos) = MathF.SinCos(angle);
            var rise =
                height * (0.55f + 0.3f * MathF.Sin(angle * waves + phase) + 0.15f * MathF.Sin(angle * 11 + phase * 3));
            foot[i] = new Vector3(radius * sin, -0.06f, radius * cos);
            top[i] = new Vector3(radius * sin, rise, radius * cos);
        }
        builder.Paint(paint).Skin([foot, top]);
    }
}
