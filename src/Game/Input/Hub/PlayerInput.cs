namespace VaredadOrad.Input;

/// <summary>
/// The input hub: answers the named axes that vehicles, cameras and the HUD read from the controls registered under
/// those names, or from values written by the game while <see cref="UseRemote"/> is set.
/// </summary>
public sealed partial class PlayerInput
{
    public enum InputActions
    {
        GearUp = 0,
        GearDown = 1,
        Handbrake = 2,
        Engine = 3,
    }

    public const string SteerName = "Steer";
    public const string ThrottleName = "Throttle";
    public const string BrakesName = "Brakes";
    public const string HandBrakeName = "HandBrake";
    public const string CyclicUpDownName = "CyclicUpDown";
    public const string CyclicLeftRightName = "CyclicLeftRight";
    public const string TailRotorName = "TailRotor";

    readonly Dictionary<string, InputControll> controlls = [];

    InputControll? throttle,
        brakes,
        handBrake,
        steer,
        tailRotor,
        cyclicUpDown,
        cyclicLeftRight;

    float remoteSteer,
        remoteThrottle,
        remoteBrakes,
        remoteHandBrake,
        remoteCyclicUpDown,
        remoteCyclicLeftRight,
        remoteTailRotor;

    bool _reverseSteering;
    float steeringSensitivity = 0.8f;
    float minSteer = 0.35f;
    float maxSteer = 1.25f;

    /// <summary>How long after a level load the hub counts as not yet enabled, in game seconds.</summary>
    public float inputTimeout = 1.5f;

    /// <summary>The hub, made on first use.</summary>
    public static PlayerInput Instance => PerApp.Get(Create);

    /// <summary>The lower end of the current vehicle's steering sensitivity.</summary>
    public static float minSteerSensitivity
    {
        get => Instance.minSteer;
        set => Instance.minSteer = value;
    }

    /// <summary>The upper end of the current vehicle's steering sensitivity.</summary>
    public static float maxSteerSensitivity
    {
        get => Instance.maxSteer;
        set => Instance.maxSteer = value;
    }

    /// <summary>Raised with a gear action and its arguments.</summary>
    public Signal<InputActions, object[]> ActionInputRegistered { get; } = new();

    /// <summary>Raised once the current vehicle's steering settings have been applied.</summary>
    public Signal InputSettingsLoaded { get; } = new();

    public Signal<float> SteerInputRegistered { get; } = new();

    public bool UseRemote { get; set; }

    /// <summary>Off from start-up and for a moment after each level load; no axis depends on it.</summary>
    public bool IsEnabled { get; set; }

    public bool ReverseSteering
    {
        get => _reverseSteering;
        set => _reverseSteering = value;
    }

    public bool Engine => false;

    /// <summary>The player's steering sensitivity, handed to the current vehicle as well.</summary>
    public float SteeringSensitivity
    {
        get => steeringSensitivity;
        set
        {
            steeringSensitivity = value;
            PlayerCar.Vehicle?.SteeringSensitivity = value;
        }
    }

    /// <summary>The current vehicle's own: whether reverse is chosen by hand.</summary>
    public bool ManualReverse
    {
        get => PlayerCar.Vehicle?.ManualReverse ?? false;
        set => PlayerCar.Vehicle?.ManualReverse = value;
    }

    public float Steer
    {
        get => UseRemote ? remoteSteer : ValueOf(ref steer, SteerName);
        set => remoteSteer = value;
    }

    public float Throttle
    {
        get => UseRemote ? remoteThrottle : ValueOf(ref throttle, ThrottleName);
        set => remoteThrottle = value;
    }

    public float Brakes
    {
        get => UseRemote ? remoteBrakes : ValueOf(ref brakes, BrakesName);
        set => remoteBrakes = value;
    }

    public float HandBrake
    {
        get => UseRemote ? remoteHandBrake : ValueOf(ref handBrake, HandBrakeName);
        set => remoteHandBrake = value;
    }

    public float CyclicUpDown
    {
        get => UseRemote ? remoteCyclicUpDown : ValueOf(ref cyclicUpDown, CyclicUpDownName);
        set => remoteCyclicUpDown = value;
    }

    public float CyclicLeftRight
    {
        get => UseRemote ? remoteCyclicLeftRight : ValueOf(ref cyclicLeftRight, CyclicLeftRightName);
        set => remoteCyclicLeftRight = value;
    }

    public float TailRotor
    {
        get => UseRemote ? remoteTailRotor : ValueOf(ref tailRotor, TailRotorName);
        set => remoteTailRotor = value;
    }

    public InputControll? SteerControll => Lookup(ref steer, SteerName);
    public InputControll? ThrottleControll => Lookup(ref throttle, ThrottleName);
    public InputControll? BrakesControll => Lookup(ref brakes, BrakesName);
    public InputControll? HandBrakeControll => Lookup(ref handBrake, HandBrakeName);
    public InputControll? TailRotorControll => Lookup(ref tailRotor, TailRotorName);
    public InputControll? CyclicUpDownControll => Lookup(ref cyclicUpDown, CyclicUpDownName);
    public InputControll? CyclicLeftRightControll => Lookup(ref cyclicLeftRight, CyclicLeftRightName);

    /// <summary>Stores the control under its name, in place of any earlier one.</summary>
    public void RegisterControll(InputControll control)
    {
        controlls[control.name] = control;
        ResetDefinedControls();
    }

    public void ResetDefinedControls() =>
        throttle = brakes = handBrake = steer = tailRotor = cyclicUpDown = cyclicLeftRight = null;

    public void GearUp() => ActionInputRegistered.Raise(InputActions.GearUp, []);

    public void GearDown() => ActionInputRegistered.Raise(InputActions.GearDown, []);

    public void OnInputSettingsLoaded() => InputSettingsLoaded.Raise();

    float ValueOf(ref InputControll? cached, string controlName) => Lookup(ref cached, controlName)?.Value ?? 0;

    InputControll? Lookup(ref InputControll? cached, string controlName)
    {
        if (!cached.Exists())
            cached = controlls.GetValueOrDefault(controlName).OrNull();
        return cached;
    }

    static PlayerInput Create()
    {
        var hub = new PlayerInput();
        hub.WireToGame();
        return hub;
    }
}
