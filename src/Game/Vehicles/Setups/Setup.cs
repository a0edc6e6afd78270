using System.Globalization;
using System.Text.RegularExpressions;

namespace VaredadOrad.Vehicles;

/// <summary>
/// Reads a vehicle setup text onto the car it sits on, and writes the car's values back in the same layout. The text
/// is made of [sections] of key=value lines; a # starts a comment.
/// </summary>
public sealed partial class Setup : Component
{
    public string setupFileText = "";
    public string[] dataLines = [];
    public Drivetrain? drivetrain;
    public CarDynamics? cardynamics;
    public ForceFeedback? forceFeedback;
    public ArcadeAssist? arcadeAssist;
    public AerodynamicResistance? aerodynamicResistance;
    public Axles? axles;
    public AxisCarController? axisCarController;
    public MouseCarController? mouseCarController;
    public MobileCarController? mobileCarController;
    public CarController? externalCarController;
    public FuelTank[] fuelTanks = [];
    public Wing[] wings = [];
    public Body? body;

    /// <summary>True while <see cref="LoadSetup"/> runs.</summary>
    public bool loadingSetup;
    public bool savingSetup;

    /// <summary>The name shown in warnings about the text.</summary>
    public string filePath = "";
    public bool usePersistentDataPath;

    public string value = "";
    public string message = "";

    protected override void OnCreated() => SetComponent();

    /// <summary>Looks up the parts of the car that a setup text sets.</summary>
    public void SetComponent()
    {
        drivetrain = Get<Drivetrain>();
        cardynamics = Get<CarDynamics>();
        forceFeedback = Get<ForceFeedback>();
        arcadeAssist = Get<ArcadeAssist>();
        aerodynamicResistance = Get<AerodynamicResistance>();
        axles = Get<Axles>();
        axisCarController = Get<AxisCarController>();
        mouseCarController = Get<MouseCarController>();
        mobileCarController = Get<MobileCarController>();
        externalCarController = Get<CarController>();
        fuelTanks = GetAllInChildren<FuelTank>(includeInactive: true);
        wings = GetAllInChildren<Wing>(includeInactive: true);
        body = Get<Body>();
    }

    /// <summary>Applies a setup text to the car, then hands what changed on to its wheels, brakes, tyres and clutch.</summary>
    public void LoadSetup(string text)
    {
        loadingSetup = true;
        message = "";
        if (string.IsNullOrEmpty(text))
            message = "(file data empty)";
        else
        {
            setupFileText = text;
            SetComponent();
            ReadAll();
            PassOn();
        }
        if (message != "")
            Log.Error("Drivetta: error during setup loading " + message);
        loadingSetup = false;
    }

    void ReadAll()
    {
        if (Has("[body]"))
            Read("body", BodyKeys());
        if (Has("[engine]"))
            LoadEngine();
        if (Has("[transmission]"))
            LoadTransmission();
        LoadAxles();
        Read("brakes", BrakeBalanceKeys());
        LoadWheels();
        LoadWings();
        if (Has("[controllerType]"))
            LoadControllerType();
        if (axisCarController is not null)
            Read("axisController", ControllerKeys(axisCarController));
        if (mouseCarController is not null)
            Read("mouseController", ControllerKeys(mouseCarController));
        if (mobileCarController is not null)
            Read("mobileController", ControllerKeys(mobileCarController));
        if (externalCarController is not null)
            Read("externalController", ControllerKeys(externalCarController));
        LoadSurfaces();
        if (Has("[arcadeAssist]") && arcadeAssist is not null)
            Read("arcadeAssist", ArcadeAssistKeys(arcadeAssist));
        LoadFuelTanks();
        if (Has("[forcefeedback]") && forceFeedback is not null)
            Read("forcefeedback", ForceFeedbackKeys(forceFeedback));
        if (Has("[joint]"))
            LoadJoint();
    }

    // The text only changes the stored values; the wheels and the clutch take theirs from them at set-up, which may
    // have been before this text came.
    void PassOn()
    {
        if (cardynamics is { axles: not null } dynamics)
        {
            dynamics.SetWheelsParams();
            dynamics.SetBrakes();
            dynamics.SetTiresType();
        }
        if (drivetrain is { clutch: { } clutch, clutchMaxTorque: > 0f } engine)
            clutch.maxTorque = engine.clutchMaxTorque;
    }

