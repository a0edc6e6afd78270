namespace VaredadOrad.Navigation;

/// <summary>The look of a waypoint or parking place, through which its owner sizes, places, fades and colours it.</summary>
public abstract class WaypointVisual : Component
{
    /// <summary>The world size it covers, in metres.</summary>
    public abstract Vector3 Size { get; set; }

    public abstract Vector3 Position { get; set; }

    /// <summary>0 hidden to 1 fully shown.</summary>
    public abstract float Visibility { get; set; }

    /// <summary>Whether its object is active; a component's own switch is another thing.</summary>
    public abstract bool Shown { get; set; }

    public abstract Color Color { get; set; }

    /// <summary>Its colour at rest, to which a fade returns it.</summary>
    public abstract Color DefaultColor { get; }
}
