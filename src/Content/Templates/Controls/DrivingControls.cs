using VaredadOrad.InputManagement;

namespace VaredadOrad.Content;

/// <summary>
/// The driving HUD's controls: a wheel layout, a tilt layout and a layout of two steering buttons, each for either
/// hand, the boat's levers in their place, and the layout that a keyboard or a pad drives, under the manager that shows one of them. Laid out for the sprite camera, about its centre.
/// </summary>
public static class DrivingControls
{
    /// <summary>Where the right-handed layout's controls stand; the left-handed one mirrors them.</summary>
    static readonly Vector2 WheelAt = new(-84, -30);
    static readonly Vector2 ThrottleAt = new(100, -36);
    static readonly Vector2 BrakeAt = new(76, -41);
    static readonly Vector2 HandBrakeAt = new(55, -44);
    static readonly Vector2 GearAt = new(-44, -42);

    public static SceneObject Build()
    {
        var root = new SceneObject("Driving Controls");
        var wheel = Layouts(root, "Wheel", (layout, side) => WithWheel(layout, side));
        var tilt = Layouts(root, "Tilt", (layout, side) => WithTilt(layout, side, WithPedals));
        var buttons = Layouts(root, "Buttons", (layout, side) => WithButtons(layout, side, WithPedals));
        var keys = Layouts(root, "Controller", (layout, side) => WithController(layout));
        var stick = Layouts(root, "Stick", (layout, side) => WithStick(layout, side));
        var boatLevers = Layouts(root, "Boat Levers", BoatLevers.WithLevers);
        var boatTilt = Layouts(root, "Boat Tilt", (layout, side) => WithTilt(layout, side, BoatLevers.Throttle));
        var boatButtons = Layouts(
            root,
            "Boat Buttons",
            (layout, side) => WithButtons(layout, side, BoatLevers.Throttle)
        );
        root.Add(
            new SteeringOptionsManager
            {
                steeringSetups =
                [
                    new()
                    {
                        setupName = SteeringSetupName.Car,
                        defaultHand = SteeringHand.Right,
                        defaultType = 0,
                        // The fourth is for a keyboard or a pad.
                        steeringTypes = [wheel, tilt, buttons, keys, stick],
                    },
                    new()
                    {
                        setupName = SteeringSetupName.Boat,
                        defaultHand = SteeringHand.Right,
                        defaultType = 0,
                        steeringTypes = [boatLevers, boatTilt, boatButtons, keys],
                    },
                    FlightControls.Airplane(root),
                    FlightControls.Helicopter(root),
                ],
            }
        );
        root.Add(new SteeringButtonsControll());
        FadeWhileRewinding(root);
        root.Add(new PadInput());
        root.AddChild(CameraRig.DragSurface());
        root.SetLayerWithChildren(Layers.GUI);
        return root;
    }

    /// <summary>While the drive is rewound the controls fade back and take no touches.</summary>
    static void FadeWhileRewinding(SceneObject root)
    {
        var fade = root.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.25f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.SpriteAlpha,
                        alphaFromType = AnimationData.AlphaType.CurrentAlpha,
                        alphaTo = 0.3f,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        root.Add(
            new MakeSpriteTransparentWithGameRecorderState
            {
                stateTransparent = GameStateRecorder.RecorderState.Rewinding,
                tween = fade,
            }
        );
    }

    static SteeringOptionsManager.SteeringType Layouts(SceneObject root, string name, Action<SceneObject, float> fill)
    {
        var right = root.AddChild($"{name} Right");
        var left = root.AddChild($"{name} Left");
        fill(right, 1);
        fill(left, -1);
        return new() { right = right, left = left };
    }

    static void WithWheel(SceneObject layout, float side)
    {
        var art = ControlArt.Current;
        var wheel = Target(layout, "Steer", Mirror(WheelAt, side), new Vector2(52, 52), art.Wheel, new Vector2(48, 48));
        wheel.Add(new SteeringWheelGUI { name = PlayerInput.SteerName });
        WithPedals(layout, side);
    }