    /// <summary>Whether the text has a section, by its bracketed header.</summary>
    bool Has(string header) => setupFileText.Contains(header, StringComparison.Ordinal);

    /// <summary>The value of a key from its section on; "" when it is not there or is commented out.</summary>
    public string LoadValue(string key, string section)
    {
        var text = setupFileText;
        var start = text.IndexOf("[" + section + "]", StringComparison.Ordinal);
        if (start < 0)
            return "";
        var found = KeyPattern(key).Match(text, start);
        if (!found.Success)
            return "";
        var at = found.Index;
        var lineEnd = text.IndexOf('\n', at);
        if (lineEnd < 0)
            lineEnd = text.Length;
        var comment = text.IndexOf('#', at, lineEnd - at);
        var end = comment < 0 ? lineEnd : comment;
        var from = Math.Max(at - 2, 0);
        if (text.AsSpan(from, at - from).Contains('#'))
            return "";
        var piece = text[from..end];
        var equals = piece.IndexOf('=');
        // A text saved with Windows line ends keeps a carriage return at the end of each value.
        return equals < 0 ? "" : piece[(equals + 1)..].TrimEnd('\r');
    }

    /// <summary>Sets a key's value in the text, adding the key or its section when missing; a comment stays.</summary>
    public void SaveValue(string key, string newValue, string section)
    {
        var header = "[" + section + "]";
        var start = setupFileText.IndexOf(header, StringComparison.Ordinal);
        int sectionEnd;
        if (start < 0)
        {
            setupFileText += (setupFileText.Length == 0 ? "" : "\n\n") + header;
            start = setupFileText.Length - header.Length;
            sectionEnd = setupFileText.Length;
        }
        else
        {
            var next = setupFileText.IndexOf('[', start + header.Length);
            sectionEnd = next < 0 ? setupFileText.Length : Math.Max(next - 2, start + header.Length);
        }
        var found = KeyPattern(key).Match(setupFileText, start, sectionEnd - start);
        if (!found.Success)
        {
            setupFileText = setupFileText.Insert(sectionEnd, "\n" + key + "=" + newValue);
            return;
        }
        var equals = setupFileText.IndexOf('=', found.Index);
        var lineEnd = setupFileText.IndexOf('\n', found.Index);
        if (lineEnd < 0)
            lineEnd = setupFileText.Length;
        if (equals < 0 || equals > lineEnd)
            return;
        var comment = setupFileText.IndexOf('#', equals, lineEnd - equals);
        var valueEnd = comment < 0 ? lineEnd : comment;
        setupFileText = setupFileText[..(equals + 1)] + newValue + setupFileText[valueEnd..];
    }

    static Regex KeyPattern(string key) => new(@"\b" + Regex.Escape(key) + @"\b", RegexOptions.CultureInvariant);

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A plain decimal number: "NaN", "Infinity" and numbers too large for a float do not read.</summary>
    static bool TryFloat(string text, out float number) =>
        float.TryParse(text.Trim(), NumberStyles.Float, Invariant, out number) && float.IsFinite(number);

    static bool TryInt(string text, out int number) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, Invariant, out number);

    static bool TryBool(string text, out bool flag) => bool.TryParse(text.Trim(), out flag);

    static bool TryVector(string text, out Vector3 vector)
    {
        vector = default;
        var parts = text.Trim().Replace("(", "").Replace(")", "").Split(',');
        if (parts.Length < 3)
            return false;
        if (!TryFloat(parts[0], out var x) || !TryFloat(parts[1], out var y) || !TryFloat(parts[2], out var z))
            return false;
        vector = new Vector3(x, y, z);
        return true;
    }

    static string Write(float number) => number.ToString(Invariant);

    static string Write(bool flag) => flag ? "True" : "False";

    static string Write(Vector3 v) =>
        $"({v.X.ToString("0.0", Invariant)}, {v.Y.ToString("0.0", Invariant)}, {v.Z.ToString("0.0", Invariant)})";
}
