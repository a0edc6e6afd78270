/*
 * Shows one mission's saved result and configured details on a button and starts it when tapped.
 * Fill stores the level name and star count before it calls Describe, ShowReward and ShowDistance,
 * since those look up the configuration by that name and the reward depends on the stars.
 * OnButtonUp later works from the state and name that Fill left behind, so the button has to be
 * filled before it is used.
 */
using System.Globalization;
using VaredadOrad.GameConfiguration;
using VaredadOrad.IAP;

namespace VaredadOrad.Levels;

/// <summary>A mission of the mission list: its two-digit number, description and type, coins left to win, distance, time and score.</summary>
public sealed class MissionButton : Button, ILevelButton
{
    public SceneObject?[] stars = new SceneObject?[3];
    public SceneObject?[] stateParent = new SceneObject?[3];

    /// <summary>Shown in place of the reward once none is left.</summary>
    public SceneObject? tick;
    public TextLabel? levelNumber;
    public TextLabel? levelScore;
    public TextLabel? levelTime;
    public TextLabel? description;
    public TextLabel? distance;
    public TextLabel? reward;

    /// <summary>The striped background of odd missions.</summary>
    public SceneObject? background;
    public SceneObject? missionT_key;
    public SceneObject? missionT_pizza;
    public SceneObject? missionT_parking;
    public string levelName = "";
    public int score;
    public int starCount;
    public LevelState state;

    public void Fill(string name, LevelScoreData data)
    {
        // Looks are indexed by the state's value. They all go off first, so that refilling the
        // button leaves no earlier look showing.
        foreach (var look in stateParent)
            look.OrNull()?.SetActive(false);
        state = data.LevelState;
        if ((int)state < stateParent.Length)
            stateParent[(int)state].OrNull()?.SetActive(true);

        levelName = name;
        var number = LevelButton.NumberOf(name);
        // Mission 7 reads 07; a name without a number is shown whole and leaves the background as
        // it was.
        if (levelNumber is not null)
            levelNumber.Text = number >= 0 ? number.ToString("D2", CultureInfo.InvariantCulture) : name;
        if (number >= 0)
            background.OrNull()?.SetActive(number % 2 == 1);

        score = data.ScoreBest;
        if (levelScore is not null)
        {
            levelScore.Text = TextUtils.IntFormater(score);
            levelScore.SceneObject.SetActive(score != 0);
        }
        starCount = data.StarCount;
        // There is one object per star count, not per star: 2 stars show stars[1] alone, and 0
        // shows none.
        for (var i = 0; i < stars.Length; i++)
            stars[i].OrNull()?.SetActive(i + 1 == starCount);
        SceneObject.Name = name;
        if (levelTime is not null)
        {
            levelTime.Text = TextUtils.TimeFormater(data.TimeBest);
            levelTime.SceneObject.SetActive(data.TimeBest != 0);
        }
        Describe();
        ShowReward();
        ShowDistance();
    }

    static GameConfig Config => GameConfigDataManager.Instance.Config;

    static GameMode Mode => GameSettings.Instance.levelSettings.GameMode;

    void Describe()
    {
        // A missing parameter reads N/A, while one that is present but null becomes empty text and
        // hides the label.
        var text = Config.TryGetCustomParameter(Mode, levelName, "description", out string? found)
            ? found ?? ""
            : "N/A";
        if (description is not null)
        {
            description.Text = text;
            description.SceneObject.SetActive(text.Length > 0);
        }
        (bool key, bool pizza, bool parking)? icons = text switch
        {
            "KEY" => (true, false, false),
            "PIZZA" => (false, true, false),
            "PARKING" => (false, false, true),
            _ => null,
        };
        if (icons is not var (isKey, isPizza, isParking))
            return;
        missionT_key.OrNull()?.SetActive(isKey);
        missionT_pizza.OrNull()?.SetActive(isPizza);
        missionT_parking.OrNull()?.SetActive(isParking);
    }

    /// <summary>The coins still to win: a quarter of the reward for each star not yet won.</summary>
    public static int RewardLeft(int? reward, int stars) =>
        reward is { } coins && stars < 3 ? (int)((1 - 0.25f * stars) * coins) : 0;

    void ShowReward()
    {
        // For a reward of 100, having 0, 1 or 2 stars leaves 100, 75 or 50, and 3 stars leave 0.
        // Fractions are cut, so 50 with 1 star leaves 37. A mission with no configured reward also
        // gives 0 and so shows the tick.
        var left = RewardLeft(IAPStoreData.RewardOf(Config, Mode, levelName), starCount);
        if (reward is not null)
        {
            reward.Text = TextUtils.IntFormater(left);
            reward.SceneObject.SetActive(left > 0);
        }
        tick.OrNull()?.SetActive(left <= 0);
    }

    void ShowDistance()
    {
        // The value arrives untyped, and only float, double and int are converted; anything else,
        // or no entry, shows 0.00.
        var metres =
            Config.TryGetCustomParameter(Mode, levelName, "distance", out object? value)
            && value is float or double or int
                ? Convert.ToSingle(value, CultureInfo.InvariantCulture)
                : 0;
        distance?.Text = metres.ToString("F2", CultureInfo.InvariantCulture);
    }

    /// <summary>A locked mission offers its vehicle for coins; an open one starts.</summary>
    public override void OnButtonUp()
    {
        if (!Enabled)
            return;
        // The -1 comes back when the configuration gives no vehicle, and a locked mission passes
        // it on to OpenCommon as it is.
        var vehicleType = LevelButton.GetVehicleType(levelName, (VehicleType)(-1));
        if (state == LevelState.Locked)
        {
            CurrencyMenus.OpenCommon(vehicleType);
            return;
        }
        LoadLevel();
        base.OnButtonUp();
    }

    public void LoadLevel()
    {
        // Unlike LevelButton.LoadLevel, this leaves the selected vehicle alone and opens no
        // loading menu.
        GameSettings.Instance.levelSettings.LevelName = levelName;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
    }
}
