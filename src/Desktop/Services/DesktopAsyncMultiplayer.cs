using System.Globalization;
using VaredadOrad.Content;
using VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;
using VaredadOrad.Services;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Desktop;

/// <summary>
/// The multiplayer service on this machine: the challenge that the services settings inject is played once the menu
/// is up, the first time only, and again whenever the player asks for a game; a reported score shows on a card, and
/// leaving the card leaves the result screen.
/// </summary>
sealed class DesktopAsyncMultiplayer : IAsyncMultiplayerPlugin
{
    InjectedChallenge? pending;

    public void Init()
    {
        PluginMessages.Later(VarnisAsyncMultiplayerManager.instance.HandlePluginInitializedEvent);
        if (pending is not null || ServiceSettings.Current.Challenge is not { } challenge)
            return;
        pending = challenge;
        SceneFlowManager.LoadSceneFinished.Add(HandleLoadSceneFinished);
    }

    void HandleLoadSceneFinished(string sceneName)
    {
        if (!SceneFlowManager.SceneEquals(sceneName, SceneFlowManager.MenuSceneName) || pending is not { } challenge)
            return;
        SceneFlowManager.LoadSceneFinished.Remove(HandleLoadSceneFinished);
        pending = null;
        PluginMessages.Later(() =>
        {
            if (DeliveredOnce.Claim("challenge:" + challenge.Id))
                Play(challenge);
        });
    }

    static void Play(InjectedChallenge challenge) =>
        VarnisAsyncMultiplayerManager.instance.PlayChallenge(
            isChallenged: true,
            challenge.PrimaryData,
            GhostTrack(challenge.Ghost),
            challenge.Score,
            challenge.OpponentName,
            opponentPicture: null,
            challenge.Category,
            challenge.Avatar
        );

    /// <summary>The named track from the ghost folder; a name that reaches outside the folder is refused.</summary>
    static byte[]? GhostTrack(string name)
    {
        if (name.Length == 0)
            return null;
        if (name != Path.GetFileName(name) || name is "." or ".." || name.Contains('\\'))
        {
            Log.Warning($"The challenge's ghost '{name}' is not a plain file name, so none is raced");
            return null;
        }
        var track = SaveFolder.Read(GhostManager.SavedFolder + name);
        if (track is null)
            Log.Warning($"The challenge's ghost '{name}' is not in the ghost folder");
        return track;
    }

    /// <summary>Whether the services settings name an opponent's challenge to race.</summary>
    public bool IsMultiplayerAvailable() => ServiceSettings.Current.Challenge is not null;

    /// <summary>The player asks for a game: the waiting challenge is played, as often as asked.</summary>
    public void StartMultiplayerGame()
    {
        if (ServiceSettings.Current.Challenge is { } challenge)
            PluginMessages.Later(() => Play(challenge));
        else
            Log.Info("No opponents wait on this machine");
    }

    public void ReportAsyncMultiplayerScore(
        int score,
        string scoreText,
        string category,
        string primaryData,
        byte[]? secondaryData
    )
    {
        ServiceRecord.Write(
            "multiplayer",
            "report_score",
            new Dictionary<string, object>
            {
                ["score"] = score,
                ["scoreText"] = scoreText,
                ["category"] = category,
                ["primaryData"] = primaryData,
                ["ghostBytes"] = secondaryData?.Length ?? 0,
            }
        );
        var opponent = ServiceSettings.Current.Challenge;
        var line = opponent is { Score: { } theirs }
            ? $"{(opponent.OpponentName.Length > 0 ? opponent.OpponentName : "OPPONENT")}: {theirs.ToString("0.##", CultureInfo.InvariantCulture)}"
            : "";
        PluginMessages.Later(() =>
        {
            if (!ChallengeCard.Show($"{scoreText}  ({score})", line))
                VarnisAsyncMultiplayerManager.instance.BackFromBattleScreen();
        });
    }
}
