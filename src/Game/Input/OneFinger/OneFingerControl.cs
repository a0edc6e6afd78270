namespace VaredadOrad.Input;

/// <summary>One of the finger's three controls; a keyboard or pad control beside it takes over while it is pressed.</summary>
public sealed class OneFingerControl : InputControll
{
    public InputControll? pad;

    public override float Value
    {
        get => pad.Exists() && pad!.Value != 0 ? pad.Value : base.Value;
        set => base.Value = value;
    }
}
