namespace VaredadOrad.Content;

/// <summary>
/// Two dials at the foot of the screen, shown only from the driver's seat: the engine's speed on the left and the car's
/// on the right, with the speed in figures, the gear between them, a lamp for each pedal while it is down, and a warning over each
/// dial while an assist acts.
/// </summary>
static class CabinDashboard
{
    const float Radius = 68; // pixels
    const float Sweep = 250; // degrees of scale, from the rest angle clockwise
    const float Rest = 125; // degrees from straight up, anticlockwise, where each scale starts

    public static void Build(SceneObject hud)
    {
        var dash = hud.AddChild("Dashboard", Ui.At(0, -Ui.Half.Y + 24 + 36 + 16 + Radius + 8));
        dash.Add(new ShowElementWithCameraType { cameraType = CameraType.Cabin });
        var tacho = Dial(dash, "Rev counter", Ui.At(-Radius - 44, 0), marks: 8, "x1000");
        var speedo = Dial(dash, "Speedometer", Ui.At(Radius + 44, 0), marks: 10, "km/h");
        var speed = Widgets.Text(speedo.Parent!.SceneObject, "Speed", "0", 30, Ui.At(0, -34), bold: true);
        var gear = Widgets.Text(dash, "Gear", "N", 34, Ui.At(0, -8), bold: true, color: Ui.Amber);
        // Under the gear, so that a vehicle without a gearbox, which hides the gear, leaves no empty box.
        Widgets.Panel(gear.SceneObject, "Gear back", 56, 56, Ui.At(0, 0, 1), alpha: 0.9f);
        var clutch = Lamp(dash, "Clutch lamp", Ui.Mist, -28);
        var brake = Lamp(dash, "Brake lamp", Ui.Failure, 0);
        var throttle = Lamp(dash, "Throttle lamp", Ui.Success, 28);
        dash.Add(
            new DashBoard
            {
                tachoMeterNeedleOnBoard = tacho,
                RPMFactor = Sweep / 80, // 8000 turns a minute full scale
                tachoMeterNeedleAngle = Rest,
                speedoMeterNeedleOnBoard = speedo,
                speedoMeterFactor = Sweep / 200, // 200 km/h full scale
                speedoMeterNeedleAngle = Rest,
                digitalSpeedoOnBoard = speed,
                digitalGearOnBoard = gear,
                clutchMonitor = clutch,
                brakeMonitor = brake,
                throttleMonitor = throttle,
                ABS = Warning(dash, "ABS", -Radius - 44),
                TCS = Warning(dash, "TCS", 0),
                ESP = Warning(dash, "ESP", Radius + 44),
            }
        );
    }

    /// <summary>A small bar above the gear, lit while its pedal is down.</summary>
    static SceneObject Lamp(SceneObject dash, string name, Color color, float x) =>
        Widgets.Picture(dash, name, Art.Panel(20, 12, 6, color, shadow: false), Ui.At(x, 40)).SceneObject;

    /// <summary>The assist's short name in amber over the dials, lit while it acts.</summary>
    static SceneObject Warning(SceneObject dash, string name, float x) =>
        Widgets.Text(dash, name, name, 16, Ui.At(x, Radius + 16), bold: true, color: Ui.Amber).SceneObject;

    /// <summary>A round dial with its scale marks and caption; gives the needle, which turns about the dial's middle.</summary>
    static Transform Dial(SceneObject dash, string name, Vector3 at, int marks, string caption)
    {
        var dial = dash.AddChild(name, at);
        Widgets.Picture(
            dial,
            "Face",
            Art.Panel(Radius * 2, Radius * 2, Radius, Ui.Navy),
            new Vector3(0, 0, 1),
            Widgets.Back,
            0.92f
        );
        for (var i = 0; i <= marks; i++)
        {
            var angle = (Rest - Sweep * i / marks) * Maths.DegreesToRadians;
            var (sin, cos) = MathF.SinCos(angle);
            var mark = Widgets.Block(
                dial,
                $"Mark {i}",
                new Vector2(4, 12),
                i == marks ? Ui.Failure : Ui.Mist,
                Ui.At(-sin * (Radius - 12), cos * (Radius - 12)),
                Widgets.Face
            );
            mark.Transform.LocalRotation = Quaternion.FromEuler(0, 0, Rest - Sweep * i / marks);
        }
        Widgets.Text(dial, "Caption", caption, 14, Ui.At(0, 22), color: Ui.Mist);
        var needle = Widgets.Block(dial, "Needle", new Vector2(5, Radius - 14), Ui.Amber, Vector3.Zero, Widgets.Over);
        needle.Pivot = new Vector2(0.5f, 0.08f);
        Widgets.Picture(dial, "Hub", Art.Panel(14, 14, 7, Ui.White, shadow: false), Vector3.Zero, Widgets.Over + 1);
        return needle.Transform;
    }
}
