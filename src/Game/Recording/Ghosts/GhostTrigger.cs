namespace VaredadOrad.VarnisGhost;

/// <summary>A zone that sets the level's ghost going when the player's vehicle, not its trailer, drives into it.</summary>
public sealed class GhostTrigger : LevelElement
{
    protected override void OnZoneEntered(Collider other)
    {
        if (Trailer.Owns(other))
            return;
        if (other.Layer == Layers.Vehicle)
            GhostManager.Instance?.PlayGhost(0);
    }
}
