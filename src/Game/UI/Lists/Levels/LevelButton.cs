using System.Globalization;
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.UI;

/// <summary>A level of the level list: its number, best score and time, stars, vehicle, and whether it is open.</summary>
public sealed class LevelButton : Button, ILevelButton
{
    /// <summary>A vehicle's icon, shown on the levels driven in it.</summary>
    public sealed class CarIcon
    {
        public VehicleType vehicle;
        public SceneObject? icon;
    }

    public SceneObject?[] stars = new SceneObject?[3];

    /// <summary>One look per level state, by the state's value.</summary>
    public SceneObject?[] stateParent = new SceneObject?[3];
    public CarIcon[] icons = [];
    public TextLabel? levelNumber;
    public TextLabel? levelNumberSmall;
    public TextLabel? levelScore;
    public TextLabel? levelTime;
    public string levelName = "";
    public int levelID = -1;
    public int score;
    public int starCount;
    public LevelState state;

    /// <summary>Shows one level's saved result.</summary>
    public void Fill(string name, LevelScoreData data)
    {
        foreach (var look in stateParent)
            look.OrNull()?.SetActive(false);
        state = data.LevelState;
        if ((int)state < stateParent.Length)
            stateParent[(int)state].OrNull()?.SetActive(true);

        levelName = name;
        levelID = NumberOf(name);
        if (levelNumber is not null)
        {
            levelNumber.Text = levelID >= 0 ? levelID.ToString(CultureInfo.InvariantCulture) : name;
            levelNumberSmall?.Text = levelNumber.Text;
        }
        var vehicle = GetVehicleType(name, GameSettings.Instance.levelSettings.VehicleType);
        foreach (var icon in icons)
            icon.icon.OrNull()?.SetActive(icon.vehicle == vehicle);

        score = data.ScoreBest;
        if (levelScore is not null)
        {
            levelScore.Text = TextUtils.IntFormater(score);
            levelScore.Enabled = score != 0;
        }
        starCount = state == LevelState.Locked ? 0 : data.StarCount;
        for (var i = 0; i < stars.Length; i++)
            stars[i].OrNull()?.SetActive(i < starCount);
        SceneObject.Name = name;
        if (levelTime is not null)
        {
            levelTime.Text = TextUtils.TimeFormater(data.TimeBest);
            levelTime.Enabled = data.TimeBest != 0;
        }
    }

    /// <summary>The number in a level's name, level07 being 7; -1 for a name without one.</summary>
    public static int NumberOf(string levelName) =>
        int.TryParse(
            levelName.Replace("level", "", StringComparison.Ordinal),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : -1;

    /// <summary>The level's own vehicle, else its mode's, else the one given.</summary>
    public static VehicleType GetVehicleType(string levelName, VehicleType defaultVehicleType) =>
        GameConfigDataManager.Instance.Config.TryGetVehicleType(
            GameSettings.Instance.levelSettings.GameMode,
            levelName,
            out var type
        )
            ? type
            : defaultVehicleType;

    /// <summary>An open level starts; a locked one offers to unlock it.</summary>
    public override void OnButtonUp()
    {
        if (!Enabled)
            return;
        if (state == LevelState.Locked)
        {
            UnlockLevel.Instance?.OpenMenu(levelID);
            return;
        }
        LoadLevel();
        base.OnButtonUp();
    }

    public void LoadLevel()
    {
        var selection = GameSettings.Instance.levelSettings;
        selection.LevelName = levelName;
        selection.VehicleType = GetVehicleType(levelName, selection.VehicleType);
        MenuManager.Instance.OpenMenu(LoadLevelCommand.LoadingMenuName, false);
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
    }
}
