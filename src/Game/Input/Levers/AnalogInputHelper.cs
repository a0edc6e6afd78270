namespace VaredadOrad.Input;

/// <summary>A named input control whose value its owner writes; the hub answers it under its name.</summary>
public sealed class AnalogInputHelper : InputControll
{
    public void SetValue(float value) => Value = value;
}
