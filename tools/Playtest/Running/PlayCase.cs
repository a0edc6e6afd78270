namespace VaredadOrad.Playtest;

/// <summary>One thing to prove by playing: a journey, or a level flown by its pilot.</summary>
/// <param name="Repeat">The command line that plays this case alone.</param>
public sealed record PlayCase(string Name, RunOptions Options, Action<Player> Play, string Repeat);
