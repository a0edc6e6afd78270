namespace VaredadOrad.Content;

/// <summary>
/// The zones at a scenery's edge: one across the way out that warns the driver to turn back, and one beyond it that
/// ends the run for a driver who goes on.
/// </summary>
public static class EdgeZones
{
    /// <summary>A zone standing on a point of the ground, that warns each time the vehicle comes into it.</summary>
    public static void Warning(SceneObject root, string name, Vector3 foot, Vector3 size) =>
        Zone(root, name + " warning", foot, size).Add(new EndGameWarningTrigger());

    /// <summary>A zone standing on a point, that ends the run shortly after the vehicle comes into it.</summary>
    public static void End(SceneObject root, string name, Vector3 foot, Vector3 size) =>
        Zone(root, name + " end", foot, size).Add(new EndGameTrigger());

    static SceneObject Zone(SceneObject root, string name, Vector3 foot, Vector3 size)
    {
        var zone = root.AddChild(name, foot);
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * size.Y / 2,
                Size = size,
            }
        );
        return zone;
    }
}
