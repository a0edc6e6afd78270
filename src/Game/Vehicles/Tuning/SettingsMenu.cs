using System.Globalization;
using VaredadOrad.Input;

namespace VaredadOrad.Vehicles;

/// <summary>
/// A developer's tuning of one car while it drives: keys that put it back on its wheels, repair it, mark it for a
/// closer look (F2) or toggle the window, driving aids that give way while the handbrake or left Shift is held, a car lying still off its wheels put
/// back after two seconds, and a window of pages over its engine, transmission, suspension, brakes, tyres, body and
/// driving aids; the body's page also sets a plain test car ahead and looks round from the camera.
/// </summary>
/// <remarks>Without a chosen car it tunes the player's car of the loaded level, as it is when opened in play.</remarks>
public sealed partial class SettingsMenu : Component
{
    public const float HandbrakeAidSeconds = 2.5f; // the aids stay off this long after the handbrake is let go
    public const float StuckSeconds = 2; // a car off its wheels and still this long is put back
    public const float StuckSpeed = 1; // metres a second
    public const float SlowMotionScale = 0.05f; // the time scale F1 sets

    public static readonly string[] PageNames =
    [
        "Engine",
        "Transmission",
        "Suspensions",
        "Brakes",
        "Tires",
        "Body",
        "Assistance",
    ];

    /// <summary>The page that a developer's game offers for a car that carries its setup text; nothing is drawn on it.</summary>
    public const string SaveSetupPage = "Save Setup";

    static readonly string[] transmissionTypes = ["RWD", "FWD", "AWD"];

    /// <summary>The tyre kinds' names, in the order of the kinds.</summary>
    public static readonly IReadOnlyList<string> tireTypes =
    [
        "Competition Front",
        "Competition Rear",
        "SuperSport Front",
        "SuperSport Rear",
        "Sport Front",
        "Sport Rear",
        "Touring Front",
        "Touring Rear",
        "Offroad Front",
        "Offroad Rear",
        "Truck Front",
        "Truck Rear",
    ];

    /// <summary>Tyre pressure is worked out only when the physics step is this short, in seconds, or shorter.</summary>
    public const float PressureStepLimit = 0.02f;

    public const string PressureDisabledNote = "[Tire Pressure Calculation Disabled. Decrease TimeStep to enable it]";

    public SceneObject? selectedCar;
    public bool stressTest; // kept with the template; nothing reads it
    public bool isEnabled = true;
    public int GridInt;
    public string[] GridEntrys = [.. PageNames];
    public int entrysCount = PageNames.Length;
    public bool showForces;
    public bool showPopupDialog;
    public bool mouseController;
    public bool lastMouseController;
    public int tiresTypeFront;
    public int tiresTypeRear;
    public Vector3 boundingSize; // metres
    public float zlocalPositionLimit; // metres the centre of mass may move fore or aft
    public float[] currentFuels = []; // litres, one for each tank

    SceneObject? bound;
    Body? body;
    CarDynamics? carDynamics;
    Drivetrain? drivetrain;
    CarController? carController;
    Axles? axles;
    float engageRPM;
    float mass;
    int transmissionType;
    int oldTransmissionType;
    float scrolled;

    bool TCSChanged;
    bool ESPChanged;
    bool steerAssistanceStateChanged;
    bool ESPStateChanged;
    bool ABSStateChanged;
    bool TCSStateChanged; // kept with the others: the handbrake leaves traction control as it is
    bool startTimer;
    float timer;
    bool startTimer1;
    float timer1;

    /// <summary>The car being tuned, if there is one.</summary>
    public SceneObject? Car => bound;

    protected override void OnFrame()
    {
        if ((selectedCar ?? PlayerCar.Vehicle?.SceneObject) is not { } car || car.IsDestroyed)
            return;
        if (car != bound)
            ChangeCar(car);
        Keys();
        HandbrakeAids();
        PutBackWhenStuck();
    }

