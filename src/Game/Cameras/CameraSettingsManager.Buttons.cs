namespace VaredadOrad.Cameras;

public sealed partial class CameraSettingsManager
{
    /// <summary>The HUD's camera-position switches by the view they choose; a later one replaces an earlier one.</summary>
    readonly Dictionary<RelativeCameraPosition, CameraPositionCommand> buttons = [];

    /// <summary>The switches already heard, so that a scene's set-up, repeated at every load, binds each only once.</summary>
    readonly HashSet<SwitchButton> bound = [];

    /// <summary>Takes the scene's camera-position switches, dropping those of scenes gone.</summary>
    void BindButtons()
    {
        foreach (var (position, command) in buttons.ToArray())
            if (!command.Exists())
                buttons.Remove(position);
        bound.RemoveWhere(button => !button.Exists());
        foreach (var command in Find.All<CameraPositionCommand>())
        {
            if (command.button.OrNull() is not { } button)
                continue;
            if (bound.Add(button))
                button.StateChange.Add(HandleButtonStateChange);
            buttons[command.cameraPosition] = command;
        }
    }

    /// <summary>A switch turned on shows its view and says so; one turned off changes nothing.</summary>
    void HandleButtonStateChange(bool state, SwitchButton button)
    {
        if (!state || button.Get<CameraPositionCommand>() is not { } command)
            return;
        currentPosition = command.cameraPosition;
        SetCameraType(command.cameraType);
        if (command.cameraType == CameraType.Outside)
            SetCameraPosition(currentPosition);
        CameraPositionChanged.Raise(currentPosition, currentType);
    }

    /// <summary>Turns on the switch of the current view, which then applies it; false when the HUD has none.</summary>
    bool PressCurrentButton()
    {
        if (!buttons.TryGetValue(currentPosition, out var command) || command.button.OrNull() is not { } button)
            return false;
        button.defaultState = true;
        button.State = true;
        return true;
    }

    /// <summary>No position switch shows as chosen while the drag has the camera.</summary>
    void ReleaseButtons()
    {
        if (CabCamera.OrNull() is { Enabled: true })
            return;
        foreach (var command in buttons.Values)
        {
            if (command.button.OrNull() is { State: true } button)
            {
                button.SetStateWithoutEvent(false);
                return;
            }
        }
    }
}
