namespace VaredadOrad.Engine;

/// <summary>Who is created, started and called first. Within one rank, it is whoever came to life first.</summary>
public enum CallOrder
{
    /// <summary>Bodies, colliders and the like, which game components may use from their first callback.</summary>
    Engine,

    /// <summary>The one manager that even other managers subscribe to when they are created.</summary>
    First,
    Early,
    Normal,

    /// <summary>Followers that must see where the others have moved to.</summary>
    Late,
}
