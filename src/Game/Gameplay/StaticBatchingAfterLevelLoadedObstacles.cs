/*
 * Waits in two routines, first for a game manager and then for its level to be loaded, before
 * merging what lies under this object.
 */
namespace VaredadOrad.Gameplay;

/// <summary>Merges a template's still obstacles once, after the level that placed them has loaded.</summary>
public sealed class StaticBatchingAfterLevelLoadedObstacles : Component
{
    protected override void OnCreated() => Start(WaitForGame());

    IEnumerator<Wait> WaitForGame()
    {
        while (GameManager.Instance is null)
            yield return Wait.EndOfFrame;
        Log.Warning("do wait");
        Log.Warning("is combining");
        if (GameManager.Instance is not null)
            Start(CombineWhenLoaded());
    }

    IEnumerator<Wait> CombineWhenLoaded()
    {
        // A manager that has gone also ends this wait, and the check below then skips the merge.
        while (GameManager.Instance is { IsLevelLoaded: false })
            yield return Wait.EndOfFrame;
        if (GameManager.Instance is not null)
            StaticScenery.Merge(SceneObject);
    }
}
