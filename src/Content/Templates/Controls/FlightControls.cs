namespace VaredadOrad.Content;

/// <summary>
/// The control setups of the flying vehicles: the airplane's and the helicopter's, each flown from the keyboard or a
/// pad by its pad controls, whose right stick is the cyclic rather than the camera's orbit. The airplane's first
/// two layouts are a touch stick and a throttle lever, its third steers by tilt, as its flight model asks of layout 2;
/// the helicopter's touch layouts are two floating d-pads, or the collective's d-pad and a floating stick for the cyclic.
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
                Layout(
                    root,
                    kind == FlightPadControls.Kind.Helicopter ? $"{name} Floating Stick" : $"{name} Buttons",
                    kind
                ),
                Layout(root, $"{name} Tilt", kind),
                Layout(root, $"{name} Controller", kind),
            ],
        };

    static SteeringOptionsManager.SteeringType Layout(SceneObject root, string name, FlightPadControls.Kind kind)
    {
        if (kind == FlightPadControls.Kind.Helicopter && name.EndsWith("Floating Stick"))
            return HelicopterStick(root, name);
        if (kind == FlightPadControls.Kind.Helicopter && !name.EndsWith("Controller"))
            return HelicopterSticks(root, name);
        if (kind == FlightPadControls.Kind.Airplane && (name.EndsWith("Stick") || name.EndsWith("Buttons")))
            return AirplaneStick(root, name);
        var right = root.AddChild($"{name} Right");
        right.Add(new FlightPadControls { kind = kind });
        var left = root.AddChild($"{name} Left");
        left.Add(new FlightPadControls { kind = kind });
        return new() { right = right, left = left };
    }

    /// <summary>
    /// The airplane's touch layout: a stick that floats to wherever a finger goes down in the corner of the hand chosen,
    /// for the pitch and the roll, and the throttle lever in the other corner, which stays where it is let go.
    /// </summary>
    static SteeringOptionsManager.SteeringType AirplaneStick(SceneObject root, string name)
    {
        var right = root.AddChild($"{name} Right");
        FloatingStick<FlightJoystick>(right, "Flight Stick", side: 1);
        Lever(right, side: -1);
        var left = root.AddChild($"{name} Left");
        FloatingStick<FlightJoystick>(left, "Flight Stick", side: -1);
        Lever(left, side: 1);
        return new() { right = right, left = left };
    }

    /// <summary>
    /// A touch area in a bottom corner whose ring and knob move together to the finger, on an object of their own above
    /// the area, driven by a stick of the given kind.
    /// </summary>
    static void FloatingStick<T>(SceneObject layout, string name, float side)
        where T : FloatingStick, new()
    {
        var (middle, size, _) = Corner(side);
        var art = ControlArt.Current;
        var area = DrivingControls.Target(layout, name, middle, size, art.StickArea(size, "FLY"), size);
        var whole = area.AddChild("Stick", new Vector3(0, 0, -1));
        whole.Add(new Sprite { Drawing = art.StickRing, Size = new Vector2(26, 26) });
        var knob = whole
            .AddChild("Knob", new Vector3(0, 0, -1))
            .With(new Sprite { Drawing = art.StickKnob, Size = new Vector2(12, 12) });
        area.Add(
            new T
            {
                joystickTotal = whole.Transform,
                joystickOuterRing = whole.Transform,
                joystickPad = knob.Transform,
                joystickRange = 10,
            }
        );
    }

    static void Lever(SceneObject layout, float side)
    {
        var art = ControlArt.Current;
        // Inside the corner's buttons and above the flight model's switch, so that neither is touched by mistake.
        var at = new Vector2(side * (SpriteCamera.Height * 16 / 9 / 2 - 40), -SpriteCamera.Height / 2 + 40);
        var slot = art.StickArea(new Vector2(14, 40), "");
        var lever = DrivingControls.Target(
            layout,
            "Throttle Lever",
            at,
            new Vector2(24, 48),
            slot,
            new Vector2(14, 40)
        );
        var knob = lever
            .AddChild("Knob", new Vector3(0, -16, -0.5f))
            .With(new Sprite { Drawing = art.GearKnob, Size = new Vector2(12, 12) });
        var top = lever.AddChild("Full", new Vector3(0, 16, 0));
        lever.Add(new ThrottleController { leverTrans = knob.Transform, leverTrans_MAX = top.Transform });
    }

    /// <summary>A bottom corner of the screen, clear of the buttons above, as its middle and size in sprite units and in pixels of a screen 768 high.</summary>
    static (Vector2 Middle, Vector2 Size, Rect Pixels) Corner(float side)
    {
        // Pixels of a screen 768 high, above the flight model's switch and below the buttons at the side.
        var corner = new Rect(24, 90, 330, 200);
        var perPixel = SpriteCamera.Height / 768;
        var middle = new Vector2(
            side * (SpriteCamera.Height * 16 / 9 / 2 - (corner.X + corner.Width / 2) * perPixel),
            -SpriteCamera.Height / 2 + (corner.Y + corner.Height / 2) * perPixel
        );
        return (middle, new Vector2(corner.Width, corner.Height) * perPixel, corner);
    }

    /// <summary>
    /// The helicopter's touch layout: a floating d-pad in one bottom corner for the collective and the tail rotor, and
    /// one in the other for the cyclic; the hand chosen takes the cyclic.
    /// </summary>
    static SteeringOptionsManager.SteeringType HelicopterSticks(SceneObject root, string name)
    {
        var right = root.AddChild($"{name} Right");
        Dpad<ThrottleTailController>(right, "Collective", "LIFT AND TURN", side: -1);
        Dpad<CyclicController>(right, "Cyclic", "FLY", side: 1);
        var left = root.AddChild($"{name} Left");
        Dpad<ThrottleTailController>(left, "Collective", "LIFT AND TURN", side: 1);
        Dpad<CyclicController>(left, "Cyclic", "FLY", side: -1);
        return new() { right = right, left = left };
    }

    /// <summary>
    /// The helicopter's other touch layout: the collective's d-pad in one bottom corner, and in the other a stick for
    /// the cyclic that floats to wherever a finger goes down and glides home when let go; the hand chosen takes the stick.
    /// </summary>
    static SteeringOptionsManager.SteeringType HelicopterStick(SceneObject root, string name)
    {
        var right = root.AddChild($"{name} Right");
        Dpad<ThrottleTailController>(right, "Collective", "LIFT AND TURN", side: -1);
        FloatingStick<JoystickController>(right, "Cyclic Stick", side: 1);
        var left = root.AddChild($"{name} Left");
        Dpad<ThrottleTailController>(left, "Collective", "LIFT AND TURN", side: 1);
        FloatingStick<JoystickController>(left, "Cyclic Stick", side: -1);
        return new() { right = right, left = left };
    }

    /// <summary>A d-pad that floats to wherever a finger goes down in its corner of the screen, drawn as a ring and a knob.</summary>
    static void Dpad<T>(SceneObject layout, string name, string caption, float side)
        where T : DpadFlightController, new()
    {
        // Pixels of a screen 768 high, clear of the buttons above.
        var corner = new Rect(24, 24, 330, 260);
        var perPixel = SpriteCamera.Height / 768;
        var middle = new Vector2(
            side * (SpriteCamera.Height * 16 / 9 / 2 - (corner.X + corner.Width / 2) * perPixel),
            -SpriteCamera.Height / 2 + (corner.Y + corner.Height / 2) * perPixel
        );
        var size = new Vector2(corner.Width, corner.Height) * perPixel;
        var art = ControlArt.Current;
        var area = DrivingControls.Target(layout, $"{name} Area", middle, size, art.StickArea(size, caption), size);
        // The d-pad and its controller on an object of their own, which the controller turns the way the d-pad points.
        var pointer = area.AddChild($"{name} Stick");
        var stick = pointer.Add(new DynamicDpad { inputScreenRect = corner, leftHanded = side > 0 });
        pointer.Add(new T());
        var ring = layout
            .AddChild($"{name} Base", new Vector3(0, 0, -1))
            .With(new Sprite { Drawing = art.StickRing, Size = new Vector2(26, 26) });
        var knob = layout
            .AddChild($"{name} Knob", new Vector3(0, 0, -2))
            .With(new Sprite { Drawing = art.StickKnob, Size = new Vector2(12, 12) });
        layout.Add(
            new ExampleDpadRendering
            {
                dynamicDpad = stick,
                dpad = ring,
                dpadKnob = knob,
            }
        );
    }
}
