using VaredadOrad.GameConfiguration;
using VaredadOrad.Services;

namespace VaredadOrad.IAP;

/// <summary>
/// Pays the coins of a level's "reward" for the stars a run newly wins: a quarter of the reward a star, and a
/// quarter more for reaching three. A rewarded video can pay it a second time.
/// </summary>
public sealed class AddCurrencyRewardAtEndOfGame : Component
{
    public int startStarCount;
    public int endStarCount;
    public int? tmp; // the level's reward, none when it has none
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public VehicleType vehicleType;
    public string levelName = "";
    public SceneObject? notEarnedGoldYetObject;
    public SceneObject? doubleRewardButton;
    ConditionalButton? doubleRewardConditionalButton;

    /// <summary>With the amount paid and whether the level had its three stars already.</summary>
    public Signal<int, bool> CurrencyRewardCalculated { get; } = new();

    public static AddCurrencyRewardAtEndOfGame? Instance => Find.Cached<AddCurrencyRewardAtEndOfGame>();

    protected override void OnCreated()
    {
        doubleRewardConditionalButton = doubleRewardButton?.Get<ConditionalButton>();
        if (doubleRewardConditionalButton is not null)
            Listen(doubleRewardConditionalButton.ButtonUp, HandleVideoWatched);
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameStarted, HandleGameStarted);
                Listen(game.GameFinished, HandleGameFinished);
            }
        );
    }

    public void HandleGameStarted()
    {
        var selection = GameSettings.Instance.levelSettings;
        (gameMode, gameDifficulty, vehicleType, levelName) = (
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType,
            selection.LevelName
        );
        tmp = IAPStoreData.RewardOf(GameConfigDataManager.Instance.Config, gameMode, levelName);
        if (tmp is null)
            return;
        notEarnedGoldYetObject.OrNull()?.SetActive(false);
        var levels = LevelDataManager.Instance.GetLevelList(gameMode);
        if (levels.Length == 0)
        {
            startStarCount = 3;
            return;
        }
        var index = Array.IndexOf(levels, levelName);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType);
        if (index >= 0 && index < scores.Count)
            startStarCount = scores[index].StarCount;
    }

    /// <summary>The coins the run has earned: none for a failure, for a level that had three stars, or without new stars.</summary>
    public int CalculateRewardValue()
    {
        var game = GameManager.Instance;
        endStarCount = game?.Score?.StarCount ?? 0;
        return tmp is { } reward && game is not null
            ? RewardFor(reward, startStarCount, endStarCount, game.GameResult == GameResult.Finished)
            : 0;
    }

    /// <summary>A quarter of the reward for each new star, and a quarter more for the third, each cut to whole coins.</summary>
    public static int RewardFor(int reward, int startStars, int endStars, bool finished)
    {
        var gained = endStars - startStars;
        if (!finished || startStars > 2 || gained < 1)
            return 0;
        var amount = (int)(gained * 0.25f * reward);
        if (endStars == 3)
            amount += (int)(reward * 0.25f);
        return amount;
    }

    public void HandleGameFinished()
    {
        if (tmp is null)
            return;
        var amount = CalculateRewardValue();
        if (amount > 0)
            StoreManager.Instance.TryAddCurrency(amount);
        if (endStarCount <= 2 && startStarCount <= 2)
            notEarnedGoldYetObject.OrNull()?.SetActive(true);
        doubleRewardButton
            .OrNull()
            ?.SetActive(
                amount > 0 && VideoAdRequest.IsVideoAdAvailable(VideoAdRequest.VideoAdVariant.CURRENCY_REWARD_DOUBLE)
            );
        CurrencyRewardCalculated.Raise(amount, startStarCount > 2);
    }

    void HandleVideoWatched(Button button)
    {
        doubleRewardButton.OrNull()?.SetActive(false);
        var amount = CalculateRewardValue();
        if (amount <= 0)
            return;
        StoreManager.Instance.TryAddCurrency(amount);
        CurrencyRewardCalculated.Raise(amount * 2, false);
    }
}
