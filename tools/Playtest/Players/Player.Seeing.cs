namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    /// <summary>Fails unless something of that name, or with that text, is shown now.</summary>
    public Player Sees(string name) =>
        Read(() => ScreenSearch.Shows(name))
            ? this
            : throw new PlaytestFailure($"Expected to see \"{name}\"; {Describe()}");

    public Player DoesNotSee(string name) =>
        Read(() => ScreenSearch.Shows(name))
            ? throw new PlaytestFailure($"Did not expect to see \"{name}\"; {Describe()}")
            : this;

    /// <summary>Fails with the message unless the game reads as expected.</summary>
    public Player Check(Func<bool> condition, string expectation) =>
        Read(condition) ? this : throw new PlaytestFailure($"Expected {expectation}; {Describe()}");

    public bool CanSee(string name) => Read(() => ScreenSearch.Shows(name));
}
