namespace VaredadOrad.Foundation;

/// <summary>Lets the loading scene show for two frames, then brings up the initialiser, which moves on to the menu.</summary>
public sealed class LoadSceneAfterInit : Component
{
    const int FramesShown = 2;

    protected override void OnFirstFrame() => Start(InitialiseAfterFrames());

    IEnumerator<Wait> InitialiseAfterFrames()
    {
        yield return Start(Util.WaitForFrames(FramesShown));
        ApplicationInitialization.InitInstance();
    }
}
