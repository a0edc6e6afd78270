namespace VaredadOrad.UI;

/// <summary>Slides a window in on its first frame, once the windows have registered.</summary>
public sealed class OpenMenuAtStart : Component
{
    public string menuName = "";

    protected override void OnFirstFrame() => Start(OpenSoon());

    // The windows register on their own first frame, so the opening waits one more.
    IEnumerator<Wait> OpenSoon()
    {
        yield return Wait.NextFrame;
        MenuManager.Instance.OpenMenu(menuName, true);
    }
}
