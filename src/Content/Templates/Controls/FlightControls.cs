namespace VaredadOrad.Content;

/// <summary>
/// The control setups of the flying vehicles: the airplane's and the helicopter's, each flown from the keyboard or a
/// pad by its pad controls, whose right stick is the cyclic rather than the camera's orbit. The airplane's third layout steers by tilt, as its flight model asks of layout 2.
/// </summary>
public static class FlightControls
{
    public static SteeringOptionsManager.SteeringSetup Airplane(SceneObject root) =>
        Setup(root, SteeringSetupName.Airplane, FlightPadControls.Kind.Airplane);

    public static SteeringOptionsManager.SteeringSetup Helicopter(SceneObject root) =>
        Setup(root, SteeringSetupName.Helicopter, FlightPadControls.Kind.Helicopter);

    static SteeringOptionsManager.SteeringSetup Setup(
        SceneObject root,
        SteeringSetupName name,
        FlightPadControls.Kind kind
    ) =>
        new()
        {
            setupName = name,
            defaultHand = SteeringHand.Right,
            defaultType = 0,
            steeringTypes =
            [
                Layout(root, $"{name} Stick", kind),
                Layout(root, $"{name} Buttons", kind),
                Layout(root, $"{name} Tilt", kind),
                Layout(root, $"{name} Controller", kind),
            ],
        };

    static SteeringOptionsManager.SteeringType Layout(SceneObject root, string name, FlightPadControls.Kind kind)
    {
        var right = root.AddChild($"{name} Right");
        right.Add(new FlightPadControls { kind = kind });
        var left = root.AddChild($"{name} Left");
        left.Add(new FlightPadControls { kind = kind });
        return new() { right = right, left = left };
    }
}
