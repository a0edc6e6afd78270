using VaredadOrad.Input;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;
using VaredadOrad.Portrait.UI.Commands;
using VaredadOrad.UI;

namespace VaredadOrad.Content;

/// <summary>
/// The upright game's driving controls: one finger anywhere on the screen drives, read by whichever of five
/// steering layouts the player chose, and a keyboard or pad drives beside it.
/// </summary>
public static class PortraitHud
{
    const float canvasWidth = 1080;
    const float canvasHeight = 1920;

    /// <summary>The stick and the arrow are built at this much of their usual size, for the stored size to scale.</summary>
    const float JoystickScale = 2;

    /// <summary>The layouts by number; the player steps through them, and every game starts once on the last.</summary>
    public static readonly (string Name, OneFinger.ControlType Type)[] Layouts =
    [
        ("Stick", OneFinger.ControlType.Joystick),
        ("Bars", OneFinger.ControlType.Joystick),
        ("Arrow", OneFinger.ControlType.JoystickAndGear),
        ("Screen", OneFinger.ControlType.Default),
        ("Wheel", OneFinger.ControlType.Wheel),
    ];

    /// <summary>The controls, and the pause and settings window over them.</summary>
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Portrait Controls");
        root.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 5 });
        // Laid out for a screen of its own height: a shorter one shrinks the controls, one twice as tall grows them.
        root.Add(new FitCanvas { minHeight = (int)canvasHeight, maxHeight = 2 * (int)canvasHeight });
        root.Add(new CanvasRect()).Stretch();

        var area = root.AddChild("Pointer area");
        area.Add(new CanvasRect()).Stretch();
        var surface = area.Add(new CanvasImage { Color = Color.Clear });
        var pointer = area.Add(new PointerHandler { raycastGraphic = surface });
        root.AddChild("Control disable").Add(new ControlDisable { pointerHandler = pointer });

        var keys = root.AddChild("Keys");
        keys.Add(new PadInput());
        var padSteer = keys.Add(new ControllerSteer { name = "PadSteer" });
        var padThrottle = keys.Add(new ControllerThrottle { name = "PadThrottle" });
        var padBrakes = keys.Add(new ControllerBrake { name = "PadBrakes" });
        keys.Add(new ControllerHandBrake { name = PlayerInput.HandBrakeName });
        keys.Add(new PadGearToggle());

        var finger = root.AddChild("One finger");
        var controller = finger.Add(
            new OneFinger
            {
                config = new OneFingerSettings
                {
                    manualAccelerationOnForwad = true,
                    manualBrakesOnForward = true,
                    manualAccelerationOnReverse = true,
                    manualBrakesOnReverse = true,
                    centreSteeringOnLostTouch = true,
                },
                pointerHandler = pointer,
                steerControl = finger.Add(new OneFingerControl { name = PlayerInput.SteerName, pad = padSteer }),
                throttleControl = finger.Add(
                    new OneFingerControl { name = PlayerInput.ThrottleName, pad = padThrottle }
                ),
                brakesControl = finger.Add(new OneFingerControl { name = PlayerInput.BrakesName, pad = padBrakes }),
            }
        );

        var layouts = root.AddChild("Layouts");
        layouts.Add(new CanvasRect()).Stretch();
        var setups = new SceneObject[Layouts.Length];
        for (var i = 0; i < Layouts.Length; i++)
        {
            var (name, type) = Layouts[i];
            var layout = setups[i] = layouts.AddChild(name);
            layout.Add(new CanvasRect()).Stretch();
            layout.Add(new OneFingerLayout { controller = controller, controlType = type });
        }
        Stick(setups[0], pointer);
        Bars(setups[1]);
        Arrow(setups[2], pointer);
        Wheel(setups[4], pointer);
        var steering = layouts.Add(new SteeringSetup { setups = setups });
        Gearshift(root);
        PauseButton(root);
        if (App.Current.Options.IsDeveloper)
            FinishButton(root);
        root.SetLayerWithChildren(Layers.GUI);
        scene.Add(root);
        scene.Add(PortraitPath.Build());
        UprightIndicators.Build(scene);
        var windows = PortraitSettingsWindow.Build(steering);
        windows.SetLayerWithChildren(Layers.GUI);
        scene.Add(windows);
    }

    /// <summary>A round gear button low on the left, shown while the car is nearly stopped.</summary>
    static void Gearshift(SceneObject root)
    {
        var gear = root.AddChild("Gearshift");
        gear.Add(new CanvasRect()).Pin(Vector2.Zero, new Vector2(190, 190), new Vector2(150, 300));
        var image = gear.Add(new CanvasImage { Drawing = HudArt.Knob });
        var button = gear.Add(new CanvasButton { Graphic = image });
        var group = gear.Add(new CanvasGroup { Alpha = 0 });
        var fade = gear.Add(new AnimationController());
        // The button's own switch decides its touch, so the fade leaves the group's alone.
        gear.Add(
            new CanvasAlpha
            {
                alphaGroup = group,
                duration = 0.2f,
                overrideInteractable = false,
            }
        );
        var label = PortraitMenu.Text(gear, "Gear", "R", 88, Vector2.Zero, bold: true, color: Ui.NavyDeep);
        label.SceneObject.Get<CanvasRect>()!.SizeDelta = new Vector2(190, 130);
        label.RaycastTarget = false;
        gear.Add(
            new OnFingerGearshift
            {
                gearshiftCollider = button,
                fadeAnimation = fade,
                label = label,
            }
        );
    }

    /// <summary>A round pause button in the top right corner, for a player with no back key to hand.</summary>
    static void PauseButton(SceneObject root)
    {
        var pause = root.AddChild("Pause");
        pause.Add(new CanvasRect()).Pin(Vector2.One, new Vector2(130, 130), new Vector2(-100, -100));
        var image = pause.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(88, 88, 44, Color.White, shadow: false),
                Color = Ui.Navy.WithAlpha(0.9f),
            }
        );
        var command = pause.Add(new OpenPauseButton());
        pause.Add(new CanvasButton { Graphic = image }).Clicked.Add(command.RunCommand);
        Image(pause, "Icon", Art.PauseIcon(44), new Vector2(66, 66));
    }

    /// <summary>For the developer, low on the right: ends the level as parked.</summary>
    static void FinishButton(SceneObject root)
    {
        var commands = root.Add(new HudCommands());
        var finish = root.AddChild("Finish");
        finish.Add(new CanvasRect()).Pin(new Vector2(1, 0), new Vector2(200, 90), new Vector2(-135, 400));
        var image = finish.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(133, 60, 20, Color.White, shadow: false),
                Color = Ui.Navy.WithAlpha(0.9f),
            }
        );
        finish.Add(new CanvasButton { Graphic = image }).Clicked.Add(commands.FinishLevel);
        PortraitMenu.Text(finish, "Caption", "FINISH", 34, Vector2.Zero, bold: true);
    }

    static SceneObject Image(SceneObject parent, string name, Drawing drawing, Vector2 size, Color? color = null)
    {
        var image = parent.AddChild(name);
        image.Add(new CanvasRect()).Pin(Vector2.Zero, size);
        image.Add(
            new CanvasImage
            {
                Drawing = drawing,
                Color = color ?? Color.White,
                RaycastTarget = false,
            }
        );
        return image;
    }

    static void Wheel(SceneObject layout, PointerHandler pointer)
    {
        var anchor = Image(layout, "Wheel anchor", HudArt.Base, new Vector2(360, 360));
        anchor.Add(new CanvasGroup { Alpha = 0 });
        var wheel = Image(anchor, "Wheel", HudArt.Wheel, new Vector2(320, 320));
        wheel.Get<CanvasRect>()!.Pin(new Vector2(0.5f, 0.5f), new Vector2(320, 320));
        layout.Add(
            new WheelControl
            {
                pointerHandler = pointer,
                anchorTransform = anchor.Get<CanvasRect>()!,
                wheelTransform = wheel.Get<CanvasRect>()!,
                smoothTime = 0.08f,
            }
        );
    }

    static void Stick(SceneObject layout, PointerHandler pointer)
    {
        var anchor = Image(layout, "Stick base", HudArt.Base, new Vector2(300, 300));
        // Built at twice its size: the stored joystick size, a half at first, scales it.
        var knob = Image(layout, "Stick knob", HudArt.Knob, new Vector2(150, 150) * JoystickScale);
        knob.Add(new CanvasGroup { Alpha = 0 });
        var throttle = Steps(knob, "Throttle", new Vector2(0, 110), Ui.Success, Vector2.UnitY, JoystickScale);
        var brakes = Steps(knob, "Brakes", new Vector2(0, -110), Ui.Failure, -Vector2.UnitY, JoystickScale);
        var left = Steps(knob, "Left", new Vector2(-110, 0), Ui.Amber, -Vector2.UnitX, JoystickScale);
        var right = Steps(knob, "Right", new Vector2(110, 0), Ui.Amber, Vector2.UnitX, JoystickScale);
        knob.Add(
            new JoystickControl
            {
                pointerHandler = pointer,
                anchor = anchor.Get<CanvasRect>(),
                acceleration = throttle,
                brakes = brakes,
                steerLeft = left,
                steerRight = right,
                offset = Vector2.Zero,
            }
        );
    }

    static void Arrow(SceneObject layout, PointerHandler pointer)
    {
        var anchor = Image(layout, "Arrow base", HudArt.Base, new Vector2(220, 220));
        var arrow = Image(layout, "Arrow", HudArt.Arrow, new Vector2(160, 160) * JoystickScale);
        arrow.Add(new CanvasGroup { Alpha = 0 });
        var throttle = Steps(arrow, "Throttle", new Vector2(0, 120), Ui.Success, Vector2.UnitY, JoystickScale);
        var brakes = Steps(arrow, "Brakes", new Vector2(0, -120), Ui.Failure, -Vector2.UnitY, JoystickScale);
        arrow.Add(
            new JoystickDirectionControl
            {
                pointerHandler = pointer,
                anchor = anchor.Get<CanvasRect>()!,
                acceleration = throttle,
                brakes = brakes,
            }
        );
    }

    /// <summary>Fixed bars at the foot of the screen: the pedals on the right, the steering across the middle.</summary>
    static void Bars(SceneObject layout)
    {
        var bars = layout.AddChild("Bars");
        bars.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0), new Vector2(900, 200), new Vector2(0, 160));
        var throttle = Steps(bars, "Throttle", new Vector2(360, 40), Ui.Success, Vector2.UnitY);
        var brakes = Steps(bars, "Brakes", new Vector2(360, -60), Ui.Failure, -Vector2.UnitY);
        var left = Steps(bars, "Left", new Vector2(-60, 0), Ui.Amber, -Vector2.UnitX);
        var right = Steps(bars, "Right", new Vector2(60, 0), Ui.Amber, Vector2.UnitX);
        bars.Add(
            new JoystickSideControl
            {
                acceleration = [throttle],
                brakes = [brakes],
                steerLeft = left,
                steerRight = right,
            }
        );
    }

    /// <summary>A bar of five steps from the given point, leading the given way, at a scale of its usual size.</summary>
    static StepPowerIndicator Steps(
        SceneObject parent,
        string name,
        Vector2 at,
        Color color,
        Vector2 away,
        float scale = 1
    )
    {
        var bar = parent.AddChild(name);
        bar.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(40, 40) * scale, at * scale);
        var steps = new List<CanvasImage>();
        for (var i = 0; i < 5; i++)
        {
            var step = bar.AddChild($"Step{i}");
            step.Add(new CanvasRect())
                .Pin(new Vector2(0.5f, 0.5f), new Vector2(28, 28) * scale, away * (i * 34 * scale));
            steps.Add(
                step.Add(
                    new CanvasImage
                    {
                        Drawing = HudArt.Step,
                        RaycastTarget = false,
                        Color = Color.Clear,
                    }
                )
            );
        }
        return bar.Add(
            new StepPowerIndicator
            {
                steps = steps,
                showPowerThreshold = 0.02f,
                active = color,
                activeInverted = Ui.Mist,
                inactive = Ui.White.WithAlpha(0.25f),
            }
        );
    }
}
