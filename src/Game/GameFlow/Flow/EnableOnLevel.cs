namespace VaredadOrad.GameFlow;

/// <summary>Shows its object in one level only; during a load it is shown, so that it takes part in it.</summary>
public sealed class EnableOnLevel : Component
{
    public string level = "";

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelPreload, OnLevelPreload);
                Listen(manager.LevelLoaded, OnLevelLoaded);
            }
        );
        OnLevelLoaded();
    }

    public void OnLevelPreload() => SceneObject.SetActive(true);

    public void OnLevelLoaded() =>
        SceneObject.SetActive(
            string.Equals(GameSettings.Instance.levelSettings.LevelName, level, StringComparison.Ordinal)
        );
}