    /// <summary>Takes the car's parts and what it was like when the panel took it.</summary>
    public void ChangeCar(SceneObject car)
    {
        bound = car;
        body = car.Get<Body>();
        carDynamics = car.Get<CarDynamics>();
        drivetrain = car.Get<Drivetrain>();
        carController = car.Get<CarController>();
        axles = car.Get<Axles>();
        engageRPM = drivetrain?.engageRPM ?? 0;
        mass = body?.Mass ?? 0;
        tiresTypeFront = (int)(axles?.frontAxle.tires ?? 0);
        tiresTypeRear = (int)(axles?.rearAxle.tires ?? 0);
        boundingSize = CarDynamics.BoundingSize(car.GetAllInChildren<Collider>());
        zlocalPositionLimit = boundingSize.X * 0.8f / 4.5f;
        currentFuels = [.. (drivetrain?.fuelTanks ?? []).Select(static tank => tank.currentFuel)];
        mouseController = lastMouseController = carDynamics?.controller == CarDynamics.Controller.mouse;
        MeasureCharts();
        transmissionType = oldTransmissionType = (int)(drivetrain?.transmission ?? Transmissions.RWD);
        (TCSChanged, ESPChanged, steerAssistanceStateChanged, ESPStateChanged, ABSStateChanged, TCSStateChanged) = (
            false,
            false,
            false,
            false,
            false,
            false
        );
        // Only a developer's game saves a setup text, and only for a car that reads one.
        GridEntrys =
            Util.IsInEditor && car.Get<Setup>() is { Enabled: true } ? [.. PageNames, SaveSetupPage] : [.. PageNames];
        entrysCount = GridEntrys.Length;
        (startTimer, timer, startTimer1, timer1) = (false, 0, false, 0);
    }

    void Keys()
    {
        if (Keyboard.WasReleased(Key.B))
        {
            Log.Info("PRESS B");
            isEnabled = !isEnabled;
        }
        // The wheels draw no forces of their own in this game; the switch is kept for the panel's state.
        if (Keyboard.WasReleased(Key.G))
            showForces = !showForces;
        if (drivetrain is not null && carController is not null)
        {
            if (Keyboard.WasPressed(Key.LeftShift))
            {
                drivetrain.engageRPM = drivetrain.maxPowerRPM;
                (TCSChanged, carController.TCS) = (carController.TCS, false);
                (ESPChanged, carController.ESP) = (carController.ESP, false);
            }
            else if (Keyboard.WasReleased(Key.LeftShift))
            {
                drivetrain.engageRPM = engageRPM;
                carController.TCS |= TCSChanged;
                carController.ESP |= ESPChanged;
                (TCSChanged, ESPChanged) = (false, false);
            }
        }
        // F1 slows the game right down for a close look at the car, and a second press lets it run again.
        if (Keyboard.WasPressed(Key.F1))
            Clock.TimeScale = Clock.TimeScale == 1 ? SlowMotionScale : 1;
        if (Keyboard.WasPressed(Key.F2) && bound is { } car)
        {
            if (car.Get<CarDebug>() is { } debug)
                debug.Enabled = !debug.Enabled;
            else
                car.Add<CarDebug>();
        }
        if (Keyboard.WasPressed(Key.R))
        {
            if (Keyboard.IsDown(Key.LeftShift))
            {
                if (bound?.Get<CarDamage>() is { } dents)
                    dents.repair = true;
                if (bound?.Get<CarDamageBones>() is { } damage)
                    damage.repair = true;
            }
            else
                ResetCarPosition();
        }
    }

