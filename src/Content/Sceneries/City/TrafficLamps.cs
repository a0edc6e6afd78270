namespace VaredadOrad.Content;

/// <summary>The junctions' lamp posts and stop signs. A post's frame is merged with the street; its three lamps stay apart to be switched.</summary>
public static class TrafficLamps
{
    const float PostHeight = 3.1f; // metres
    const float LampRadius = 0.13f; // metres
    static readonly Color Housing = Color.Hex(0x2B3038);
    static readonly Color Lens = Color.Hex(0x161A20);

    /// <summary>A post at the right of the lane coming in to a stop line, its lamps facing the cars that come.</summary>
    /// <param name="facing">The way the lamps look: out along the arm, towards the coming cars.</param>
    public static SceneObject Post(MeshBuilder standing, Solids solids, Vector3 stopLine, Vector3 facing)
    {
        var across = Vector3.Cross(Vector3.Up, facing);
        var foot = (stopLine - across * (StreetPlan.LaneWidth / 2 + 1.3f)) with { Y = StreetPlan.KerbHeight };
        var yaw = MathF.Atan2(facing.X, facing.Z) * Maths.RadiansToDegrees;
        solids.Block(foot, new Vector3(0.25f, PostHeight, 0.25f));
        using (standing.At(foot, yaw))
        {
            standing
                .Paint(Palette.Iron, gloss: 0.3f)
                .Cylinder(Vector3.Zero, Vector3.Up * PostHeight, 0.07f, sides: 6)
                .Paint(Housing, gloss: 0.2f)
                .BevelledBox(new Vector3(0, PostHeight + 0.05f, 0.05f), new Vector3(0.42f, 1.12f, 0.3f), 0.05f)
                .Paint(Lens, gloss: 0.6f);
            foreach (var y in (float[])[0.35f, 0, -0.35f])
                standing.Disc(new Vector3(0, PostHeight + 0.05f + y, 0.21f), LampRadius, sides: 10);
        }
        var post = new SceneObject("Lamp post");
        post.Transform.LocalPosition = foot;
        post.Transform.LocalEuler = new Vector3(0, yaw, 0);
        Lamp(post, "RED", Palette.SignRed, 0.35f);
        Lamp(post, "ORANGE", Palette.Blinker, 0);
        Lamp(post, "GREEN", Color.Hex(0x3BD17A), -0.35f);
        return post;
    }

    static void Lamp(SceneObject post, string name, Color color, float y)
    {
        var lamp = post.AddChild(name, new Vector3(0, PostHeight + 0.05f + y, 0.215f));
        lamp.Add(
            new MeshRenderer(Meshes.Lamp, new Material(name) { Color = color, Glow = 1 }) { CastsShadows = false }
        );
    }

    /// <summary>A red eight-sided sign on a post, facing the cars that must stop at it.</summary>
    public static void StopSign(MeshBuilder standing, Vector3 foot, Vector3 facing)
    {
        var yaw = MathF.Atan2(facing.X, facing.Z) * Maths.RadiansToDegrees;
        using (standing.At(foot, yaw))
        {
            standing
                .Paint(Palette.Steel, gloss: 0.4f)
                .Cylinder(Vector3.Zero, Vector3.Up * 2.4f, 0.04f, sides: 6)
                .Paint(Palette.White)
                .Disc(new Vector3(0, 2.3f, 0.05f), 0.42f, sides: 8)
                .Paint(Palette.SignRed)
                .Disc(new Vector3(0, 2.3f, 0.055f), 0.37f, sides: 8)
                .Paint(Palette.White)
                .Box(new Vector3(0, 2.3f, 0.06f), new Vector3(0.46f, 0.1f, 0.005f));
        }
    }

    /// <summary>
    /// A round limit sign on a post, its ring and post in the standing mesh; the object holds the figure that its lane
    /// writes on it.
    /// </summary>
    public static SceneObject SpeedSign(MeshBuilder standing, Solids solids, Vector3 foot, Vector3 facing)
    {
        var yaw = MathF.Atan2(facing.X, facing.Z) * Maths.RadiansToDegrees;
        solids.Block(foot, new Vector3(0.12f, 2.5f, 0.12f));
        using (standing.At(foot, yaw))
        {
            standing
                .Paint(Palette.Steel, gloss: 0.4f)
                .Cylinder(Vector3.Zero, Vector3.Up * 2.4f, 0.04f, sides: 6)
                .Paint(Palette.SignRed)
                .Disc(new Vector3(0, 2.2f, 0.05f), 0.36f, sides: 20)
                .Paint(Palette.White)
                .Disc(new Vector3(0, 2.2f, 0.055f), 0.28f, sides: 20);
        }
        var sign = new SceneObject("Speed sign");
        sign.Transform.LocalPosition = foot;
        sign.Transform.LocalRotation = Quaternion.FromEuler(0, yaw, 0);
        sign.AddChild("Figure", new Vector3(0, 2.2f, 0.06f))
            .Add(
                new TextLabel
                {
                    Text = "",
                    Size = 0.3f,
                    Font = Font.ExtraBold,
                    TextColor = Palette.Rubber,
                    Anchor = TextAnchor.MiddleCenter,
                }
            );
        return sign;
    }

    /// <summary>One lamp's round face, made once for the game.</summary>
    sealed class Meshes
    {
        Mesh? lamp;

        public static Mesh Lamp
        {
            get
            {
                var meshes = PerApp.Get(static () => new Meshes());
                return meshes.lamp ??= new MeshBuilder()
                    .Disc(Vector3.Zero, LampRadius, sides: 10)
                    .ToMesh("Signal lamp");
            }
        }
    }
}