    static void WithTilt(SceneObject layout, float side, Action<SceneObject, float> pedals)
    {
        var dial = layout.AddChild("Tilt Dial", new Vector3(Mirror(WheelAt, side), 0));
        dial.Add(new Sprite { Drawing = ControlArt.Current.TiltDial, Size = new Vector2(30, 30) });
        dial.Add(new SteeringIndicator());
        layout.Add(new SteeringAccelerometer { name = PlayerInput.SteerName });
        layout.Add(new KeyboardTilt());
        pedals(layout, side);
    }

    /// <summary>Two buttons that steer to full lock, where the wheel stands in the wheel layout.</summary>
    static void WithButtons(SceneObject layout, float side, Action<SceneObject, float> pedals)
    {
        var art = ControlArt.Current;
        // The pair stands where the wheel would, clear of the screen's edge and of the gear stick.
        var at = Mirror(WheelAt, side) + new Vector2(side, 0);
        Button Side(string name, float dx, Drawing drawing)
        {
            var control = Target(
                layout,
                name,
                at + new Vector2(dx, 0),
                new Vector2(27, 27),
                drawing,
                new Vector2(26, 26)
            );
            return control.Add(new Button { buttonAnimationType = Button.ButtonAnimationType.None });
        }
        var left = Side("Steer Left", -14, art.SteerLeft);
        var right = Side("Steer Right", 14, art.SteerRight);
        layout.Add(new ButtonSteer { name = PlayerInput.SteerName, buttons = new(left, right) });
        // One target over the pair, so that a finger slides from one button to the other without lifting.
        var pair = layout.AddChild("Steer Buttons", new Vector3(at, 0));
        pair.Add(new PickBox { Size = new Vector3(55, 27, 0) });
        pair.Add(new ObserverCollider { cancelOnExitCollider = false, multiColliderTouch = true });
        pair.Add(new SeamlessButtonGroup { controlls = [left, right] });
        pedals(layout, side);
    }

    /// <summary>
    /// A stick that floats to wherever a finger goes down in the steering corner, steering by how far the finger moves
    /// sideways; the corner takes the touch, so the camera is not dragged meanwhile.
    /// </summary>
    static void WithStick(SceneObject layout, float side)
    {
        // Pixels of a screen 768 high, clear of the gear stick and of the buttons above.
        var corner = new Rect(24, 24, 330, 260);
        var perPixel = SpriteCamera.Height / 768;
        var middle = new Vector2(
            -SpriteCamera.Height * 16 / 9 / 2 + (corner.X + corner.Width / 2) * perPixel,
            -SpriteCamera.Height / 2 + (corner.Y + corner.Height / 2) * perPixel
        );
        var size = new Vector2(corner.Width, corner.Height) * perPixel;
        var area = Target(layout, "Stick Area", Mirror(middle, side), size, ControlArt.Current.StickArea(size), size);
        var stick = area.Add(
            new DynamicDpad
            {
                inputScreenRect = corner,
                leftHanded = side < 0,
                usePrecision = true,
                deadZoneRadiusInches = 0.03f,
            }
        );
        var art = ControlArt.Current;
        var ring = layout
            .AddChild("Stick Base", new Vector3(0, 0, -1))
            .With(new Sprite { Drawing = art.StickRing, Size = new Vector2(26, 26) });
        var knob = layout
            .AddChild("Stick Knob", new Vector3(0, 0, -2))
            .With(new Sprite { Drawing = art.StickKnob, Size = new Vector2(12, 12) });
        layout.Add(
            new ExampleDpadRendering
            {
                dynamicDpad = stick,
                dpad = ring,
                dpadKnob = knob,
            }
        );
        layout.Add(new DpadSteer { name = PlayerInput.SteerName, dynamicDpad = stick });
        WithPedals(layout, side);
    }

