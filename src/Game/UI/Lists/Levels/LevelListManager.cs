namespace VaredadOrad.UI;

/// <summary>The level list of the menus: a level button for each level of the chosen mode.</summary>
public sealed class LevelListManager : BaseLevelListManager<LevelButton>
{
    /// <summary>Raised once the list has been built.</summary>
    public static Signal LevelListInitialized => PerApp.Get<Events>().initialized;

    protected override void InitList()
    {
        base.InitList();
        LevelListInitialized.Raise();
    }

    protected override SceneObject CreateElement(string levelName, LevelButton button, LevelScoreData data)
    {
        button.Fill(levelName, data);
        return button.SceneObject;
    }

    sealed class Events
    {
        public readonly Signal initialized = new();
    }
}
