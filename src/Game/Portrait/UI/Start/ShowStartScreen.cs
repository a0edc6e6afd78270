namespace VaredadOrad.Portrait.UI;

/// <summary>Brings the start screen up once the menu scene has drawn its first frame.</summary>
public sealed class ShowStartScreen : Component
{
    protected override void OnFirstFrame() => Start(ShowAtEndOfFrame());

    static IEnumerator<Wait> ShowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Window.GetWindow<StartScreenWindow>()?.Show();
    }
}
