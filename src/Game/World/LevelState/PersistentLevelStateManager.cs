namespace VaredadOrad.World;

/// <summary>
/// Keeps the state of the level's remembering objects, hands each its stored state when it registers, and writes the
/// level's file when the pause window opens, when an attempt finishes and when the level restarts.
/// </summary>
/// <remarks>
/// The state is written under the level it was read for, so a save that comes after the selection has moved on never
/// lands in another level's file.
/// </remarks>
public sealed class PersistentLevelStateManager
{
    public const string scorePath = "LevelState/";
    public const string fileExtension = ".txt";

    public readonly List<IPersistentLevelObject> PersistentObjects = [];

    /// <summary>The state in memory; none until the first object registers.</summary>
    public PersistentLevelState? ObjectsLevelState { get; private set; }

    string stateLevelName = "";
    GameMode stateGameMode;
    readonly List<GameManager> followed = [];

    public static PersistentLevelStateManager Instance => PerApp.Get(Create);

    /// <summary>The file of a level in a mode, below the save folder.</summary>
    public static string FileName(string levelName, GameMode mode) =>
        scorePath + levelName + "_" + mode + fileExtension;

    public void RegisterClient(IPersistentLevelObject client)
    {
        PersistentObjects.Add(client);
        var selection = GameSettings.Instance.levelSettings;
        if (ObjectsLevelState is null || stateLevelName != selection.LevelName || stateGameMode != selection.GameMode)
        {
            ObjectsLevelState = LoadCurrentLevelPickupState();
            (stateLevelName, stateGameMode) = (selection.LevelName, selection.GameMode);
        }
        var guid = client.ElementGUID;
        if (ObjectsLevelState.Find(guid) is not { } entry)
            ObjectsLevelState.ObjectsState.Add(entry = new PersistentObjectState { ObjectGUID = guid });
        client.SetObjectState(entry.ObjectState);
        client.StateChanged.Add(HandleStateChanged);
    }

    public void RemoveClient(IPersistentLevelObject client)
    {
        PersistentObjects.Remove(client);
        client.StateChanged.Remove(HandleStateChanged);
    }

    public object? GetObjectState(string guid) => ObjectsLevelState?.Find(guid)?.ObjectState;

    /// <summary>The level's stored state; an empty one when there is no file or it does not read, which is set aside.</summary>
    public PersistentLevelState LoadLevelState(string levelName, GameMode mode) =>
        Serializer.ReadFile<PersistentLevelState>(FileName(levelName, mode)) ?? new PersistentLevelState();

    public void SaveLevelState(PersistentLevelState state, string levelName, GameMode mode)
    {
        if (Serializer.Serialize(state) is { } bytes)
            SaveFolder.Write(FileName(levelName, mode), bytes);
    }

    public PersistentLevelState LoadCurrentLevelPickupState()
    {
        var selection = GameSettings.Instance.levelSettings;
        return LoadLevelState(selection.LevelName, selection.GameMode);
    }

    /// <summary>Writes the state in memory to its own level's file; nothing when no object has registered.</summary>
    public void SaveCurrentLevelPickupState()
    {
        if (ObjectsLevelState is { } state && stateLevelName.Length > 0)
            SaveLevelState(state, stateLevelName, stateGameMode);
    }

    static PersistentLevelStateManager Create()
    {
        var manager = new PersistentLevelStateManager();
        GameManager.InstanceInit.Add(manager.HandleInstanceInit);
        // The game manager of the scene that made this one became the instance before it.
        manager.HandleInstanceInit();
        MenuManager.Instance.PauseOpened.Add(manager.HandlePauseOpened);
        return manager;
    }

    void HandleInstanceInit()
    {
        if (GameManager.Instance is not { } manager || followed.Contains(manager))
            return;
        followed.RemoveAll(static old => !old.Exists());
        followed.Add(manager);
        manager.GameFinished.Add(SaveCurrentLevelPickupState);
        manager.GameRestart.Add(SaveCurrentLevelPickupState);
    }

    void HandlePauseOpened()
    {
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName))
            SaveCurrentLevelPickupState();
    }

    void HandleStateChanged(IPersistentLevelObject client, object? state)
    {
        if (ObjectsLevelState?.Find(client.ElementGUID) is { } entry)
            entry.ObjectState = state;
    }
}
