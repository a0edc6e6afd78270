namespace VaredadOrad.Gameplay;

/// <summary>Merges the still scenery under its object into a few large meshes each time a level has loaded.</summary>
public sealed class StaticBatchingAfterLevelLoaded : Component
{
    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, () => StaticScenery.Merge(SceneObject));
    }
}
