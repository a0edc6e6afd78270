using VaredadOrad.InputManagement;

namespace VaredadOrad.UI;

/// <summary>Shows its object while a game controller is connected, or while none is.</summary>
public sealed class ShowElementWithPadConnected : Component
{
    public bool stateWithPadConnected;

    protected override void OnCreated()
    {
        Listen(InputManager.DeviceConnected, HandleDeviceConnected);
        Listen(InputManager.DeviceDisconnected, HandleDeviceDisconnected);
        SetState(InputManager.ConnectedDevices.Count > 0);
    }

    // Only the first to come and the last to go change what is shown.
    void HandleDeviceConnected(IInputDevice device)
    {
        if (InputManager.ConnectedDevices.Count == 1)
            SetState(true);
    }

    void HandleDeviceDisconnected(IInputDevice device)
    {
        if (InputManager.ConnectedDevices.Count == 0)
            SetState(false);
    }

    public void SetState(bool connected) => SceneObject.SetActive(connected == stateWithPadConnected);
}
