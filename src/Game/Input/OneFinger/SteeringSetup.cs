using VaredadOrad.Input;

namespace VaredadOrad.UI;

/// <summary>
/// The upright game's steering layouts: shows the player's chosen one from the start of play until a restart, with
/// the tuning controls that apply to it, and steps to the next on the layout button.
/// </summary>
public sealed class SteeringSetup : Component
{
    public const string SetupKey = "#SteeringSetup";
    public const string ReplaceKey = "#SReplace";
    public const string SizeKey = "#JSize";

    public SceneObject[] setups = [];
    public CanvasSlider? sizeSlider;
    public CanvasSlider? offsetSlider;
    public CanvasText? relativeInput;
    public FloatPlayerProperty joystickSize = null!;

    public int DefaultSetup { get; set; }

    /// <summary>The name of the layout in use, for the developer's display.</summary>
    public string CurrentSetupName => setups[DefaultSetup].Name;

    protected override void OnCreated()
    {
        joystickSize = FloatPlayerProperty.Get(SizeKey, 0.5f);
        LoadSetup();
    }

    /// <summary>Every installation starts once on the fifth layout, then keeps the player's choice.</summary>
    public void LoadSetup()
    {
        if (Preferences.GetInt(ReplaceKey, 1) == 1)
        {
            Preferences.SetInt(SetupKey, 4);
            Preferences.SetInt(ReplaceKey, 0);
        }
        DefaultSetup = Preferences.GetInt(SetupKey, 0);
    }

    public void SaveSetup() => Preferences.SetInt(SetupKey, DefaultSetup);

    protected override void OnFirstFrame()
    {
        HideOnStart();
        if (GameManager.Instance is { } game)
        {
            Listen(game.GameStarted, Show);
            Listen(game.GameRestart, HideOnStart);
        }
        sizeSlider?.Value = joystickSize.Value;
    }

    public void HideOnStart()
    {
        foreach (var setup in setups)
            if (setup.IsActive)
                setup.SetActive(false);
        SetParentActive(sizeSlider, false);
        SetParentActive(offsetSlider, false);
        SetParentActive(relativeInput, false);
    }

    public void Show()
    {
        var current = setups[DefaultSetup];
        if (!current.IsActive)
            current.SetActive(true);
        var tuned = DefaultSetup % 2 == 0 && DefaultSetup < 4;
        SetParentActive(sizeSlider, tuned);
        SetParentActive(offsetSlider, tuned);
        SetParentActive(relativeInput, DefaultSetup == 2);
    }

    public void HideCurrent()
    {
        var current = setups[DefaultSetup];
        if (current.IsActive)
            current.SetActive(false);
    }

    public static void SetParentActive(Component? component, bool active)
    {
        if (component.Exists() && component!.SceneObject.Parent is { } parent)
            parent.SetActive(active);
    }

    public void ToggleSetup()
    {
        HideCurrent();
        DefaultSetup = (DefaultSetup + 1) % setups.Length;
        SaveSetup();
        Show();
    }

    public void SetJoystickSize(float size)
    {
        joystickSize.SetValue(size);
        var scale = new Vector3(size, size, size);
        FindFirstComponent<JoystickControl>()?.Transform.LocalScale = scale;
        FindFirstComponent<JoystickDirectionControl>()?.Transform.LocalScale = scale;
    }

    public void SetOffset(float value)
    {
        if (FindFirstComponent<JoystickControl>() is { } joystick)
            joystick.offset.Y = value;
        if (FindFirstComponent<JoystickDirectionControl>() is { } direction)
            direction.offset.Y = value;
    }

    public void ToggleJoystickRelativeCalculation()
    {
        if (FindFirstComponent<JoystickDirectionControl>() is not { } direction)
            return;
        direction.inputRelative = !direction.inputRelative;
        relativeInput?.Text = direction.inputRelative ? "Input relative" : "Screen relative";
    }

    /// <summary>The first component of its kind in the layouts, shown or not, in layout order.</summary>
    public T? FindFirstComponent<T>()
        where T : Component
    {
        foreach (var setup in setups)
            if (setup.GetInChildren<T>(includeInactive: true) is { } found && found.Exists())
                return found;
        return null;
    }
}
