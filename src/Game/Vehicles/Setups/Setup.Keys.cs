/*
 * Ties the names in a setup text to live values of the car's parts, with a list of keys for each
 * group of settings. A key holds its name, the form its text must have, a function that parses and
 * applies a text, and one that writes the current value. Read and Save both walk such lists, so
 * one entry serves loading and saving. The closures hold the part they were built for and touch it
 * only when run, so another part needs a new list. Names are part of the text format: after a
 * renaming, existing texts no longer match.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Setup
{
    /// <summary>
    /// TryFloat runs first, as an argument, and fills n; the closure that sets n runs later, inside
    /// Parsed, and only if the parse succeeded. Any number that parses reaches the setter, so a
    /// rule about the value itself belongs in the setter passed in, as with shiftUpRPM.
    /// </summary>
    static SetupKey Number(string name, Func<float> get, Action<float> set) =>
        new(name, "number", text => Parsed(TryFloat(text, out var n), () => set(n)), () => Write(get()));

    /// <summary>
    /// For int fields such as a wing's angleOfAttack. The value is written with the invariant
    /// culture, so the saved text does not change with the machine's language.
    /// </summary>
    static SetupKey Whole(string name, Func<int> get, Action<int> set) =>
        new(
            name,
            "whole number",
            text => Parsed(TryInt(text, out var n), () => set(n)),
            () => get().ToString(Invariant)
        );

    /// <summary>
    /// The form given here completes the warning in Read, so it should say what a player may type;
    /// TryBool decides which texts pass.
    /// </summary>
    static SetupKey Flag(string name, Func<bool> get, Action<bool> set) =>
        new(name, "True or False", text => Parsed(TryBool(text, out var b), () => set(b)), () => Write(get()));

    /// <summary>
    /// The vector is set in one assignment, so a text that fails to parse leaves the old vector
    /// whole instead of changing some of its components.
    /// </summary>
    static SetupKey Point(string name, Func<Vector3> get, Action<Vector3> set) =>
        new(name, "vector", text => Parsed(TryVector(text, out var v), () => set(v)), () => Write(get()));

    /// <summary>
    /// Runs the setter only after a good parse and hands the outcome back, which is how Read learns
    /// whether to warn. True means that the text was readable, not that a field changed: a setter
    /// may still decline the value.
    /// </summary>
    static bool Parsed(bool ok, Action apply)
    {
        if (ok)
            apply();
        return ok;
    }

    /// <summary>Applies every key of a section that the text has; a value that does not read keeps the old one.</summary>
    void Read(string section, IEnumerable<SetupKey> keys)
    {
        foreach (var key in keys)
        {
            // The text goes into a member of the class, not a local, so each key overwrites the
            // one before and the last stays there after the loop.
            value = LoadValue(key.Name, section);
            // The blank test must come first: a blank text then never reaches Apply, where a
            // failed parse would bring a warning for a setting that was merely left out.
            if (value.Trim().Length == 0 || key.Apply(value))
                continue;
            // Current is asked after the failed Apply, so the log shows the value still in force.
            // With weight=heavy, TryFloat fails, the mass is untouched, and the warning names the
            // text, the key, the section and the present mass; the loop then goes on to the next
            // key.
            Log.Warning(
                $"Drivetta: \"{value.Trim()}\" is not a {key.Form} for {key.Name} in [{section}]; it stays {key.Current()}"
            );
        }
    }

    /// <summary>
    /// Writes the present value of each key, changed or not, in list order. A key left out of the
    /// list because its part is missing is not written.
    /// </summary>
    void Save(string section, IEnumerable<SetupKey> keys)
    {
        foreach (var key in keys)
            SaveValue(key.Name, key.Current(), section);
    }

    /// <summary>
    /// Runs lazily, so each null check is made when the loop gets there, and a key is applied
    /// before the next one is produced. The three parts are independent: a car with no
    /// aerodynamicResistance still gets its mass and balance keys.
    /// </summary>
    IEnumerable<SetupKey> BodyKeys()
    {
        if (body is { } b)
        {
            yield return Number("weight", () => b.Mass, v => b.Mass = v);
            yield return Number("drag", () => b.Drag, v => b.Drag = v);
            yield return Number("angularDrag", () => b.AngularDrag, v => b.AngularDrag = v);
        }
        if (cardynamics is { } d)
        {
            yield return Number(
                "weightRepartition",
                () => d.frontRearWeightRepartition,
                v => d.frontRearWeightRepartition = v
            );
            // Reading and writing take different routes. The current value is the local position
            // of the centerOfMass object if there is one, else the centre held by the body of
            // cardynamics; a new value goes through SetCenterOfMass instead of being assigned to
            // either.
            yield return Point(
                "centerOfMass",
                () => d.centerOfMass.Exists() ? d.centerOfMass.LocalPosition : d.body.CenterOfMass,
                v => d.SetCenterOfMass(v)
            );
            yield return Number("inertiaFactor", () => d.inertiaFactor, v => d.inertiaFactor = v);
        }
        if (aerodynamicResistance is { } air)
        {
            yield return Number("dragCoefficent", () => air.Cx, v => air.Cx = v);
            yield return Number("dragArea", () => air.Area, v => air.Area = v);
        }
    }

    /// <summary>
    /// These keys are not part of EngineKeys, and neither are SpeedKeys or GearboxKeys; a caller
    /// that wants the whole drivetrain has to go through each list.
    /// </summary>
    static IEnumerable<SetupKey> PeakKeys(Drivetrain e) =>
        [
            Number("maxPower", () => e.maxPower, v => e.maxPower = v),
            Number("maxPowerRPM", () => e.maxPowerRPM, v => e.maxPowerRPM = v),
            Number("maxTorque", () => e.maxTorque, v => e.maxTorque = v),
            Number("maxTorqueRPM", () => e.maxTorqueRPM, v => e.maxTorqueRPM = v),
        ];

    static IEnumerable<SetupKey> SpeedKeys(Drivetrain e) =>
        [Number("minRPM", () => e.minRPM, v => e.minRPM = v), Number("maxRPM", () => e.maxRPM, v => e.maxRPM = v)];

    /// <summary>The engine's keys in the order they are read: the stall switch is read twice, to the same effect.</summary>
    static IEnumerable<SetupKey> EngineKeys(Drivetrain e) =>
        [CanStall(e), .. LimiterKeys(e), .. FuelKeys(e), CanStall(e)];

    /// <summary>
    /// Each call builds a new key over the same field. As EngineKeys lists it at both ends, an
    /// unreadable canStall text is warned about twice in one read.
    /// </summary>
    static SetupKey CanStall(Drivetrain e) => Flag("canStall", () => e.canStall, v => e.canStall = v);

    /// <summary>
    /// Carries the engine's inertia, friction and orientation besides the limiter, so EngineKeys
    /// gets those from here too.
    /// </summary>
    static IEnumerable<SetupKey> LimiterKeys(Drivetrain e) =>
        [
            Flag("revLimiter", () => e.revLimiter, v => e.revLimiter = v),
            Number("revLimiterTime", () => e.revLimiterTime, v => e.revLimiterTime = v),
            Number("engineInertia", () => e.engineInertia, v => e.engineInertia = v),
            Number("engineFrictionFactor", () => e.engineFrictionFactor, v => e.engineFrictionFactor = v),
            Point("engineOrientation", () => e.engineOrientation, v => e.engineOrientation = v),
        ];

    static IEnumerable<SetupKey> FuelKeys(Drivetrain e) =>
        [
            Number(
                "fuelConsumptionAtCostantSpeed",
                () => e.fuelConsumptionAtCostantSpeed,
                v => e.fuelConsumptionAtCostantSpeed = v
            ),
            Number("fuelConsumptionSpeed", () => e.fuelConsumptionSpeed, v => e.fuelConsumptionSpeed = v),
        ];

    /// <summary>
    /// All keys here are set independently except shiftUpRPM, whose setter turns down one value.
    /// </summary>
    static IEnumerable<SetupKey> GearboxKeys(Drivetrain e) =>
        [
            Number("finalDriveRatio", () => e.finalDriveRatio, v => e.finalDriveRatio = v),
            Number("drivetrainInertia", () => e.drivetrainInertia, v => e.drivetrainInertia = v),
            Number(
                "differentialLockCoefficient",
                () => e.differentialLockCoefficient,
                v => e.differentialLockCoefficient = v
            ),
            Flag("shifter", () => e.shifter, v => e.shifter = v),
            Flag("automatic", () => e.automatic, v => e.automatic = v),
            Flag("autoReverse", () => e.autoReverse, v => e.autoReverse = v),
            Number("shiftDownRPM", () => e.shiftDownRPM, v => e.shiftDownRPM = v),
            Number(
                "shiftUpRPM",
                () => e.shiftUpRPM,
                v =>
                {
                    // Zero leaves the present shift point alone. A text of 0 parses, so Parsed
                    // runs this setter and returns true; nothing is assigned, and Read gives no
                    // warning. A text of 6000 is assigned as usual.
                    if (v != 0f)
                        e.shiftUpRPM = v;
                }
            ),
            Number("shiftTime", () => e.shiftTime, v => e.shiftTime = v),
            Number("clutchMaxTorque", () => e.clutchMaxTorque, v => e.clutchMaxTorque = v),
            Flag("autoClutch", () => e.autoClutch, v => e.autoClutch = v),
            Number("engageRPM", () => e.engageRPM, v => e.engageRPM = v),
            Number("disengageRPM", () => e.disengageRPM, v => e.disengageRPM = v),
        ];

    /// <summary>
    /// The names are the same for whichever axle is passed, so only the section can tell the front
    /// axle's values from the rear's; give each axle its own.
    /// </summary>
    static IEnumerable<SetupKey> SuspensionKeys(Axle a) =>
        [
            Number("suspensionTravel", () => a.suspensionTravel, v => a.suspensionTravel = v),
            Number("suspensionRate", () => a.suspensionRate, v => a.suspensionRate = v),
            Number("bumpRate", () => a.bumpRate, v => a.bumpRate = v),
            Number("reboundRate", () => a.reboundRate, v => a.reboundRate = v),
            Number("fastBumpFactor", () => a.fastBumpFactor, v => a.fastBumpFactor = v),
            Number("fastReboundFactor", () => a.fastReboundFactor, v => a.fastReboundFactor = v),
            Number("camber", () => a.camber, v => a.camber = v),
            Number("antiRollBarRate", () => a.antiRollBarRate, v => a.antiRollBarRate = v),
            Number("maxSteeringAngle", () => a.maxSteeringAngle, v => a.maxSteeringAngle = v),
        ];

    /// <summary>
    /// Torques for one axle. The split between front and rear belongs to the car as a whole and is
    /// in BrakeBalanceKeys.
    /// </summary>
    static IEnumerable<SetupKey> AxleBrakeKeys(Axle a) =>
        [
            Number("brakeFrictionTorque", () => a.brakeFrictionTorque, v => a.brakeFrictionTorque = v),
            Number("handbrakeFrictionTorque", () => a.handbrakeFrictionTorque, v => a.handbrakeFrictionTorque = v),
        ];

    static IEnumerable<SetupKey> GripKeys(Axle a) =>
        [
            Number("forwardGripFactor", () => a.forwardGripFactor, v => a.forwardGripFactor = v),
            Number("sidewaysGripFactor", () => a.sidewaysGripFactor, v => a.sidewaysGripFactor = v),
            Number("tiresPressure", () => a.tiresPressure, v => a.tiresPressure = v),
            Number("optimalTiresPressure", () => a.optimalTiresPressure, v => a.optimalTiresPressure = v),
        ];

    /// <summary>
    /// Not static, because the balance belongs to cardynamics and not to an axle. With no
    /// cardynamics the list is empty, so reading changes nothing and saving writes nothing.
    /// </summary>
    IEnumerable<SetupKey> BrakeBalanceKeys()
    {
        if (cardynamics is not { } d)
            yield break;
        yield return Number("frontRearBrakeBalance", () => d.frontRearBrakeBalance, v => d.frontRearBrakeBalance = v);
        yield return Number(
            "frontRearHandBrakeBalance",
            () => d.frontRearHandBrakeBalance,
            v => d.frontRearHandBrakeBalance = v
        );
    }

    static IEnumerable<SetupKey> WheelKeys(Wheel w) =>
        [Number("mass", () => w.mass, v => w.mass = v), Number("width", () => w.width, v => w.width = v)];

    /// <summary>
    /// Wing reads these fields at each physics step, so a change takes effect at the next one. With
    /// its defaults, air density 1.2041 and 20 m/s, s is 400 and the downforce is 0.5 * 1 * 1 *
    /// 0.05 * 1.2041 * 400, about 12 newtons. An angleOfAttack of 2 doubles that and leaves the
    /// drag alone, while dragCoefficient and area scale both.
    /// </summary>
    static IEnumerable<SetupKey> WingKeys(Wing w) =>
        [
            Number("dragCoefficient", () => w.dragCoefficient, v => w.dragCoefficient = v),
            Whole("angleOfAttack", () => w.angleOfAttack, v => w.angleOfAttack = v),
            Number("area", () => w.area, v => w.area = v),
        ];

    /// <summary>
    /// Binds to the controller passed in, not to the car. If the car is given another controller
    /// afterwards, these keys still change the old one, so choose the controller before building
    /// the list.
    /// </summary>
    static IEnumerable<SetupKey> ControllerKeys(CarController c) =>
        [
            Flag("smoothInput", () => c.smoothInput, v => c.smoothInput = v),
            Number("throttleTime", () => c.throttleTime, v => c.throttleTime = v),
            Number("throttleReleaseTime", () => c.throttleReleaseTime, v => c.throttleReleaseTime = v),
            Number("maxThrottleInReverse", () => c.maxThrottleInReverse, v => c.maxThrottleInReverse = v),
            Number("brakesTime", () => c.brakesTime, v => c.brakesTime = v),
            Number("brakesReleaseTime", () => c.brakesReleaseTime, v => c.brakesReleaseTime = v),
            Number("steerTime", () => c.steerTime, v => c.steerTime = v),
            Number("steerReleaseTime", () => c.steerReleaseTime, v => c.steerReleaseTime = v),
            Number("veloSteerTime", () => c.veloSteerTime, v => c.veloSteerTime = v),
            Number("veloSteerReleaseTime", () => c.veloSteerReleaseTime, v => c.veloSteerReleaseTime = v),
            Number("steerCorrectionFactor", () => c.steerCorrectionFactor, v => c.steerCorrectionFactor = v),
            Flag("steerAssistance", () => c.steerAssistance, v => c.steerAssistance = v),
            Number(
                "SteerAssistanceMinVelocity",
                () => c.SteerAssistanceMinVelocity,
                v => c.SteerAssistanceMinVelocity = v
            ),
            Flag("TCS", () => c.TCS, v => c.TCS = v),
            Number("TCSThreshold", () => c.TCSThreshold, v => c.TCSThreshold = v),
            Number("TCSMinVelocity", () => c.TCSMinVelocity, v => c.TCSMinVelocity = v),
            Flag("ABS", () => c.ABS, v => c.ABS = v),
            Number("ABSThreshold", () => c.ABSThreshold, v => c.ABSThreshold = v),
            Number("ABSMinVelocity", () => c.ABSMinVelocity, v => c.ABSMinVelocity = v),
            Flag("ESP", () => c.ESP, v => c.ESP = v),
            Number("ESPStrength", () => c.ESPStrength, v => c.ESPStrength = v),
            Number("ESPMinVelocity", () => c.ESPMinVelocity, v => c.ESPMinVelocity = v),
        ];

    /// <summary>
    /// Sets one surface's friction figures together with its skid and dirt switches; each surface
    /// needs its own section, since the names repeat.
    /// </summary>
    static IEnumerable<SetupKey> SurfaceKeys(SurfaceGrip s) =>
        [
            Number("grip", () => s.grip, v => s.grip = v),
            Number("rollingFriction", () => s.rollingFriction, v => s.rollingFriction = v),
            Number("staticFriction", () => s.staticFriction, v => s.staticFriction = v),
            Flag("isSkidSmoke", () => s.isSkidSmoke, v => s.isSkidSmoke = v),
            Flag("isSkidMark", () => s.isSkidMark, v => s.isSkidMark = v),
            Flag("isDirty", () => s.isDirty, v => s.isDirty = v),
        ];

    static IEnumerable<SetupKey> ArcadeAssistKeys(ArcadeAssist a) =>
        [
            Number("minVelocity", () => a.minVelocity, v => a.minVelocity = v),
            Number("overallStrength", () => a.overallStrength, v => a.overallStrength = v),
            Number("COGHelperStrength", () => a.COGHelperStrength, v => a.COGHelperStrength = v),
            Number("torqueHelperStrength", () => a.torqueHelperStrength, v => a.torqueHelperStrength = v),
            Number("gripHelperStrength", () => a.gripHelperStrength, v => a.gripHelperStrength = v),
        ];

    static IEnumerable<SetupKey> FuelTankKeys(FuelTank t) =>
        [
            Number("tankCapacity", () => t.tankCapacity, v => t.tankCapacity = v),
            Number("currentFuel", () => t.currentFuel, v => t.currentFuel = v),
            Number("tankWeight", () => t.tankWeight, v => t.tankWeight = v),
            Number("fuelDensity", () => t.fuelDensity, v => t.fuelDensity = v),
        ];

    /// <summary>
    /// Not static, because the on/off switch lives on cardynamics while the other values live on
    /// the ForceFeedback. Without cardynamics only the enabled key drops out.
    /// </summary>
    IEnumerable<SetupKey> ForceFeedbackKeys(ForceFeedback f)
    {
        if (cardynamics is { } d)
            yield return Flag("enabled", () => d.enableForceFeedback, v => d.enableForceFeedback = v);
        yield return Whole("factor", () => f.factor, v => f.factor = v);
        yield return Number("multiplier", () => f.multiplier, v => f.multiplier = v);
        yield return Number("smoothingFactor", () => f.smoothingFactor, v => f.smoothingFactor = v);
        yield return Whole("clampValue", () => f.clampValue, v => f.clampValue = v);
        yield return Flag("invertForceFeedback", () => f.invertForceFeedback, v => f.invertForceFeedback = v);
    }

    /// <summary>
    /// Order matters here: autoConfigureConnectedAnchor has to be applied before the connected
    /// anchor, whose setter looks at it. Springs are replaced whole with one member changed, so
    /// setting the stiffness keeps the damping, and the other way round. The text's swing1 is the
    /// joint's Swing and swing2 its CrossSwing.
    /// </summary>
    static IEnumerable<SetupKey> JointKeys(BallJoint j) =>
        [
            Point("anchor", () => j.Anchor, v => j.Anchor = v),
            Point("axis", () => j.Axis, v => j.Axis = v),
            Flag("autoConfigureConnectedAnchor", () => j.FindsConnectedAnchor, v => j.FindsConnectedAnchor = v),
            Point(
                ConnectedAnchorKey,
                () => j.ConnectedAnchor,
                v =>
                {
                    // A joint that finds its own connected anchor keeps it, and the text's value
                    // is passed over without a warning, since it did parse. If the text does not
                    // set autoConfigureConnectedAnchor, the joint's present setting decides.
                    if (!j.FindsConnectedAnchor)
                        j.ConnectedAnchor = v;
                }
            ),
            Point("swingAxis", () => j.SwingAxis, v => j.SwingAxis = v),
            Number(
                "twistLimitSpringSpring",
                () => j.TwistSpring.Stiffness,
                v => j.TwistSpring = j.TwistSpring with { Stiffness = v }
            ),
            Number(
                "twistLimitSpringDamper",
                () => j.TwistSpring.Damping,
                v => j.TwistSpring = j.TwistSpring with { Damping = v }
            ),
            Number("lowTwistLimitLimit", () => j.LowTwist, v => j.LowTwist = v),
            .. Contact(
                "lowTwistLimitBounciness",
                "lowTwistLimitContactDistance",
                () => j.LowTwistContact,
                v => j.LowTwistContact = v
            ),
            Number("highTwistLimitLimit", () => j.HighTwist, v => j.HighTwist = v),
            .. Contact(
                "highTwistLimitBounciness",
                "highTwistLimitContactDistance",
                () => j.HighTwistContact,
                v => j.HighTwistContact = v
            ),
            Number(
                "swingLimitSpringSpring",
                () => j.SwingSpring.Stiffness,
                v => j.SwingSpring = j.SwingSpring with { Stiffness = v }
            ),
            Number(
                "swingLimitSpringDamper",
                () => j.SwingSpring.Damping,
                v => j.SwingSpring = j.SwingSpring with { Damping = v }
            ),
            Number("swing1LimitLimit", () => j.Swing, v => j.Swing = v),
            .. Contact(
                "swing1LimitBounciness",
                "swing1LimitContactDistance",
                () => j.SwingContact,
                v => j.SwingContact = v
            ),
            Number("swing2LimitLimit", () => j.CrossSwing, v => j.CrossSwing = v),
            .. Contact(
                "swing2LimitBounciness",
                "swing2LimitContactDistance",
                () => j.CrossSwingContact,
                v => j.CrossSwingContact = v
            ),
            Flag("enableProjection", () => j.EnablesProjection, v => j.EnablesProjection = v),
            Number("projectionDistance", () => j.ProjectionDistance, v => j.ProjectionDistance = v),
            Number("projectionAngle", () => j.ProjectionAngle, v => j.ProjectionAngle = v),
            Flag("enableCollision", () => j.CollidesWithConnected, v => j.CollidesWithConnected = v),
            Flag("enablePreprocessing", () => j.EnablesPreprocessing, v => j.EnablesPreprocessing = v),
        ];

    /// <summary>A limit's bounciness and contact distance, each read into the limit's record and written back whole.</summary>
    static SetupKey[] Contact(
        string bouncinessKey,
        string contactDistanceKey,
        Func<LimitContact> get,
        Action<LimitContact> set
    ) =>
        [
            Number(bouncinessKey, () => get().Bounciness, v => set(get() with { Bounciness = v })),
            Number(contactDistanceKey, () => get().ContactDistance, v => set(get() with { ContactDistance = v })),
        ];
}
