/*
 * Keeps one pool of buttons and refills it on each change instead of spawning new ones. InitList
 * runs once the application is initialized: it sizes and fills the pool, builds the pages and
 * starts listening for changes. A change then goes through ReloadList, where ClearList takes the
 * buttons back and Init copies the current selection, runs the base class's Init and picks the
 * page to open on. Subclasses supply how a button is filled, in CreateElement.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>
/// A level list: a pool of level buttons laid out in grid pages, opened on the page of the newest playable level,
/// and rebuilt when levels unlock, a vehicle is bought or the difficulty changes.
/// </summary>
public abstract class BaseLevelListManager<T> : GridListManager
    where T : Button, ILevelButton
{
    /// <summary>The button that every pooled one copies; its bounds are one cell.</summary>
    public required Template listElement;
    public readonly List<T> listElements = [];
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public VehicleType vehicleType;
    public int maxElementCount;

    protected override void OnFirstFrame()
    {
        if (ApplicationInitialization.IsInitialized)
            InitList();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        // InitList must run once: a second run would subscribe its handlers again.
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        InitList();
    }

    protected virtual void InitList()
    {
        var scores = LevelScoreDataManager.Instance;
        Listen(scores.AllLevelsUnlocked, HandleAllLevelsUnlocked);
        Listen(scores.LevelUnlocked, HandleLevelUnlocked);
        CountPool();
        for (var i = listElements.Count; i < maxElementCount; i++)
        {
            var button = listElement.Spawn(Transform);
            button.Transform.LocalPosition = Vector3.Zero;
            button.SetActive(false);
            listElements.Add(button.Require<T>());
        }
        Init();
        Listen(GameSettings.Instance.levelSettings.GameDifficultyChanged, HandleDifficultyChanged);
        Listen(CurrencyMenus.SpecificGarageVehicleBought, HandleVehicleBought);
    }

    /// <summary>
    /// Takes the largest score count over each combination of mode, difficulty and vehicle, so that
    /// the pool covers whichever selection comes later. The old maximum takes part, so the count
    /// can grow but not shrink.
    /// </summary>
    void CountPool()
    {
        foreach (var mode in Enum.GetValues<GameMode>())
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        foreach (var type in Enum.GetValues<VehicleType>())
            maxElementCount = Math.Max(
                maxElementCount,
                LevelScoreDataManager.Instance.LoadModeScores(mode, difficulty, type).Count
            );
    }

    public override void Init()
    {
        // Copied before base.Init because CreateElementsForList and SetActiveElement read these
        // fields, not the settings.
        var selection = GameSettings.Instance.levelSettings;
        (gameMode, gameDifficulty, vehicleType) = (selection.GameMode, selection.GameDifficulty, selection.VehicleType);
        base.Init();
        SetActiveElement();
    }

    public void ReloadList()
    {
        ClearList();
        Init();
    }

    protected override List<SceneObject> CreateElementsForList()
    {
        var names = LevelDataManager.Instance.GetLevelList(gameMode);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType);
        var made = new List<SceneObject>();
        // Names and scores are paired by index, and the shortest of names, scores and pool ends
        // the loop, so a level without a score entry gets no button.
        for (var i = 0; i < names.Length && i < scores.Count && i < listElements.Count; i++)
        {
            listElements[i].SceneObject.SetActive(true);
            made.Add(CreateElement(names[i], listElements[i], scores[i]));
        }
        return made;
    }

    /// <summary>Fills a pooled button for one level and gives back its object.</summary>
    protected abstract SceneObject CreateElement(string levelName, T button, LevelScoreData data);

    protected override Bounds GetBounds() =>
        (listElements.Count > 0 ? listElements[0].Get<BoundsObject>() : null) is { } bounds ? bounds.Bounds : default;

    /// <summary>Opens on the page that holds the last playable level before the first locked one.</summary>
    protected virtual void SetActiveElement()
    {
        if (list is null)
            return;
        var scores = LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType);
        var page = 0;
        // Level 0 is not tested, so k - 1 is a valid index. With 8 cells a page, a first locked
        // level at index 8 gives 7 / 8 = page 0, and one at index 9 gives 8 / 8 = page 1. With
        // none locked the page stays 0.
        for (var k = 1; k < scores.Count; k++)
        {
            if (scores[k].LevelState != LevelState.Locked)
                continue;
            if (grids.Count == 0 || grids[0].GridCapacity == 0)
                return;
            page = (k - 1) / grids[0].GridCapacity;
            break;
        }
        list.SetCurrentElement(page, false);
    }

    public override void ClearList()
    {
        foreach (var button in listElements)
        {
            // Placed buttons sit under grid pages; they come back to the list's own object before
            // base.ClearList switches those pages off.
            button.Transform.SetParent(Transform, keepWorldPose: false);
            button.Transform.LocalPosition = Vector3.Zero;
            button.SceneObject.SetActive(false);
            if (list is not null && button.Get<ObserverCollider>() is { } target)
                list.RemoveColliderEvents(target);
        }
        base.ClearList();
    }

    void HandleLevelUnlocked(GameMode mode, GameDifficulty difficulty, VehicleType type, int index) => ReloadList();

    void HandleAllLevelsUnlocked()
    {
        CountPool();
        ReloadList();
    }

    void HandleVehicleBought() => ReloadList();

    void HandleDifficultyChanged(GameDifficulty difficulty)
    {
        // Reloading comes first: it updates the selection fields read below and fills button 0 for
        // the new difficulty. A selection with a single level then starts it without a tap.
        ReloadList();
        if (
            LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType).Count == 1
            && listElements.Count > 0
        )
            listElements[0].LoadLevel();
    }
}
