namespace VaredadOrad.UI;

/// <summary>Closes a window on its first frame.</summary>
public sealed class CloseMenuAtStart : Component
{
    public string menuName = "";

    protected override void OnFirstFrame() => MenuManager.Instance.CloseMenu(menuName, true);
}
