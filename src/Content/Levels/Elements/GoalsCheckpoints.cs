namespace VaredadOrad.Content;

/// <summary>
/// A parking checkpoint: a bay on the way, outlined on the ground, with a word floating over it until the car stands
/// in it well enough, and a short countdown once it does.
/// </summary>
public static class GoalsCheckpoints
{
    /// <summary>Seconds the car must stand in the bay; long enough to notice, short enough not to bore.</summary>
    public const float CountdownSeconds = 3;

    static readonly Vector3 ZoneSize = new(CarParkPlan.BayWidth, 2.5f, CarParkPlan.BayDepth);

    public static SceneObject Checkpoint()
    {
        var checkpoint = Bay("Checkpoint");
        checkpoint.Add(Configure(new Checkpoint()));
        checkpoint.Add(new VehicleVisualPlacement { frame = Frame });
        checkpoint.Add(new CheckpointStateRecorder());
        return checkpoint;
    }

    /// <summary>The zone of a bay, standing on the ground.</summary>
    public static SceneObject Bay(string name)
    {
        var bay = new SceneObject(name);
        bay.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * ZoneSize.Y / 2,
                Size = ZoneSize,
            }
        );
        return bay;
    }

    public static T Configure<T>(T checkpoint)
        where T : Checkpoint
    {
        checkpoint.checkpointTime = CountdownSeconds;
        checkpoint.includeAngleInCalculation = true;
        checkpoint.timerObj = FloatingWord;
        checkpoint.activeFrameColor = Palette.Target.WithAlpha(0.75f);
        return checkpoint;
    }

    /// <summary>Corners and sides painted on the asphalt, amber at rest and green while it is the bay to stop in.</summary>
    public static SceneObject Frame()
    {
        var frame = new SceneObject("Frame");
        frame.Add(
            new FrameVisual
            {
                frameCorner = Corner,
                frameSide = Side,
                defaultColor = Palette.Waypoint.WithAlpha(0.9f),
            }
        );
        return frame;
    }

    /// <summary>An L of two bars meeting at the front right, as the frame turns it for each corner.</summary>
    static SceneObject Corner()
    {
        const float size = 0.6f,
            line = 0.16f,
            y = 0.05f;
        var builder = new MeshBuilder().Paint(Color.White);
        builder.Patch(new Vector3(0, y, size / 2 - line / 2), size, line);
        builder.Patch(new Vector3(size / 2 - line / 2, y, 0), line, size);
        return Tile("Corner", builder);
    }

    static SceneObject Side()
    {
        var builder = new MeshBuilder().Paint(Color.White);
        builder.Patch(new Vector3(0, 0.05f, 0), 0.16f, 1);
        return Tile("Side", builder);
    }

    static SceneObject Tile(string name, MeshBuilder builder)
    {
        var tile = new SceneObject(name);
        tile.Add(
            new MeshRenderer(builder.ToMesh(name), Material.Unlit(Palette.Waypoint.WithAlpha(0.9f)))
            {
                CastsShadows = false,
            }
        );
        return tile;
    }

    /// <summary>The word over the bay, drawn by the interface camera; its first child carries the text.</summary>
    static SceneObject FloatingWord()
    {
        var word = new SceneObject("Checkpoint word") { Layer = Layers.GUI };
        word.Add(new TranslatePosition { animSpeed = 12 });
        var text = word.AddChild("Text");
        text.Layer = Layers.GUI;
        text.Add(
            new TextLabel
            {
                Text = "",
                Size = 130,
                Font = Font.ExtraBold,
                TextColor = Palette.Hazard,
                Order = Widgets.Over,
            }
        );
        return word;
    }
}
