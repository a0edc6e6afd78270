namespace VaredadOrad.GameFlow;

/// <summary>Something in a level's way: a bollard, a barrier, a stack of crates.</summary>
public class Obstacle : LevelElement
{
    /// <summary>Authored with the obstacle; the game keeps no penalty for hitting it.</summary>
    public float collisionPenalty;

    /// <summary>A vehicle or anything else ran into it.</summary>
    public virtual void ReactToCollision(Contact collision) { }

    protected override void OnContactBegin(Contact contact) => ReactToCollision(contact);
}
