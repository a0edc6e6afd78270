using System.Globalization;

namespace VaredadOrad.Portrait;

/// <summary>The parts each level gives for each result, and the bonuses for results.</summary>
public sealed class PrizesConfig : SettingsAsset
{
    public const string ConfigName = "Prizes Config";
    const int Gold = 2; // the best result level

    public LevelReward[] items = [];
    public BonusPrize[] bonus = [];
    public List<string> goldFullRewardLevels = [];

    [RemoteKeySelector]
    public string goldRewardKey = "";

    /// <summary>A copy of a level's prize for a result; the remote gold value may replace each quantity of the best.</summary>
    public Prize? ForLevel(string levelName, int resultLevel)
    {
        var reward = Array.Find(items, item => item.id == levelName);
        if (reward?.GetReward(Maths.Clamp(resultLevel, 0, Gold)) is not { } prize)
            return null;
        if (
            OverridePrizeValue(levelName, resultLevel)
            && int.TryParse(Remote?.GetParameter(goldRewardKey), CultureInfo.InvariantCulture, out int quantity)
        )
        {
            foreach (var item in prize.items)
                item.quantity = quantity;
        }
        return prize;
    }

    public BonusPrize? Bonus(int resultLevel) =>
        resultLevel >= 0 && resultLevel < bonus.Length ? bonus[resultLevel] : null;

    public bool OverridePrizeValue(string levelName, int resultLevel) =>
        resultLevel == Gold && !goldFullRewardLevels.Contains(levelName) && Remote?.HasOverride(goldRewardKey) == true;

    static RemoteConfig? Remote => GameConfig.Instance?.Remote;
}
