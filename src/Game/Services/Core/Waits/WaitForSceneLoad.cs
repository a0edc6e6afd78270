namespace Stelvar;

/// <summary>Starts loading a scene, by name or by its place among the registered scenes, and waits for it.</summary>
public sealed class WaitForSceneLoad : WaitForAsyncOperation
{
    public WaitForSceneLoad(string sceneName, bool additive = false)
        : base(SceneLoadOperation.Start(sceneName, additive)) { }

    public WaitForSceneLoad(int buildIndex, bool additive = false)
        : base(SceneLoadOperation.Start(SceneLoader.Names.ElementAtOrDefault(buildIndex) ?? "", additive)) { }
}
