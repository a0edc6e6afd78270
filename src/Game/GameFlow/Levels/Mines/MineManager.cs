namespace VaredadOrad.Levels.Mines;

/// <summary>Where the mines of a level send their explosions.</summary>
/// <remarks>A mine is a scare, not a weapon: the explosion pushes nothing.</remarks>
public static class MineManager
{
    public static void Explode(
        Vector3 position,
        Body body,
        float forceMultiplier,
        float radius,
        float upwardsModifier
    ) { }
}
