namespace VaredadOrad.Foundation;

/// <summary>Whether a run is played alone or against another player's recorded run.</summary>
public enum GameplayType
{
    SinglePlayer,
    AsyncMultiplayer,
    AsyncMultiplayerTournament,
}
