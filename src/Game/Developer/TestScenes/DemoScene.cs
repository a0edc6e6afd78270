using System.Globalization;
using VaredadOrad.Vehicles;

namespace VaredadOrad.Developer;

/// <summary>
/// The helicopter test scene's window: sliders for the helicopter's mass and flight model, a button that puts back
/// the values it started with, and the keys that reload the scene and hold the cursor in the window.
/// </summary>
public sealed class DemoScene : Component
{
    public const string HelicopterName = "Helicopter";
    public static readonly Rect Folded = new(20, 20, 120, 50);
    public static readonly Rect Unfolded = new(20, 20, 300, 570);

    public static readonly IReadOnlyList<string> KeyHelp =
    [
        "[ W / S ] - Up / Down",
        "[ A / D ] - Rotate left / Rotate right",
        "[ Num8 / Num2 ] - Tilt forward / back",
        "[ Num4 / Num6 ] - Tilt left / right",
        "[ LMB or Ctrl / RMB or Atl ] - FirePrimary / FireSecondary",
        "[ T ] - Lock / unlock cursor",
        "[ R ] - Reload scene",
    ];

    public Rect _windowRect = Folded;
    public bool _showWindow;
    public SceneObject? _heli;

    /// <summary>The switches and values as the helicopter started: controls and mouse; then mass and the eight limits.</summary>
    public bool[] boolbalues = new bool[2];
    public float[] values = new float[9];

    /// <summary>Whether the cursor is held inside the window.</summary>
    public bool IsCursorConfined => Cursor.IsConfined;

    float scrolled;
    HeliController? heli;
    Body? body;

    protected override void OnCreated()
    {
        _heli = Find.Named(HelicopterName);
        heli = _heli?.GetInChildren<HeliController>();
        body = heli?.Get<Body>();
        if (heli is null || body is null)
            return;
        boolbalues = [heli.EnableControls, heli.MouseControl];
        values =
        [
            body.Mass,
            heli.MaxHeight,
            heli.MaxSpeed,
            heli.MaxAngle,
            heli.MaxEngineForce,
            heli.Acceleration,
            heli.RotationSpeed,
            heli.TiltSpeed,
            heli.StabilizationForce,
        ];
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.R))
            SceneLoader.Load(SceneLoader.ActiveName);
        if (Keyboard.WasPressed(Key.T))
            Cursor.IsConfined = !Cursor.IsConfined;
    }

    // The pointer is the menu's again once the scene has gone, reloaded or left.
    protected override void OnDestroyed() => Cursor.IsConfined = false;

    protected override void OnPanels()
    {
        using var _ = Panels.Window(_windowRect, HelicopterName);
        if (!_showWindow)
        {
            if (Panels.Button("Show"))
                (_showWindow, _windowRect) = (true, Unfolded);
            return;
        }
        if (Panels.Button("Hide"))
        {
            (_showWindow, _windowRect) = (false, Folded);
            return;
        }
        if (heli is null || body is null)
            return;
        // Two switches, a label and a slider for each of nine values, a button and the key help.
        const float row = Panels.RowHeight + Panels.Spacing;
        var shown = _windowRect.Height - Panels.TitleHeight - row - 2 * Panels.Spacing;
        using var __ = Panels.Scroll(shown, (2 + 2 * 9 + 1 + KeyHelp.Count) * row, ref scrolled);
        heli.EnableControls = Panels.Toggle(heli.EnableControls, " Enable controls");
        heli.MouseControl = Panels.Toggle(heli.MouseControl, " Mouse control");
        body.Mass = Row(" Mass", body.Mass, 30, 200);
        heli.MaxHeight = Row(" Maximum height", heli.MaxHeight, 10, 200);
        heli.MaxSpeed = Row(" Maximum speed", heli.MaxSpeed, 1, 200);
        heli.MaxAngle = Row(" Maximum angle", heli.MaxAngle, 1, 80);
        heli.MaxEngineForce = Row(" Maximum engine force", heli.MaxEngineForce, 1, 5000);
        heli.Acceleration = Row(" Horizontal acceleration", heli.Acceleration, 1, 200);
        heli.RotationSpeed = Row(" Rotation speed", heli.RotationSpeed, 0.1f, 50);
        heli.TiltSpeed = Row(" Tilt speed", heli.TiltSpeed, 0.1f, 10);
        heli.StabilizationForce = Row(" Stabilization force", heli.StabilizationForce, 0, 5);
        if (Panels.Button("By default"))
            RestoreDefaults();
        foreach (var line in KeyHelp)
            Panels.Label(line);
    }

    /// <summary>A slider's row; a value outside the slider's range stays as it is until the slider is moved.</summary>
    static float Row(string title, float value, float min, float max)
    {
        var slid = Panels.Slider(title + " " + value.ToString("00.00", CultureInfo.InvariantCulture), value, min, max);
        return slid != Maths.Clamp(value, min, max) ? slid : value;
    }

    /// <summary>Puts back every value and both switches as the helicopter had them when the scene began.</summary>
    public void RestoreDefaults()
    {
        if (heli is null || body is null)
            return;
        (heli.EnableControls, heli.MouseControl) = (boolbalues[0], boolbalues[1]);
        body.Mass = values[0];
        heli.MaxHeight = values[1];
        heli.MaxSpeed = values[2];
        heli.MaxAngle = values[3];
        heli.MaxEngineForce = values[4];
        heli.Acceleration = values[5];
        heli.RotationSpeed = values[6];
        heli.TiltSpeed = values[7];
        heli.StabilizationForce = values[8];
    }
}