    /// <summary>While the handbrake is pulled the steering aid, stability control and anti-lock braking give way.</summary>
    void HandbrakeAids()
    {
        if (carController is null)
            return;
        if (carController.handbrakeInput != 0)
        {
            startTimer = true;
            if (carController.steerAssistance)
                (carController.steerAssistance, steerAssistanceStateChanged) = (false, true);
            if (carController.ESP)
                (carController.ESP, ESPStateChanged) = (false, true);
            if (carController.ABS)
                (carController.ABS, ABSStateChanged) = (false, true);
            if (drivetrain is { autoClutch: true, clutch: { } clutch })
                clutch.SetClutchPosition(0);
        }
        else
        {
            if (ABSStateChanged)
                (carController.ABS, ABSStateChanged) = (!carController.ABS, false);
            if (!startTimer)
            {
                if (steerAssistanceStateChanged)
                    (carController.steerAssistance, steerAssistanceStateChanged) = (
                        !carController.steerAssistance,
                        false
                    );
                if (ESPStateChanged)
                    (carController.ESP, ESPStateChanged) = (!carController.ESP, false);
            }
        }
        if (!startTimer)
            return;
        timer += Clock.FrameTime;
        if (timer >= HandbrakeAidSeconds)
            (timer, startTimer) = (0, carController.handbrakeInput != 0);
    }

    void PutBackWhenStuck()
    {
        if (
            carDynamics is null
            || body is null
            || carDynamics.AllWheelsOnGround()
            || body.Velocity.Length() > StuckSpeed
        )
        {
            (startTimer1, timer1) = (false, 0);
            return;
        }
        startTimer1 = true;
        timer1 += Clock.FrameTime;
        if (timer1 < StuckSeconds)
            return;
        ResetCarPosition();
        (startTimer1, timer1) = (false, 0);
    }

    /// <summary>Lifts the car 3 m, upright on its heading, at rest.</summary>
    public void ResetCarPosition()
    {
        if (bound is null)
            return;
        var transform = bound.Transform;
        transform.Position += new Vector3(0, 3, 0);
        transform.Euler = new Vector3(0, transform.Euler.Y, 0);
        if (body is not null)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    LookAroundCamera? lookAround;

    /// <summary>Takes the view to a camera that a stick turns on the spot, or gives it back.</summary>
    void LookAround(bool on)
    {
        if (on)
            lookAround = SceneObject.Create("Look-around camera").Add(new LookAroundCamera());
        else
            lookAround.OrNull()?.SceneObject.Destroy();
    }

    protected override void OnDestroyed() => LookAround(false);

    /// <summary>A plain car from the physics kit, 8 m ahead of the one being tuned, to compare it with.</summary>
    void PlaceTestCar()
    {
        if (bound is not { } car)
            return;
        var test = Drivetta.CreateNewCar();
        test.Transform.SetPose(
            car.Transform.Position + car.Transform.Forward * 8 + Vector3.Up * 0.5f,
            car.Transform.Rotation
        );
    }

    /// <summary>Where the window stands: in the middle, where the developer's window was before it was closed.</summary>
    public static Rect WindowArea => new(Display.Width / 2f - 210, 50, 420, Math.Min(Display.Height - 60f, 520));

    protected override void OnPanels()
    {
        if (bound is null || drivetrain is null || carDynamics is null)
            return;
        var height = isEnabled ? WindowArea.Height : 80;
        using var _ = Panels.Window(WindowArea with { Height = height }, "Tuning " + bound.Name);
        if (Panels.Toggle(isEnabled, isEnabled ? "Minimize Setup Window" : "Expand Setup Window") != isEnabled)
            isEnabled = !isEnabled;
        if (!isEnabled)
            return;
        // The pages in two rows, so that each name fits its button.
        GridInt = Panels.SelectionGrid(GridInt, GridEntrys, (entrysCount + 1) / 2);
        // Room for the longest page, the body's with its fuel tanks.
        using (Panels.Scroll(height - 150, 40 * (Panels.RowHeight + Panels.Spacing), ref scrolled))
            SettingsPage(GridInt);
        if (GridInt is 0 or 1 && grid is not null)
            ShowChart();
        if (GridInt == 4 && axles is not null)
            TireKinds(axles);
    }

    int chartPage = -1; // the page whose chart the texture holds

    /// <summary>The engine's or the gears' chart beside the window, drawn again when the page changes.</summary>
    void ShowChart()
    {
        if (GridInt != chartPage)
        {
            if (GridInt == 0)
                ApplyEngineTorque();
            else
                ApplyGears();
            chartPage = GridInt;
        }
        var chart = new Rect(WindowArea.X + WindowArea.Width + 8, WindowArea.Y, gridWidth, gridHeight);
        Panels.Picture(chart, grid!);
        if (GridInt != 0)
            return;
        // The key to the engine's chart: each curve's peak, in the curve's colour.
        var key = chart with
        {
            Y = chart.Max.Y,
            Height = Panels.RowHeight,
        };
        Panels.Box(key with { Height = 2 * key.Height });
        Panels.Label(
            key,
            string.Create(CultureInfo.InvariantCulture, $" Torque, up to {m_maxTorque:0} Nm"),
            torqueStyle,
            TextAnchor.MiddleLeft
        );
        Panels.Label(
            key with
            {
                Y = key.Max.Y,
            },
            string.Create(CultureInfo.InvariantCulture, $" Power, up to {actualMaxPower:0} CV"),
            powerStyle,
            TextAnchor.MiddleLeft
        );
    }

    void SettingsPage(int page)
    {
        switch (page)
        {
            case 0:
                EnginePage(drivetrain!);
                break;
            case 1:
                TransmissionPage(drivetrain!);
                break;
            case 2 when axles is not null:
                if (SuspensionsPage(axles))
                    carDynamics!.SetWheelsParams();
                break;
            case 3 when axles is not null:
                var brakes = Changed(ref axles.frontAxle.brakeFrictionTorque, "Front brake torque Nm", 0, 10000, 0);
                brakes |= Changed(ref axles.rearAxle.brakeFrictionTorque, "Rear brake torque Nm", 0, 10000, 0);
                var balance = carDynamics!.frontRearBrakeBalance;
                brakes |= Changed(
                    ref carDynamics.frontRearBrakeBalance,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"Brake balance, front {balance * 100:0} % rear {100 - balance * 100:0} %"
                    ),
                    0,
                    1,
                    2
                );
                brakes |= Changed(
                    ref axles.frontAxle.handbrakeFrictionTorque,
                    "Front handbrake torque Nm",
                    0,
                    10000,
                    0
                );
                brakes |= Changed(ref axles.rearAxle.handbrakeFrictionTorque, "Rear handbrake torque Nm", 0, 10000, 0);
                brakes |= Changed(ref carDynamics.frontRearHandBrakeBalance, "Front:rear handbrake balance", 0, 1, 2);
                if (brakes)
                    carDynamics.SetBrakes();
                break;
            case 4 when axles is not null:
                TiresPage(axles);
                break;
            case 5 when body is not null:
                BodyPage(body);
                break;
            case 6 when carController is not null:
                AssistancePage(carController);
                break;
        }
    }

