using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>The base of components that let a controller do what a touch does; on while a controller is connected.</summary>
public abstract class ControllerButtonWrapper : Component
{
    protected override void OnCreated()
    {
        Listen(InputManager.DeviceConnected, HandleDeviceConnected);
        Listen(InputManager.DeviceDisconnected, HandleDeviceDisconnected);
    }

    void HandleDeviceConnected(IInputDevice device)
    {
        if (InputManager.ConnectedDevices.Count == 1)
            Enabled = true;
    }

    void HandleDeviceDisconnected(IInputDevice device)
    {
        if (InputManager.ConnectedDevices.Count == 0)
            Enabled = false;
    }
}
