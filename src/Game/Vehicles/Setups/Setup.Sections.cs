/*
 * Carries a vehicle's settings between the sections of the setup text and the parts of the car.
 * ReadAll calls the Load methods once SetComponent has filled the part fields, and they hand each
 * part's key list to Read under a section name. SaveSetup refreshes those fields itself and passes
 * key lists to Save, or single values to SaveValue, building on the text already held in
 * setupFileText. Section names are spelled out separately for loading and saving, so a change to
 * one must be made in both. Where a part is missing from the car, its sections are skipped.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Setup
{
    const string TorqueCurveKey = "torque-curve";
    /// <summary>
    /// GearCount accepts no more than this, and GearKeys indexes GearRatioKeys up to it, so raising
    /// it needs as many more names in that array.
    /// </summary>
    const int MostGears = 20;
    const string ConnectedAnchorKey = "connectedAnchor";

    /// <summary>The axles with the names their sections go by: frontAxle, rearAxle, otherAxle1, otherAxle2…</summary>
    IEnumerable<(string Name, Axle Axle)> NamedAxles()
    {
        // A car without axles gives an empty sequence, so the loops over it do nothing.
        if (axles is null)
            yield break;
        yield return ("frontAxle", axles.frontAxle);
        yield return ("rearAxle", axles.rearAxle);
        for (var i = 0; i < axles.otherAxles.Length; i++)
            yield return ($"otherAxle{i + 1}", axles.otherAxles[i]);
    }

    /// <summary>
    /// The order matters: LoadTorqueCurve fills maxRPM only while it is 0, so whatever sets it must
    /// come earlier.
    /// </summary>
    void LoadEngine()
    {
        // Clears the mark of any table from an earlier text, so that only rows found in this one
        // count.
        if (drivetrain is not { } engine)
            return;
        (engine.engineTorqueFromFile, engine.torqueRPMValuesLen) = (false, 0);
        Read("engine", SpeedKeys(engine));
        LoadTorqueCurve(engine);
        // A curve in the text takes precedence: the peak keys are read only when no row was
        // accepted.
        if (!engine.engineTorqueFromFile)
            Read("engine", PeakKeys(engine));
        Read("engine", EngineKeys(engine));
    }

    /// <summary>Takes every torque-curve line of the text, rpm first and torque second, as the engine's table.</summary>
    void LoadTorqueCurve(Drivetrain engine)
    {
        dataLines = setupFileText.Split('\n');
        var rows = new List<(float Rpm, float Torque)>();
        foreach (var line in dataLines)
        {
            // The var pattern matches any number and merely names the position, so past this test
            // the line has an equals sign at that index.
            if (
                !line.Contains(TorqueCurveKey, StringComparison.Ordinal)
                || line.IndexOf('=') is var equals && equals < 0
            )
                continue;
            // "torque-curve=1500,320 # peak" leaves "1500" and "320 ", which becomes the row
            // (1500, 320). Anything after a second comma is ignored.
            var pair = line[(equals + 1)..].Split('#')[0].Split(',');
            if (pair.Length >= 2 && TryFloat(pair[0], out var rpm) && TryFloat(pair[1], out var torque))
                rows.Add((rpm, torque));
            else
                Log.Warning($"Drivetta: \"{line.Trim()}\" is not an rpm and a torque; the line is left out");
        }
        // With no usable row the flag stays false, which sends LoadEngine on to the peak keys.
        if (rows.Count == 0)
            return;
        // Column 0 holds rpm and column 1 torque, with rows in the order of the text.
        engine.torqueRPMValues = new float[rows.Count, 2];
        for (var i = 0; i < rows.Count; i++)
            (engine.torqueRPMValues[i, 0], engine.torqueRPMValues[i, 1]) = rows[i];
        engine.torqueRPMValuesLen = rows.Count;
        // Takes the rpm of the last row that still has torque: (1000, 200), (6000, 150), (7000, 0)
        // gives 6000. If no row has any, the default row leaves it at 0.
        if (engine.maxRPM == 0f)
            engine.maxRPM = rows.LastOrDefault(row => row.Torque > 0f).Rpm;
        engine.engineTorqueFromFile = true;
    }

    void LoadTransmission()
    {
        if (drivetrain is not { } engine)
            return;
        // The match is case-sensitive; a missing key or another word leaves the present
        // transmission as it is.
        var kind = LoadValue("transmissionType", "transmission").Trim();
        if (kind is "RWD" or "FWD" or "AWD")
            engine.transmission = Enum.Parse<Transmissions>(kind);
        // The count must be read before the ratios, because applying it replaces the table with
        // zeros and its length decides which ratio keys GearKeys yields.
        Read("transmission", [GearCount(engine)]);
        Read("transmission", GearKeys(engine));
        Read("transmission", GearboxKeys(engine));
    }

    /// <summary>The keys of the forward gears' ratios, first gear first.</summary>
    static readonly string[] GearRatioKeys =
    [
        "gear-ratio-1",
        "gear-ratio-2",
        "gear-ratio-3",
        "gear-ratio-4",
        "gear-ratio-5",
        "gear-ratio-6",
        "gear-ratio-7",
        "gear-ratio-8",
        "gear-ratio-9",
        "gear-ratio-10",
        "gear-ratio-11",
        "gear-ratio-12",
        "gear-ratio-13",
        "gear-ratio-14",
        "gear-ratio-15",
        "gear-ratio-16",
        "gear-ratio-17",
        "gear-ratio-18",
        "gear-ratio-19",
        "gear-ratio-20",
    ];

    /// <summary>A new table of that many forward gears, all 0, after reverse and neutral.</summary>
    static SetupKey GearCount(Drivetrain engine) =>
        new(
            "gears",
            $"gear count from 0 to {MostGears}",
            text =>
                Parsed(
                    TryInt(text, out var gears) && gears is >= 0 and <= MostGears,
                    () => engine.gearRatios = new float[gears + 2]
                ),
            () => (engine.gearRatios.Length - 2).ToString(Invariant)
        );

    /// <summary>
    /// Index 0 is reverse, 1 is neutral and k + 1 is forward gear k. Five gears make a table of 7,
    /// so the loop ends after k = 5, since k = 6 would need 8.
    /// </summary>
    static IEnumerable<SetupKey> GearKeys(Drivetrain engine)
    {
        if (engine.gearRatios.Length >= 1)
            yield return Number("gear-ratio-r", () => engine.gearRatios[0], v => engine.gearRatios[0] = v);
        for (var k = 1; k <= MostGears && engine.gearRatios.Length >= k + 2; k++)
        {
            // The lambdas run later and would all share the loop's k, so each needs an index of
            // its own.
            var index = k + 1;
            yield return Number(
                GearRatioKeys[k - 1],
                () => engine.gearRatios[index],
                v => engine.gearRatios[index] = v
            );
        }
    }

    void LoadAxles()
    {
        foreach (var (name, axle) in NamedAxles())
        {
            Read("suspensions-" + name, SuspensionKeys(axle));
            Read("brakes-" + name, AxleBrakeKeys(axle));
            LoadTireType(name, axle);
            Read("tires-" + name, GripKeys(axle));
        }
    }

    void LoadTireType(string axleName, Axle axle)
    {
        // A missing or empty type keeps the axle's present tires without a warning.
        var tires = LoadValue("tireType", "tires-" + axleName).Trim().ToLowerInvariant();
        if (tires.Length == 0)
            return;
        // TryParse also accepts a member's number; that prints back as a name, so the comparison
        // turns it down.
        if (Enum.TryParse<CarDynamics.Tires>(tires, out var kind) && kind.ToString() == tires)
            axle.tires = kind;
        else
            Log.Warning($"Drivetta: tire type \"{tires}\" in setup file \"{filePath}\" doesn't exist");
    }

    void LoadWheels()
    {
        foreach (var (name, axle) in NamedAxles())
        {
            if (axle.leftWheel is { } left)
                Read($"wheels-{name}-left", WheelKeys(left));
            if (axle.rightWheel is { } right)
                Read($"wheels-{name}-right", WheelKeys(right));
        }
    }

    /// <summary>
    /// Sections count from 1 in the order of the array, so wing1 is wings[0], here and in
    /// SaveSetup.
    /// </summary>
    void LoadWings()
    {
        for (var i = 0; i < wings.Length; i++)
            Read($"wing{i + 1}", WingKeys(wings[i]));
    }

    void LoadControllerType()
    {
        if (cardynamics is not { } dynamics)
            return;
        var name = LoadValue("controller", "controllerType").Trim().ToLowerInvariant();
        if (Enum.TryParse<CarDynamics.Controller>(name, out var kind) && kind.ToString() == name)
            dynamics.controller = kind;
        // Runs even when the name was not recognised, then passing on the controller already set.
        dynamics.SetController(dynamics.controller.ToString());
    }

    void LoadSurfaces()
    {
        // Surfaces of the same type read the same section.
        foreach (var surface in cardynamics?.surfaceMaterials ?? [])
            Read($"surfaceMaterials-{surface.surfaceType}", SurfaceKeys(surface));
    }

    void LoadFuelTanks()
    {
        for (var i = 0; i < fuelTanks.Length; i++)
            Read($"fuelTank-{i + 1}", FuelTankKeys(fuelTanks[i]));
    }

    /// <summary>
    /// Adds a joint to a car that has none; ReadAll calls this only when the text has a [joint]
    /// section.
    /// </summary>
    void LoadJoint() => Read("joint", JointKeys(Get<BallJoint>() ?? SceneObject.Add(new BallJoint())));

    /// <summary>Writes the car's present values into <see cref="setupFileText"/>, in the layout that it reads.</summary>
    public string SaveSetup()
    {
        // Looks the parts up again, so that parts added or removed since the last look-up are
        // accounted for.
        SetComponent();
        Save("body", BodyKeys());
        // The connected anchor is held back while FindsConnectedAnchor is true; the other joint
        // keys are still saved.
        if (Get<BallJoint>() is { } joint)
            Save("joint", JointKeys(joint).Where(key => key.Name != ConnectedAnchorKey || !joint.FindsConnectedAnchor));
        if (drivetrain is { } engine)
            SaveDrivetrain(engine);
        foreach (var (name, axle) in NamedAxles())
            Save("suspensions-" + name, SuspensionKeys(axle));
        foreach (var (name, axle) in NamedAxles())
            Save("brakes-" + name, AxleBrakeKeys(axle));
        // The closing bracket belongs to the header searched for, so this section is not confused
        // with brakes-frontAxle and its like.
        Save("brakes", BrakeBalanceKeys());
        foreach (var (name, axle) in NamedAxles())
        {
            SaveValue("tireType", axle.tires.ToString(), "tires-" + name);
            Save("tires-" + name, GripKeys(axle));
        }
        SaveWheels();
        for (var i = 0; i < wings.Length; i++)
            Save($"wing{i + 1}", WingKeys(wings[i]));
        if (cardynamics is { } dynamics)
            SaveValue("controller", dynamics.controller.ToString(), "controllerType");
        if (axisCarController is { } axis)
            Save("axisController", ControllerKeys(axis));
        if (mouseCarController is { } mouse)
            Save("mouseController", ControllerKeys(mouse));
        if (mobileCarController is { } mobile)
            Save("mobileController", ControllerKeys(mobile));
        if (externalCarController is { } controller)
            Save("externalController", ControllerKeys(controller));
        foreach (var surface in cardynamics?.surfaceMaterials ?? [])
            Save($"surfaceMaterials-{surface.surfaceType}", SurfaceKeys(surface));
        if (arcadeAssist is { } assist)
            Save("arcadeAssist", ArcadeAssistKeys(assist));
        for (var i = 0; i < fuelTanks.Length; i++)
            Save($"fuelTank-{i + 1}", FuelTankKeys(fuelTanks[i]));
        if (forceFeedback is { } feedback)
            Save("forcefeedback", ForceFeedbackKeys(feedback));
        return setupFileText;
    }

    /// <summary>
    /// SaveValue adds a missing key at the end of its section, so the order of these calls sets the
    /// order of newly added keys.
    /// </summary>
    void SaveDrivetrain(Drivetrain engine)
    {
        Save("engine", PeakKeys(engine));
        Save("engine", SpeedKeys(engine));
        Save("engine", [.. LimiterKeys(engine), CanStall(engine), .. FuelKeys(engine)]);
        SaveValue("transmissionType", engine.transmission.ToString(), "transmission");
        Save("transmission", GearboxKeys(engine));
        // Written as the table's length less reverse and neutral: 7 entries give 5.
        Save("transmission", [GearCount(engine)]);
        Save("transmission", GearKeys(engine));
    }

    void SaveWheels()
    {
        // The cast gives the collection expression its element type, with a wheel that may be
        // null.
        foreach (var (name, axle) in NamedAxles())
        foreach (var (side, wheel) in ((string, Wheel?)[])[("left", axle.leftWheel), ("right", axle.rightWheel)])
            if (wheel is not null)
            {
                // Must match the section name that LoadWheels builds.
                var section = $"wheels-{name}-{side}";
                SaveValue("mass", Write(wheel.mass), section);
                SaveValue("radius", Write(wheel.radius), section);
                SaveValue("rimRadius", Write(wheel.rimRadius), section);
                SaveValue("width", Write(wheel.width), section);
            }
    }
}
