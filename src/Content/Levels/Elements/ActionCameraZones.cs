namespace VaredadOrad.Content;

/// <summary>The unseen zones across an aisle where the action camera takes the view and gives it back.</summary>
public static class ActionCameraZones
{
    static readonly Vector3 Size = new(2, 3, 7); // metres: short along the aisle, across its whole width

    public static SceneObject Entry() => Zone(ActionCameraTriggerController.entryZoneName);

    public static SceneObject Exit() => Zone(ActionCameraTriggerController.exitZoneName);

    static SceneObject Zone(string name)
    {
        var zone = new SceneObject(name);
        zone.Add(new ActionCameraTriggerController());
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * Size.Y / 2,
                Size = Size,
            }
        );
        return zone;
    }
}
