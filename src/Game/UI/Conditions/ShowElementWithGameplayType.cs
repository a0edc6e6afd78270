namespace VaredadOrad.UI;

/// <summary>Shows its object while its gameplay type is the chosen one.</summary>
public sealed class ShowElementWithGameplayType : ShowElementWithSelection<GameplayType>
{
    public GameplayType gameplayTypeEnabled = GameplayType.SinglePlayer;

    protected override GameplayType Wanted => gameplayTypeEnabled;

    protected override bool LooksWhenCreated => true;

    protected override Signal<GameplayType> Changed => GameSettings.Instance.levelSettings.GameplayTypeChanged;

    protected override GameplayType Selected => GameSettings.Instance.levelSettings.GameplayType;
}