    /// <summary>Both axles' springs, dampers, anti-roll bars, camber and steering; whether any moved.</summary>
    static bool SuspensionsPage(Axles wheels)
    {
        var changed = false;
        foreach (var (axle, side) in ((Axle, string)[])[(wheels.frontAxle, "Front"), (wheels.rearAxle, "Rear")])
        {
            changed |= Changed(ref axle.suspensionTravel, side + " suspension travel m", 0.1f, 0.5f, 2);
            changed |= Changed(ref axle.suspensionRate, side + " spring rate", 0, 150000, 1);
            changed |= Changed(ref axle.bumpRate, side + " bump rate", 0, 12000, 1);
            changed |= Changed(ref axle.reboundRate, side + " rebound rate", 0, 12000, 1);
            changed |= Changed(ref axle.antiRollBarRate, side + " anti-roll bar", 0, 100000, 1);
            changed |= Changed(ref axle.camber, side + " camber degrees", -10, 10, 0);
        }
        changed |= Changed(ref wheels.frontAxle.fastBumpFactor, "Front fast bump factor", 0, 1, 1);
        changed |= Changed(ref wheels.frontAxle.fastReboundFactor, "Front fast rebound factor", 0, 1, 1);
        changed |= Changed(ref wheels.frontAxle.maxSteeringAngle, "Front steering angle", 0, 45, 0);
        changed |= Changed(ref wheels.rearAxle.maxSteeringAngle, "Rear steering angle", 0, 45, 0);
        return changed;
    }

