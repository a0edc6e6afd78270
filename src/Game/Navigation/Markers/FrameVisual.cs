namespace VaredadOrad.Navigation;

/// <summary>The outline of a parking place: four corners and four sides laid out around the size it is given.</summary>
/// <remarks>The tiles are made the first time the size is set and moved after that; each is a child of the frame.</remarks>
public class FrameVisual : ParticleWaypointVisual
{
    public required Template frameCorner;
    public required Template frameSide;

    /// <summary>The corners front right, front left, back left and back right, then the sides front, left, right and back.</summary>
    public SceneObject?[] frameObjects = new SceneObject?[8];

    public readonly List<Renderer> frameRenderers = [];

    /// <summary>One corner tile's bounds, measured once.</summary>
    public Bounds cornerBounds;

    public Vector3 size;

    readonly Dictionary<int, Vector3> sideDepths = [];

    public FrameVisual() => materialColorPorperty = MainColor;

    public override Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            SetupFrame(SceneObject);
        }
    }

    public override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override bool Shown
    {
        get => SceneObject.IsActive;
        set
        {
            if (SceneObject.IsActiveSelf != value)
                SceneObject.SetActive(value);
        }
    }

    protected override Bounds MeasureBounds() => default;

    public virtual void SetupFrame(SceneObject frame)
    {
        if (cornerBounds == default)
            cornerBounds = Measure(frameCorner);
        var isNew = frameObjects[0] is null;
        var corner = cornerBounds.Size;
        var c = size / 2 - corner / 2;
        PlaceCorner(0, "FrontRight", new Vector2(c.X, c.Z), 0);
        PlaceCorner(1, "FrontLeft", new Vector2(-c.X, c.Z), 270);
        PlaceCorner(2, "BackLeft", new Vector2(-c.X, -c.Z), 180);
        PlaceCorner(3, "BackRight", new Vector2(c.X, -c.Z), 90);
        var across = size.X - 2 * corner.X;
        var along = size.Z - 2 * corner.Z;
        PlaceSide(4, "Front", new Vector2(0, size.Z / 2), across, 90);
        PlaceSide(5, "Left", new Vector2(-size.X / 2, 0), along, 0);
        PlaceSide(6, "Right", new Vector2(size.X / 2, 0), along, 0);
        PlaceSide(7, "Back", new Vector2(0, -size.Z / 2), across, 90);
        if (isNew)
            AdoptTiles();
    }

    /// <summary>The frame's materials become its tiles', prepared as any marker's.</summary>
    protected void AdoptTiles()
    {
        renderers = [.. frameRenderers];
        defaultColors.Clear();
        PrepareMaterials();
    }

    void PlaceCorner(int slot, string name, Vector2 at, float yaw)
    {
        var (tile, _) = Tile(slot, name, frameCorner);
        tile.Transform.LocalPosition = new Vector3(at.X, 0, at.Y);
        tile.Transform.LocalRotation = Quaternion.FromEuler(0, yaw, 0);
    }

    /// <summary>A side keeps its width and height, and stretches along its own depth to the length.</summary>
    protected void PlaceSide(int slot, string name, Vector2 at, float length, float yaw)
    {
        var (tile, depth) = Tile(slot, name, frameSide);
        var scale = tile.Transform.LocalScale;
        tile.Transform.LocalScale = scale with { Z = depth == 0 ? 1 : length / depth };
        tile.Transform.LocalPosition = new Vector3(at.X, 0, at.Y);
        tile.Transform.LocalRotation = Quaternion.FromEuler(0, yaw, 0);
    }

    (SceneObject Tile, float Depth) Tile(int slot, string name, Template template)
    {
        if (frameObjects[slot] is { } made)
            return (made, sideDepths.GetValueOrDefault(slot).Z);
        var tile = SceneObject.AddChild(template());
        tile.Name = name;
        frameObjects[slot] = tile;
        frameRenderers.AddRange(tile.GetAllInChildren<Renderer>());
        var depth = Measure(template).Size;
        sideDepths[slot] = depth;
        return (tile, depth.Z);
    }

    /// <summary>A tile's bounds as it is made, standing at the origin unturned, whatever the frame's own pose.</summary>
    static Bounds Measure(Template template)
    {
        var probe = SceneObject.Create("Tile probe");
        probe.AddChild(template());
        var bounds = Util.CalculateObjectBounds(probe);
        probe.DestroyNow();
        return bounds;
    }
}
