namespace VaredadOrad.Services;

/// <summary>Notes the window it sits on as an offer of a kind of video, so that opening or closing it checks the video again.</summary>
public sealed class RegisterVideoAdMenuWindow : Component
{
    public VideoAdRequest.VideoAdVariant videoAdVariant = VideoAdRequest.VideoAdVariant.CRASH;
    public MenuWindow? menu;
    public string menuName = "";

    protected override void OnFirstFrame()
    {
        menu = Get<MenuWindow>();
        if (menu is null)
            return;
        menuName = SceneObject.Name;
        VideoAdRequest.RegisterVideoAdMenu(menuName, videoAdVariant);
    }

    protected override void OnDestroyed() => VideoAdRequest.RemoveVideoAdMenu(menuName);
}