    void TiresPage(Axles wheels)
    {
        var (front, rear) = (wheels.frontAxle, wheels.rearAxle);
        var grip = Changed(ref front.forwardGripFactor, "Front forward grip", 0.1f, 2, 1);
        grip |= Changed(ref front.sidewaysGripFactor, "Front sideways grip", 0.1f, 2, 1);
        grip |= Changed(ref rear.forwardGripFactor, "Rear forward grip", 0.1f, 2, 1);
        grip |= Changed(ref rear.sidewaysGripFactor, "Rear sideways grip", 0.1f, 2, 1);
        // Too long a physics step leaves the pressure out of the tyre model, so its sliders are shown and not offered.
        var pressureWorks = Clock.PhysicsStep <= PressureStepLimit;
        foreach (var (axle, side) in ((Axle, string)[])[(front, "Front"), (rear, "Rear")])
        {
            Panels.IsEnabled = pressureWorks;
            var label = pressureWorks ? side + " " + Pressure(axle.tiresPressure) : PressureDisabledNote;
            grip |= Changed(ref axle.tiresPressure, label, 0, 400.5f, 2);
            Panels.IsEnabled = true;
        }
        if (grip)
            TiresChanged(wheels);
    }

    bool showFrontTires;
    bool showRearTires;

    /// <summary>
    /// The front and the rear tyre kinds, as two drop-downs beside the window, where their lists have room to open
    /// over the screen.
    /// </summary>
    void TireKinds(Axles wheels)
    {
        var (front, rear) = (tiresTypeFront, tiresTypeRear);
        var at = new Rect(WindowArea.X + WindowArea.Width + 8, WindowArea.Y, 170, Panels.RowHeight);
        Panels.Box(at with { Width = 2 * at.Width + 8 });
        Panels.Label(at, "Tires Type Front:", Color.White, TextAnchor.MiddleLeft);
        var chosenFront = Popup.List(at with { Y = at.Y + at.Height }, ref showFrontTires, ref front, tireTypes);
        var beside = at with { X = at.X + at.Width + 8 };
        Panels.Label(beside, "Tires Type Rear:", Color.White, TextAnchor.MiddleLeft);
        var chosenRear = Popup.List(beside with { Y = at.Y + at.Height }, ref showRearTires, ref rear, tireTypes);
        if (!(chosenFront || chosenRear) || (front, rear) == (tiresTypeFront, tiresTypeRear))
            return;
        (tiresTypeFront, tiresTypeRear) = (front, rear);
        TiresChanged(wheels);
    }

    /// <summary>What follows a change on the tyres' page: the wheels' grip and both axles' tyre kinds.</summary>
    void TiresChanged(Axles wheels)
    {
        var (front, rear) = (wheels.frontAxle, wheels.rearAxle);
        carDynamics!.SetWheelsParams();
        SetTiresType(tiresTypeFront, front);
        SetTiresType(tiresTypeRear, rear);
        carDynamics.SetTiresType();
    }

