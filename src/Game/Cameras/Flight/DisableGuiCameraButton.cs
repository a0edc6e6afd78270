namespace VaredadOrad.Cameras;

/// <summary>
/// A button that hides the on-screen interface, for a clear view of the flight: it switches off the camera that draws
/// and picks the interface. The pause brings it back; on the main menu the button toggles it.
/// </summary>
public sealed class DisableGuiCameraButton : Component
{
    public const string PauseMenuName = "PauseMenu";

    /// <summary>The remote switch that offers the button at all.</summary>
    public const string CanDisableGui = "CAN_DISABLE_GUI";

    public bool mainMenu;

    ObserverCollider? touchTarget;

    protected override void OnFirstFrame()
    {
        SceneObject.SetActive(true);
        touchTarget = Get<ObserverCollider>();
        if (touchTarget is not null)
            Listen(touchTarget.TouchUp, HandleTouchUp);
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
    }

    public void HandleTouchUp(ObserverTouch touch)
    {
        if (DragObserver.Instance?.Cam is not { } camera)
            return;
        camera.Enabled = mainMenu && !camera.Enabled;
    }

    /// <summary>Shows the button only where the remote settings allow hiding the interface.</summary>
    public void HandlePluginManagerIsReady() =>
        SceneObject.SetActive(PluginManagerUtil.GetRemoteParamBool(CanDisableGui, false));

    /// <summary>The pause shows the interface again, so that the player can find the way back.</summary>
    public void HandleMenuOpen(MenuWindow window)
    {
        if (window.Name == PauseMenuName && DragObserver.Instance?.Cam is { } camera)
            camera.Enabled = true;
    }
}
