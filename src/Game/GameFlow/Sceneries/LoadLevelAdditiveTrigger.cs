namespace VaredadOrad.GameFlow;

/// <summary>Adds a segment of a large scenery when the vehicle drives into this zone, in place of the segment before.</summary>
public sealed class LoadLevelAdditiveTrigger : Component
{
    /// <summary>The segment scene to add.</summary>
    public string levelToLoad = "";

    public int vehicleLayer;

    /// <summary>The load that this trigger runs, if any.</summary>
    public Routine? loadingOperation;

    /// <summary>The segment added last, shared by every trigger; none once a new scene load begins.</summary>
    public static string? lastLoadedLevel
    {
        get => PerApp.Get<Shared>().lastLoadedLevel;
        set => PerApp.Get<Shared>().lastLoadedLevel = value;
    }

    protected override void OnCreated() => vehicleLayer = Layers.Vehicle;

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != vehicleLayer || loadingOperation is { IsRunning: true } || !IsAnotherSegment())
            return;
        loadingOperation = Start(LoadSegment(), nameof(LoadSegment));
    }

    /// <summary>The scenery scene itself counts as the segment loaded first.</summary>
    bool IsAnotherSegment() =>
        lastLoadedLevel is { } last
            ? last != levelToLoad
            : levelToLoad != SceneFlowManager.GameSceneName + "_" + GameSettings.Instance.levelSettings.SceneryName;

    IEnumerator<Wait> LoadSegment()
    {
        LoadingIndicator.ShowActivityView();
        LevelElementManager.Instance.ClearScenery();
        var loaded = false;
        void HandleLoaded(string name) => loaded |= name == levelToLoad;
        SceneLoader.Loaded.Add(HandleLoaded);
        SceneFlowManager.LoadSceneByNameAdditive(levelToLoad);
        while (!loaded && SceneLoader.Has(levelToLoad))
            yield return Wait.NextFrame;
        SceneLoader.Loaded.Remove(HandleLoaded);
        loadingOperation = null;
        lastLoadedLevel = levelToLoad;
        LoadingIndicator.HideActivityView();
    }

    sealed class Shared
    {
        public string? lastLoadedLevel;
    }
}