    static string Pressure(float kilopascals) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"tyre pressure {kilopascals:0} kPa ({kilopascals / 101.325f:0.0} atm)"
        );

    /// <summary>Fits an axle with a kind of tyre; an index that names no kind changes nothing.</summary>
    public static void SetTiresType(int index, Axle axle)
    {
        if (index is >= 0 and < 12)
            axle.tires = (CarDynamics.Tires)index;
    }

    void BodyPage(Body frame)
    {
        var weight = frame.Mass;
        var changed = Changed(ref weight, "Vehicle weight", 500, 10000, null);
        frame.Mass = weight;
        var share = carDynamics!.frontRearWeightRepartition * 100;
        Panels.Label(
            string.Create(CultureInfo.InvariantCulture, $"Weight Repartition (Front:Rear) {share:0}:{100 - share:0}")
        );
        // The slider runs from the centre of mass furthest forward at its left end to furthest back at its right.
        var limit = Math.Max(zlocalPositionLimit, 0.01f);
        var along = (limit - carDynamics.zlocalPosition) / (2 * limit);
        if (Changed(ref along, "Centre of mass, front to back", 0, 1, 2))
        {
            carDynamics.zlocalPosition = limit - along * 2 * limit;
            changed = true;
        }
        if (bound?.Get<AerodynamicResistance>() is { } drag)
        {
            changed |= Changed(ref drag.Cx, "Drag Coefficient, Cx: ", 0.01f, 1, 2);
            changed |= Changed(ref drag.Area, "Drag Area, CxA: ", 0.001f, 20, 3);
        }
        var tanks = drivetrain!.fuelTanks;
        for (var i = 0; i < tanks.Length && i < currentFuels.Length; i++)
        {
            var capacity = tanks[i].tankCapacity;
            var name = string.Create(CultureInfo.InvariantCulture, $"Tank{i + 1}");
            if (
                Changed(
                    ref capacity,
                    name + " Capacity: " + capacity.ToString("0", CultureInfo.InvariantCulture) + " liters",
                    0,
                    800,
                    0
                )
            )
            {
                tanks[i].tankCapacity = capacity;
                changed = true;
            }
            changed |= Changed(ref currentFuels[i], name + " Current Fuel: ", 0, tanks[i].tankCapacity, 0);
        }
        var consumption = drivetrain.fuelConsumptionAtCostantSpeed;
        var speed = drivetrain.fuelConsumptionSpeed;
        var at = speed.ToString("0", CultureInfo.InvariantCulture);
        if (Changed(ref consumption, "Fuel Consumption At " + at + " km/h: ", 0, 50, 1))
            (drivetrain.fuelConsumptionAtCostantSpeed, changed) = (consumption, true);
        if (Changed(ref speed, "Fuel Consumption Speed: ", 1, 200, 0))
            (drivetrain.fuelConsumptionSpeed, changed) = (speed, true);
        Panels.Label(
            "Current Consumption: " + drivetrain.currentConsumption.ToString("0.0", CultureInfo.InvariantCulture)
        );
        if (Panels.Button("New test car ahead"))
            PlaceTestCar();
        var looking = lookAround.Exists();
        if (Panels.Toggle(looking, "Look around from the camera") != looking)
            LookAround(!looking);
        if (changed)
            BodyChanged();
    }

    /// <summary>What follows a change on the body's page: the centre of mass, the fuel, and wheels to match a heavier body.</summary>
    public void BodyChanged()
    {
        if (body is not { } frame || carDynamics is null || drivetrain is null)
            return;
        carDynamics.RefreshBody();
        SetCOGPosition(carDynamics.zlocalPosition);
        var tanks = drivetrain.fuelTanks;
        for (var i = 0; i < tanks.Length && i < currentFuels.Length; i++)
            tanks[i].currentFuel = currentFuels[i];
        drivetrain.RPMAtSpeedInLastGear = drivetrain.CalcRPMAtSpeedInLastGear(drivetrain.fuelConsumptionSpeed);
        // A heavier body gets heavier wheels in proportion; a lighter one keeps the wheels it has.
        if (frame.Mass <= mass || axles is null)
            return;
        foreach (var wheel in axles.allWheels)
        {
            wheel.mass = wheel.originalMass * (frame.Mass / mass);
            wheel.rotationalInertia = 0.5f * wheel.mass * wheel.radius * wheel.radius;
        }
    }

    /// <summary>Moves the centre of mass fore or aft, at the car's set height.</summary>
    public void SetCOGPosition(float z)
    {
        if (carDynamics?.centerOfMass is not { } centre || body is null)
            return;
        centre.LocalPosition = new Vector3(centre.LocalPosition.X, carDynamics.ylocalPosition, z);
        body.CenterOfMass = centre.LocalPosition;
    }

    void AssistancePage(CarController driver)
    {
        driver.ABS = Panels.Toggle(driver.ABS, "ABS (AntiLock Braking)");
        driver.TCS = Panels.Toggle(driver.TCS, "TCS (Traction Control)");
        driver.ESP = Panels.Toggle(driver.ESP, "ESP (Stability Control)");
        driver.steerAssistance = Panels.Toggle(driver.steerAssistance, "Steer Assistance");
        drivetrain!.automatic = Panels.Toggle(drivetrain.automatic, "Automatic Transmission");
        drivetrain.autoClutch = Panels.Toggle(drivetrain.autoClutch, "Automatic Clutch");
        drivetrain.autoReverse = Panels.Toggle(drivetrain.autoReverse, "Automatic Reverse");
        mouseController = Panels.Toggle(mouseController, "Mouse Controller");
        var changed = false;
        if (bound?.GetInChildren<ArcadeAssist>() is { } arcade)
        {
            arcade.Enabled = Panels.Toggle(arcade.Enabled, "Arcade Mode");
            if (arcade.Enabled)
            {
                changed |= Changed(ref arcade.minVelocity, "Minimum Velocity: ", 0, 50, 0);
                changed |= Changed(ref arcade.overallStrength, "Overall Strength: ", 0, 1, 1);
                changed |= Changed(ref arcade.COGHelperStrength, "COG Helper Strength: ", 0, 2, 1);
                changed |= Changed(ref arcade.torqueHelperStrength, "Torque Helper Strength: ", 0, 2, 1);
                changed |= Changed(ref arcade.gripHelperStrength, "Grip Helper Strength: ", 0, 2, 1);
            }
        }
        changed |= Changed(ref driver.throttleTime, "Throttle time", 0.001f, 1, 3);
        changed |= Changed(ref driver.throttleReleaseTime, "Throttle release time", 0.001f, 1, 3);
        changed |= Changed(ref driver.brakesTime, "Brakes time", 0.001f, 1, 3);
        changed |= Changed(ref driver.brakesReleaseTime, "Brakes release time", 0.001f, 1, 3);
        changed |= Changed(ref driver.steerTime, "Time to fully turn steering wheel: ", 0.01f, 1, 2);
        changed |= Changed(ref driver.steerReleaseTime, "Time to fully release steering wheel: ", 0.01f, 1, 2);
        var step = Clock.PhysicsStep;
        var rate = (1 / step).ToString("0", CultureInfo.InvariantCulture);
        if (Changed(ref step, "Physics step (" + rate + " Hz)", 0.01f, 0.05f, 2))
            (Clock.PhysicsStep, changed) = (step, true);
        if (changed || mouseController != lastMouseController)
            AssistanceChanged(driver);
    }

    void AssistanceChanged(CarController driver)
    {
        carDynamics!.SetWheelsParams();
        if (bound?.GetInChildren<ArcadeAssist>() is { Enabled: true })
            driver.ESP = false;
        if (mouseController == lastMouseController)
            return;
        var kind = mouseController ? CarDynamics.Controller.mouse : CarDynamics.Controller.axis;
        carDynamics.controller = kind;
        carDynamics.SetController(kind.ToString());
        carController = bound?.Get<CarController>();
        lastMouseController = mouseController;
    }

    /// <summary>An "OK" button that closes a message box; no window of the panel shows one.</summary>
    public void ShowPopupDialog(int windowId)
    {
        if (Panels.Button(new Rect(80, 60, 60, 30), "OK"))
            showPopupDialog = !showPopupDialog;
    }

    void EnginePage(Drivetrain engine)
    {
        var changed = Changed(ref engine.powerMultiplier, "Power multiplier X", 0.1f, 5, 1);
        if (!engine.engineTorqueFromFile)
        {
            changed |= Changed(ref engine.maxPower, "Max power (CV)", 10, Math.Max(10, engine.maxTorque), 0);
            changed |= Changed(ref engine.maxPowerRPM, "Max power rpm", 1.25f * engine.maxTorqueRPM, engine.maxRPM, 0);
            changed |= Changed(ref engine.maxTorque, "Max torque (Nm)", engine.maxPower, 8 * engine.maxPower, 0);
            changed |= Changed(ref engine.maxTorqueRPM, "Max torque rpm", 500, 0.75f * engine.maxPowerRPM, 0);
        }
        changed |= Changed(ref engine.engineFrictionFactor, "Engine friction", 0.1f, 0.5f, 2);
        changed |= Changed(ref engine.engineInertia, "Engine inertia", 0.1f, 10, 2);
        engine.revLimiter = Panels.Toggle(engine.revLimiter, " Rev Limiter");
        engine.canStall = Panels.Toggle(engine.canStall, " Engine Can Stall");
        engine.engineTorqueFromFile = Panels.Toggle(engine.engineTorqueFromFile, " Use Table Data");
        Panels.Label(string.Create(CultureInfo.InvariantCulture, $"Current NET Power: {actualMaxPower:0} CV"));
        if (changed)
            EngineChanged();
    }

    /// <summary>What follows a change on the engine's page: the chart, and the engine and traction control fitted to the new power.</summary>
    public void EngineChanged()
    {
        if (drivetrain is not { } engine)
            return;
        ApplyEngineTorque();
        if (engine.originalMaxPower > 0)
            engine.externalMultiplier = engine.maxPower / engine.originalMaxPower;
        engine.CalcIdleThrottle();
        engine.CalcClutchTorque();
        // A stronger engine lets the wheels slip sooner before traction control steps in.
        carController?.externalTCSThreshold = -Maths.Clamp(
            (engine.powerMultiplier * engine.externalMultiplier - 1) / 3,
            0,
            1
        );
    }

    void TransmissionPage(Drivetrain gears)
    {
        Changed(ref gears.differentialLockCoefficient, "Differential lock %", 0, 100, 0);
        Panels.Label("Type of drive: " + transmissionTypes[Maths.Clamp(transmissionType, 0, 2)]);
        transmissionType = Panels.SelectionGrid(transmissionType, transmissionTypes, 3);
        Panels.Label(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Gear {gears.gear - 1} at {gears.rpm:0} rpm, {PlayerCar.Speed * 3.6f:0} km/h, {gears.gearRatios.Length - 2} gears"
            )
        );
        var geared = Changed(ref gears.finalDriveRatio, "Final drive ratio", 0.5f, 15, 2);
        // The ratios run reverse, neutral, then the forward gears.
        if (gears.gearRatios.Length > 0)
            geared |= Changed(ref gears.gearRatios[0], "Reverse ratio", -15, -0.5f, 2);
        for (var i = 2; i < gears.gearRatios.Length; i++)
            geared |= Changed(
                ref gears.gearRatios[i],
                string.Create(CultureInfo.InvariantCulture, $"Gear {i - 1} ratio"),
                0.5f,
                15,
                3
            );
        if (geared || transmissionType != oldTransmissionType)
            ApplyGears();
        if (transmissionType != oldTransmissionType)
            SetTransmission();
    }

    /// <summary>Drives the wheels of the chosen drive type.</summary>
    public void SetTransmission()
    {
        if (drivetrain is null)
            return;
        drivetrain.transmission = (Transmissions)transmissionType;
        drivetrain.SetTransmission(drivetrain.transmission);
        oldTransmissionType = transmissionType;
    }

    /// <summary>A slider over one value, rounded to the decimals given; whether it moved.</summary>
    static bool Changed(ref float value, string label, float min, float max, int? decimals)
    {
        var shown = decimals is { } places ? MathF.Round(value, places) : value;
        var moved = Panels.Slider(
            label + " " + shown.ToString(CultureInfo.InvariantCulture),
            value,
            min,
            Math.Max(min, max)
        );
        // A value the car has beyond the slider's range stands until the slider is moved.
        if (moved == Maths.Clamp(value, min, Math.Max(min, max)))
            return false;
        value = decimals is { } digits ? MathF.Round(moved, digits) : moved;
        return true;
    }
}
