namespace VaredadOrad.Content;

/// <summary>Gathers the static boxes that a scenery is made solid with, under one object.</summary>
public sealed class Solids(string name = "Solids")
{
    public SceneObject Root { get; } = new(name);

    /// <summary>Where each street lamp's light falls on the ground below it, for a night's pools of light.</summary>
    public List<Vector3> LampPools { get; } = [];

    /// <summary>A level box between two corners.</summary>
    public Solids Box(Vector3 min, Vector3 max, Surface? surface = null) =>
        Box((min + max) / 2, max - min, Quaternion.Identity, surface);

    /// <summary>A box of a size about its centre, turned.</summary>
    public Solids Box(Vector3 centre, Vector3 size, Quaternion rotation, Surface? surface = null)
    {
        var part = Root.AddChild("Box", centre);
        part.Transform.LocalRotation = rotation;
        part.Add(new BoxCollider { Size = size, Surface = surface ?? Surface.Plain });
        return this;
    }

    /// <summary>A wall of a thickness and height that stands on the ground along a line.</summary>
    public Solids Wall(Vector3 from, Vector3 to, float thickness, float height)
    {
        var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.RadiansToDegrees;
        return Block((from + to) / 2, new Vector3(thickness, height, Vector3.Distance(from, to)), yaw);
    }

    /// <summary>A box that stands on a point of the ground, turned by a yaw in degrees.</summary>
    public Solids Block(Vector3 foot, Vector3 size, float yaw = 0, Surface? surface = null) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, Quaternion.FromEuler(0, yaw, 0), surface);
}
