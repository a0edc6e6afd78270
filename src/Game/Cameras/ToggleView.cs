using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Cameras;

/// <summary>
/// The HUD's view button: each release steps to the next view of its list and keeps an outside one as the player's
/// choice. A press after a drag first brings back the view that the drag left.
/// </summary>
public sealed class ToggleView : ButtonCommand
{
    public readonly record struct ViewType(CameraType cameraType, RelativeCameraPosition cameraPosition);

    /// <summary>The cycle, in the order the button steps through it.</summary>
    public List<ViewType> views = [];

    /// <summary>The index of the current view.</summary>
    public int counter;

    /// <summary>Whether the player pressed the button or dragged the camera since the last vehicle load.</summary>
    bool init;

    /// <summary>Raised with the type of the view just applied.</summary>
    public Signal<CameraType> OnToggled { get; } = new();

    /// <summary>Jumps to the view of a position without keeping it as the player's, as after a rewind.</summary>
    public void ChangeCamera(CameraType type, RelativeCameraPosition position)
    {
        var last = views.FindLastIndex(view => view.cameraPosition == position);
        if (last >= 0)
            counter = last;
        init = false;
        if (counter < views.Count)
            Apply(views[counter], keep: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, OnVehicleLoaded);
                Listen(manager.GameRestart, OnVehicleLoaded);
            }
        );
        if (CameraFreeMove.Instance is { } freeMove)
            Listen(freeMove.CameraMoved, CameraFreeMove_Instance_CameraMoved);
    }

    protected override void HandlePressed(Button pressed)
    {
        if (views.Count == 0)
            return;
        var settings = CameraSettingsManager.Instance;
        var backFromDrag =
            init
            && settings.CurrentCameraPosition == RelativeCameraPosition.Free
            && settings.CurrentCamType != CameraType.Cabin;
        if (!backFromDrag)
            counter = Next(counter);
        init = true;
        if (counter >= views.Count)
            counter = 0;
        Apply(views[counter], keep: true);
    }

    /// <summary>
    /// Starts from the second view when the kept one is the view from behind, else from the first: the cycle begins with
    /// the other view that may be kept, then the one from behind. A level that opens with a camera shot is left to place
    /// the outside camera itself.
    /// </summary>
    void OnVehicleLoaded()
    {
        init = false;
        if (views.Count == 0)
            return;
        var kept = CameraPositionManager.PlayersPositionOrDefault;
        counter = Math.Min(kept == RelativeCameraPosition.Back ? 1 : 0, views.Count - 1);
        var view = views[counter];
        var settings = CameraSettingsManager.Instance;
        settings.ChangeCameraType(view.cameraType);
        if (view.cameraType == CameraType.Outside && IntroCameraAnimations.Instance is not { WillPlaceCamera: true })
            settings.SetCameraPosition(view.cameraPosition);
    }

    void CameraFreeMove_Instance_CameraMoved() => init = true;

    /// <summary>The view after one, passing over cabin views while the vehicle has no cabin camera.</summary>
    int Next(int index)
    {
        var hasCabin = CameraSettingsManager.Instance.CabCamera.Exists();
        for (var step = 1; step <= views.Count; step++)
        {
            var next = (index + step) % views.Count;
            if (hasCabin || views[next].cameraType != CameraType.Cabin)
                return next;
        }
        return index;
    }

    void Apply(ViewType view, bool keep)
    {
        var settings = CameraSettingsManager.Instance;
        settings.ChangeCameraType(view.cameraType);
        if (view.cameraType == CameraType.Outside)
        {
            settings.SetCameraPosition(view.cameraPosition);
            if (keep)
                CameraPositionManager.Instance?.SavePlayersCameraPosition(view.cameraPosition);
        }
        OnToggled.Raise(view.cameraType);
    }
}
