namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    /// <summary>Waits until the level reaches a state, such as waiting for the player's first throttle.</summary>
    public Player WaitFor(GameState state, float seconds = DefaultPatience) =>
        WaitFor(() => GameManager.Instance?.GameState == state, $"the level to be {state}", seconds);
}
