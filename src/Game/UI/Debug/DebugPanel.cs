/*
 * Edits a OneFinger controller's stored sensitivities and draws the touch areas that result from
 * them. The first frame finds the controller, clears outdated stored values once, fills the
 * sliders and then sizes the areas; that order matters, as the sliders must show the values left
 * after clearing. Later changes to a sensitivity, whether made here or signalled by the global
 * one, lead back to RecalculateAreas. LoadLevel is separate: it checks a typed number, unlocks the
 * levels and loads the game scene.
 */
using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>
/// The upright game's tuning panel for the single-finger controller: its three sensitivities with the touch areas
/// they give, its control type, the orbit camera's widest view and turning, and a level to start by its number.
/// </summary>
public sealed class DebugPanel : Component
{
    public const string ClearedInBuildKey = "#PrefsClearedInBuild";
    /// <summary>
    /// Compared with the text stored under ClearedInBuildKey. Changing it makes the clearing run
    /// once more for players who hold the old text, and they lose their tunings under the stale
    /// keys.
    /// </summary>
    public const string ClearedInBuild = "1.0 (27)";
    public const int HighestLevel = 60;

    /// <summary>Stored tunings that an earlier build wrote with other defaults, and that it clears once.</summary>
    static readonly string[] StaleKeys =
    [
        "#SteerSensitivity",
        "#AccelerationSensitivity",
        "#BrakeSensitivity",
        "#CamMinDistance",
        "#CamMaxDistance",
        "#VehicleVelocityLimit",
        "#CameraMaxFov",
    ];

    public SceneObject? panel;
    public SceneObject? joystickPanel;
    public SceneObject? wheelPanel;
    public SceneObject? gearShift;
    public OneFinger? oneFinger;
    public CanvasRect? visualisation;
    public CanvasRect? brakeVisualisation;
    public CanvasSlider? steerSlider;
    public CanvasSlider? accelSlider;
    public CanvasSlider? brakeSlider;
    public CanvasInputField? levelInput;
    public bool isVisible;
    public FloatPlayerProperty? globalSensitivityProperty;

    /// <summary>Whether a typed level has already unlocked every level in this run of the game.</summary>
    public static bool allLevelsUnlocked
    {
        // Held per application and not in the panel, so another panel created after a scene load
        // still sees that the unlocking was done.
        get => PerApp.Get<Unlocked>().Value;
        set => PerApp.Get<Unlocked>().Value = value;
    }

    protected override void OnFirstFrame()
    {
        oneFinger ??= Find.First<OneFinger>();
        ClearPrefsIfNeeded();
        if (oneFinger is not null)
        {
            SetSlider(steerSlider, oneFinger.steerSensitivity);
            SetSlider(accelSlider, oneFinger.accelerationSensitivity);
            SetSlider(brakeSlider, oneFinger.brakeSensitivity);
            globalSensitivityProperty = oneFinger.globalSensitivity;
            // Added straight to the property's signal, so OnDestroyed has to remove it by hand;
            // otherwise the property would go on calling a destroyed panel.
            globalSensitivityProperty?.PropertyChanged.Add(HandleGlobalSensitivityChanged);
        }
        RecalculateAreas();
        gearShift.OrNull()?.SetActive(oneFinger?.controlType == OneFinger.ControlType.Wheel);
    }

    protected override void OnDestroyed()
    {
        globalSensitivityProperty?.PropertyChanged.Remove(HandleGlobalSensitivityChanged);
    }

    void ClearPrefsIfNeeded()
    {
        if (Preferences.GetText(ClearedInBuildKey, "") == ClearedInBuild)
            return;
        foreach (var key in StaleKeys)
            Preferences.Delete(key);
        // The mark is written after the keys are deleted, so a run cut short between the two
        // clears them again next time.
        Preferences.SetText(ClearedInBuildKey, ClearedInBuild);
        // Deleting the keys changes only the stored values; the controller is told to reload so
        // that it does not go on with those it has already read.
        oneFinger?.ForceReloadData();
    }

