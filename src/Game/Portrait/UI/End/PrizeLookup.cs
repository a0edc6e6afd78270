namespace VaredadOrad.Portrait.UI;

/// <summary>What the end of a level reads of the prizes: the result the score reached and the prize it earns.</summary>
static class PrizeLookup
{
    /// <summary>The prize of the selected level for a result level, none when the level has none.</summary>
    public static Prize? ForSelectedLevel(int resultLevel) =>
        GameConfig.Instance?.Prizes.ForLevel(GameSettings.Instance.levelSettings.LevelName, resultLevel);

    /// <summary>The result level of the run just ended: one below its stars, 0 without a score.</summary>
    public static int ResultLevel => (GameManager.Instance?.Score?.StarCount ?? 1) - 1;
}
