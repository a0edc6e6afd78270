namespace VaredadOrad.Engine;

/// <summary>A game pad as it is in this frame.</summary>
public sealed class Pad(string name)
{
    readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    public string Name => name;

    public bool IsConnected { get; internal set; } = true;

    public bool AnyPressed => Buttons.AnyPressed;

    internal Switches Buttons { get; } = new();

    /// <summary>Sticks run from -1 to 1, right and up being positive; triggers from 0 to 1.</summary>
    public float Axis(PadAxis axis) => axes[(int)axis];

    public bool IsDown(PadButton button) => Buttons.IsDown((int)button);

    public bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    public bool WasReleased(PadButton button) => Buttons.WasReleased((int)button);

    /// <summary>For the host: moves a stick or a trigger.</summary>
    public void SetAxis(PadAxis axis, float value) => axes[(int)axis] = Maths.Clamp(value, -1, 1);

    /// <summary>For the host: presses or releases a button, as of the next frame.</summary>
    public void SetButton(PadButton button, bool isDown) => Buttons.Set((int)button, isDown);
}

public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

public enum PadButton
{
    FaceBottom,
    FaceRight,
    FaceLeft,
    FaceTop,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
    LeftStick,
    RightStick,
    Select,
    Start,
}
