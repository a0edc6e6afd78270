namespace VaredadOrad.UI;

/// <summary>Shows its object while its game mode is the chosen one.</summary>
public sealed class ShowElementWithMode : ShowElementWithSelection<GameMode>
{
    public GameMode gameModeActive;

    protected override GameMode Wanted => gameModeActive;

    protected override Signal<GameMode> Changed => GameSettings.Instance.levelSettings.GameModeChanged;

    protected override GameMode Selected => GameSettings.Instance.levelSettings.GameMode;
}
