namespace VaredadOrad.InputManagement;

/// <summary>A game controller as the game reads it: sticks and triggers from -1 or 0 to 1, buttons 0 or 1.</summary>
public interface IInputDevice
{
    string Name { get; }
    float LeftStickX { get; }
    float LeftStickY { get; }
    float LeftStickButton { get; }
    float RightStickX { get; }
    float RightStickY { get; }
    float RightStickButton { get; }
    float DPadX { get; }
    float DPadY { get; }
    float Action1 { get; }
    float Action2 { get; }
    float Action3 { get; }
    float Action4 { get; }
    bool Action1WasPressed { get; }
    bool Action2WasPressed { get; }
    bool Action3WasPressed { get; }
    bool Action4WasPressed { get; }
    float LeftTrigger { get; }
    float RightTrigger { get; }
    float LeftBumper { get; }
    float RightBumper { get; }
    float Command { get; }
    bool CommandWasPressed { get; }

    void SetProfileState(ProfileState state);

    /// <summary>Whether the button that stands for a HUD button is held.</summary>
    bool IsHeld(DeviceButton button);

    /// <summary>Whether that button went down in this frame.</summary>
    bool WasPressed(DeviceButton button);
}
