namespace VaredadOrad.Services;

/// <summary>The phone's asynchronous multiplayer bridge: challenges against recorded opponents, and their scores.</summary>
/// <remarks>A challenge reaches the game through the agent's <c>PlayChallenge</c>; leaving the result through
/// <c>BackFromBattleScreen</c>.</remarks>
public interface IAsyncMultiplayerPlugin
{
    void Init();

    bool IsMultiplayerAvailable();

    void StartMultiplayerGame();

    void ReportAsyncMultiplayerScore(
        int score,
        string scoreText,
        string category,
        string primaryData,
        byte[]? secondaryData
    );
}
