namespace VaredadOrad.Input;

/// <summary>The airplane levels' switch between flight models, kept in the preferences.</summary>
public sealed class SteeringModeSwitch : Component
{
    public const string PrefKey = "GameSteeringFlightMode";

    public required ObserverCollider ocCas2;
    public required ObserverCollider ocPro;
    public required SceneObject proModeON;
    public required SceneObject proModeOFF;
    public required SceneObject casual_2_ModeON;
    public required SceneObject casual_2_ModeOFF;

    /// <summary>The flight model chosen last.</summary>
    public FlightSimulatorTypes Mode { get; private set; } = FlightSimulatorTypes.casual2;

    /// <summary>Shows and stores a flight model; the stored numbers are 0 casual 1, 1 pro and 2 casual 2.</summary>
    public void SetModeVal(FlightSimulatorTypes mode)
    {
        FlightManager.Instance?.flightSimulatorType = mode;
        Mode = mode;
        var (stored, pro, casual2) = mode switch
        {
            FlightSimulatorTypes.pro => (1, true, false),
            FlightSimulatorTypes.casual2 => (2, false, true),
            FlightSimulatorTypes.casual1 => (0, false, false),
            _ => (-1, false, false),
        };
        if (stored < 0)
            return;
        Preferences.SetInt(PrefKey, stored);
        proModeON.SetActive(pro);
        proModeOFF.SetActive(!pro);
        casual_2_ModeON.SetActive(casual2);
        casual_2_ModeOFF.SetActive(!casual2);
    }

    /// <summary>The layout that steers by tilting, which flies the first easy model.</summary>
    public const int TiltLayout = 2;

    protected override void OnFirstFrame()
    {
        Listen(ocCas2.TouchDown, _ => SetModeVal(FlightSimulatorTypes.casual2));
        Listen(ocPro.TouchDown, _ => SetModeVal(FlightSimulatorTypes.pro));
        if (SteeringButtonsControll.Instance is { } layouts)
            Listen(layouts.SteeringTypeChanged, HandleSteeringTypeChanged);
        SetModeVal(
            Preferences.Has(PrefKey)
                ? Preferences.GetInt(PrefKey) switch
                {
                    0 => FlightSimulatorTypes.casual1,
                    1 => FlightSimulatorTypes.pro,
                    _ => FlightSimulatorTypes.casual2,
                }
                : FlightSimulatorTypes.casual2
        );
    }

    /// <summary>
    /// Choosing the tilt layout flies the first easy model, which a tilted device steers best; leaving it goes back
    /// to the second. A touch on the switch chooses again.
    /// </summary>
    public void HandleSteeringTypeChanged(int layoutType)
    {
        if (layoutType == TiltLayout)
            SetModeVal(FlightSimulatorTypes.casual1);
        else if (Mode == FlightSimulatorTypes.casual1)
            SetModeVal(FlightSimulatorTypes.casual2);
    }
}