    static void SetSlider(CanvasSlider? slider, FloatPlayerProperty? property)
    {
        if (slider is not null && property is not null)
            slider.Value = property;
    }

    void HandleGlobalSensitivityChanged(float _) => RecalculateAreas();

    public void TogglePanel() => Show(!isVisible);

    public void Show(bool visible)
    {
        isVisible = visible;
        panel.OrNull()?.SetActive(visible);
    }

    public void OnSteerChanged(float value) => SetSensitivity(oneFinger?.steerSensitivity, value);

    public void OnAccelChanged(float value) => SetSensitivity(oneFinger?.accelerationSensitivity, value);

    public void OnBrakeChanged(float value) => SetSensitivity(oneFinger?.brakeSensitivity, value);

    void SetSensitivity(FloatPlayerProperty? property, float value)
    {
        property?.SetValue(value);
        RecalculateAreas();
    }

    /// <summary>The steering area is two sensitivities wide, each an inch of screen at full global sensitivity.</summary>
    void RecalculateAreas()
    {
        if (oneFinger is null)
            return;
        var (dpi, global) = (Display.Dpi, (float)oneFinger.globalSensitivity);
        // At 200 dots an inch, a steering sensitivity of 0.5 and a global one of 1 give 200 * 0.5
        // * 1 * 2 = 200 pixels. The factor of 2 covers steering to both sides, while the two
        // heights below take a single sensitivity.
        var width = dpi * oneFinger.steerSensitivity * global * 2;
        if (visualisation is not null)
            visualisation.SizeDelta = new Vector2(width, dpi * oneFinger.accelerationSensitivity * global);
        if (brakeVisualisation is not null)
            brakeVisualisation.SizeDelta = new Vector2(width, dpi * oneFinger.brakeSensitivity * global);
    }

    public void OnChangeSteerTypeChanged(int type)
    {
        // The cast checks nothing, so the number handed in has to be the numeric value of a
        // ControlType member. Reordering that enum would change what each choice selects.
        var controlType = (OneFinger.ControlType)type;
        if (oneFinger is not null)
            oneFinger.controlType = controlType;
        joystickPanel.OrNull()?.SetActive(controlType == OneFinger.ControlType.Joystick);
        wheelPanel.OrNull()?.SetActive(controlType == OneFinger.ControlType.Wheel);
        gearShift
            .OrNull()
            ?.SetActive(controlType is OneFinger.ControlType.Wheel or OneFinger.ControlType.JoystickAndGear);
    }

    public void SetCameraFov(float value) => Find.First<CarCameras>()?.cameraMaxFov?.SetValue(value);

    /// <summary>
    /// The cast drops the fraction, so 44.9 is stored as 44.
    /// </summary>
    public void SetCameraMaxRotationAngle(float value) => oneFinger?.cameraMaxRotation?.SetValue((int)value);

    public void SetCameraRotationLimitAtSpeed(float value) => oneFinger?.rotationAtSpeedLimit?.SetValue(value);

    /// <summary>Starts the level whose number is typed, from 1 to 60; anything else is ignored.</summary>
    public void LoadLevel()
    {
        // A missing field gives null text, which fails to parse and ends here like "abc", 0 or 61.
        if (
            !int.TryParse(levelInput?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            || number is < 1 or > HighestLevel
        )
            return;
        // The unlocking runs for the first accepted number only; later loads in the same run skip
        // it.
        if (!allLevelsUnlocked)
        {
            LevelScoreDataManager.Instance.UnlockAllLevels();
            allLevelsUnlocked = true;
        }
        GameManager.Instance?.FinishMonitor.OrNull()?.SceneObject.SetActive(true);
        // Two digits at least, so 7 gives "level07" and 60 gives "level60".
        var name = string.Format(CultureInfo.InvariantCulture, "level{0:00}", number);
        // The name goes to both the level settings and the upright game's progress before the load
        // starts, so that the two agree on the level when the scene comes up.
        GameSettings.Instance.levelSettings.LevelName = name;
        Portrait.GameProgress.Level = name;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
    }

    sealed class Unlocked
    {
        public bool Value;
    }
}
