namespace Stelvar;

/// <summary>Takes away a loaded scene, by name or by its place among the registered scenes, and waits until it is gone.</summary>
public sealed class WaitForSceneUnload : WaitForAsyncOperation
{
    public WaitForSceneUnload(string sceneName)
        : base(SceneUnloadOperation.Start(sceneName)) { }

    public WaitForSceneUnload(int buildIndex)
        : base(SceneUnloadOperation.Start(SceneLoader.Names.ElementAtOrDefault(buildIndex) ?? "")) { }
}
