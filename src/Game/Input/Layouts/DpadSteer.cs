namespace VaredadOrad.Input;

/// <summary>Steers by the sideways reach of a floating stick: full lock at its rim, straight when let go.</summary>
public sealed class DpadSteer : InputControll
{
    public required DynamicDpad dynamicDpad;

    protected override void OnFrame()
    {
        var steer = dynamicDpad.HasTouch ? dynamicDpad.X : 0;
        if (Value != steer)
            Value = steer;
    }
}
