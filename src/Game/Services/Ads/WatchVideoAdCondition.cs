using Variant = VaredadOrad.Services.VideoAdRequest.VideoAdVariant;

namespace VaredadOrad.Services;

/// <summary>A button's condition met by watching a rewarded video: its offer window closes and the button acts.</summary>
public sealed class WatchVideoAdCondition : ButtonConditionAsync
{
    public string videosMenuName = "CrashVideoAdMenu";
    public string popupCanceledName = "VideoAdCanceledMenu";
    public string popupFailedName = "VideoAdNotAvailableMenu";
    public bool closeMenuWhenFinished = true;
    public Variant videoAdVariant = Variant.CRASH;

    protected override void OnCreated() => VideoAdRequest.RegisterVideoAdMenu(videosMenuName, videoAdVariant);

    protected override void OnDestroyed() => VideoAdRequest.RemoveVideoAdMenu(videosMenuName);

    /// <summary>Holds while a video is paid for in advance; nothing grants one, so each press asks for a video.</summary>
    public override bool IsFullfiled() => VideoAdRequest.VideoAdCredit > 0;

    public override void TryFulfilling()
    {
        Listen(VideoAdRequest.VideoAdCycleCompleted, HandleVideoCycleComplete);
        Listen(VideoAdRequest.VideoAdCycleCanceled, HandleVideoCycleCancel);
        Listen(VideoAdRequest.VideoAdCycleFailed, HandleVideoAdCycleFailed);
        VideoAdRequest.ShowVideoAdOnly(videoAdVariant);
    }

    void HandleVideoCycleComplete(Variant variant)
    {
        StopListening();
        if (closeMenuWhenFinished)
            MenuManager.Instance.CloseMenu(videosMenuName);
        VideoAdRequest.UseVideoAdCredit();
        OnConditionFullfilled();
    }

    /// <summary>A video given up on brings the offer back once its notice is closed; the offer stays open meanwhile.</summary>
    void HandleVideoCycleCancel(Variant variant)
    {
        StopListening();
        MenuManager.Instance.CloseMenu(videosMenuName);
        Listen(MenuManager.Instance.MenuClose, HandleCancelMenuClose);
        MenuManager.Instance.OpenMenu(popupCanceledName, true);
    }

    void HandleVideoAdCycleFailed(Variant variant)
    {
        StopListening();
        MenuManager.Instance.CloseMenu(videosMenuName);
        Listen(MenuManager.Instance.MenuClose, HandleFailedMenuClose);
        MenuManager.Instance.OpenMenu(popupFailedName, true);
    }

    void HandleCancelMenuClose(MenuWindow window)
    {
        if (window.SceneObject.Name != popupCanceledName)
            return;
        Ignore(MenuManager.Instance.MenuClose, HandleCancelMenuClose);
        MenuManager.Instance.OpenMenu(videosMenuName, true);
    }

    void HandleFailedMenuClose(MenuWindow window)
    {
        if (window.SceneObject.Name != popupFailedName)
            return;
        Ignore(MenuManager.Instance.MenuClose, HandleFailedMenuClose);
        OnConditionFailedEvent();
    }

    void StopListening()
    {
        Ignore(VideoAdRequest.VideoAdCycleCompleted, HandleVideoCycleComplete);
        Ignore(VideoAdRequest.VideoAdCycleCanceled, HandleVideoCycleCancel);
        Ignore(VideoAdRequest.VideoAdCycleFailed, HandleVideoAdCycleFailed);
    }
}
