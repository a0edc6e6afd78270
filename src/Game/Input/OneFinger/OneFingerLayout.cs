namespace VaredadOrad.Input;

/// <summary>A steering layout's own way of reading the finger, given to the controller whenever the layout shows.</summary>
public sealed class OneFingerLayout : Component
{
    public required OneFinger controller;
    public OneFinger.ControlType controlType;

    protected override void OnEnabled() => controller.controlType = controlType;
}
