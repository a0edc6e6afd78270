namespace VaredadOrad.Input;

public sealed partial class OneFinger
{
    /// <summary>How the finger's gesture becomes steering and pedals.</summary>
    public enum ControlType
    {
        Joystick = 0,
        Wheel = 1,
        JoystickAndGear = 2,
        Default = 3,
    }
}