    /// <summary>What a keyboard or a pad drives; the gear stick shows which way the car will go.</summary>
    static void WithController(SceneObject layout)
    {
        layout.Add(new ControllerThrottle { name = PlayerInput.ThrottleName });
        layout.Add(new ControllerBrake { name = PlayerInput.BrakesName });
        layout.Add(new ControllerSteer { name = PlayerInput.SteerName });
        layout.Add(new ControllerHandBrake { name = PlayerInput.HandBrakeName });
        layout.Add(new ControllerFreeMoveCamWrapper());
        layout.Add(new ControllerGearShiftWrapper { gearStick = GearStick(layout, GearAt) });
    }

    static void WithPedals(SceneObject layout, float side)
    {
        var art = ControlArt.Current;
        Target(layout, "Throttle", Mirror(ThrottleAt, side), new Vector2(18, 34), art.Throttle, new Vector2(18, 34))
            .Add(new Pedal { name = PlayerInput.ThrottleName });
        Target(layout, "Brakes", Mirror(BrakeAt, side), new Vector2(22, 27), art.Brake, new Vector2(22, 27))
            .Add(new Pedal { name = PlayerInput.BrakesName });
        var lever = Target(
            layout,
            "HandBrake",
            Mirror(HandBrakeAt, side),
            new Vector2(15, 30),
            art.HandBrakeLever,
            new Vector2(14, 28)
        );
        lever.Add(
            new HandBrake
            {
                name = PlayerInput.HandBrakeName,
                model = lever.Transform.Children[0],
                targetRotation = new Vector3(0, 0, 18 * side),
            }
        );
        GearStick(layout, Mirror(GearAt, side));
    }

    static GearStick GearStick(SceneObject layout, Vector2 at)
    {
        var art = ControlArt.Current;
        var stick = Target(
            layout,
            "Gear Stick",
            at,
            new Vector2(16, 36),
            art.GearSlot,
            new Vector2(14, 34),
            cancelOnExit: false
        );
        var knob = stick
            .AddChild("Knob", new Vector3(3, 0, -0.5f))
            .With(new Sprite { Drawing = art.GearKnob, Size = new Vector2(10, 10) });
        var gearStick = stick.Add(
            new GearStick
            {
                minState = 0,
                maxState = 1,
                defaultState = 1,
                axis = StateControll.Axis.y,
                stickModel = knob.Get<Sprite>(),
                backgroundModel = stick.Transform.Children[0].SceneObject.Get<Sprite>(),
            }
        );
        // The letter of the way the car will go lights up in the slot, in front of it and behind the knob.
        SceneObject Lit(string name, Drawing drawing) =>
            stick
                .AddChild(name, new Vector3(0, 0, -0.25f))
                .With(new Sprite { Drawing = drawing, Size = new Vector2(14, 34) });
        stick.Add(
            new GearIndicator
            {
                gearStick = gearStick,
                states = [Lit("Reverse Lit", art.GearReverseLit), Lit("Drive Lit", art.GearDriveLit)],
            }
        );
        return gearStick;
    }

    /// <summary>A control's object: a touch target that other fingers may share, over its picture.</summary>
    internal static SceneObject Target(
        SceneObject layout,
        string name,
        Vector2 at,
        Vector2 touchSize,
        Drawing drawing,
        Vector2 pictureSize,
        bool cancelOnExit = false
    )
    {
        var control = layout.AddChild(name, new Vector3(at, 0));
        control.AddChild("Picture").Add(new Sprite { Drawing = drawing, Size = pictureSize });
        control.Add(new PickBox { Size = new Vector3(touchSize, 0) });
        control.Add(new ObserverCollider { cancelOnExitCollider = cancelOnExit, multiColliderTouch = true });
        return control;
    }

    static Vector2 Mirror(Vector2 at, float side) => at with { X = at.X * side };
}
