namespace VaredadOrad.Foundation;

/// <summary>Handles a request to switch one family of colliders off or on.</summary>
public delegate void DisableColliderDelgate(bool disable, DisableCollideTypes type);

public enum DisableCollideTypes
{
    gui_steering,
    screnery,
}
