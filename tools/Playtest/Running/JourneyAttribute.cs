namespace VaredadOrad.Playtest;

/// <summary>Marks a static method that takes a <see cref="Player"/> as a journey of that name.</summary>
/// <remarks>A journey is a named story through the screens that asserts what the player sees and what is saved.</remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The front end that the journey plays.</summary>
    public Content.FrontEnd FrontEnd { get; init; } = Content.FrontEnd.Menu;

    public bool IsDeveloper { get; init; }

    /// <summary>The deal of the game's dice that the journey always plays, whatever the run's; 0 plays the run's.</summary>
    public int Seed { get; init; }

    /// <summary>Whether the game picks its own quality tier, as on a player's machine, rather than being held at one.</summary>
    public bool PicksQuality { get; init; }
}
