namespace VaredadOrad.Navigation;

/// <summary>The look of a waypoint or parking place, which whoever places it sizes, moves and shows or hides.</summary>
public abstract class WaypointVisual : Component
{
    /// <summary>The world size it covers, in metres.</summary>
    public abstract Vector3 Size { get; set; }

    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public virtual bool Shown
    {
        get => SceneObject.IsActiveSelf;
        set => SceneObject.SetActive(value);
    }
}
