using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Opens a window of the landscape screens by name on its first frame, without animation.</summary>
public sealed class OpenWindowLegacy : Component
{
    public string window = "Loading";

    protected override void OnFirstFrame() => MenuManager.Instance.OpenMenu(window, false);
}
