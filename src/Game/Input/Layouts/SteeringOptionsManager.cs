using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>
/// Shows the one layout of on-screen controls that fits the loaded vehicle, the player's hand and chosen type; a
/// connected controller shows the controller layout instead.
/// </summary>
public sealed partial class SteeringOptionsManager : Component
{
    /// <summary>The type index of the layout shown while a controller drives.</summary>
    public const int ControllerType = 3;

    /// <summary>One kind of vehicle control, with its interchangeable layout types.</summary>
    public sealed class SteeringSetup
    {
        public SteeringSetupName setupName;
        public SteeringHand defaultHand;
        public int defaultType;
        public SteeringType[] steeringTypes = [];
    }

    /// <summary>One layout type, drawn for each hand.</summary>
    public sealed class SteeringType
    {
        public SceneObject? left;
        public SceneObject? right;

        public void SetSteeringTypeState(SteeringHand hand, bool state) =>
            (hand != SteeringHand.Right ? left : right)?.SetActive(state);

        public void Disable()
        {
            right?.SetActive(false);
            left?.SetActive(false);
        }
    }

    public SteeringSetup[] steeringSetups = [];

    public SteeringSetup? CurrentSteeringSetup { get; private set; }
    public SceneObject? CurrentSteeringSetupObject { get; private set; }
    public SteeringHand CurrentHand { get; private set; } = SteeringHand.Right;
    public int CurrentType { get; private set; }

    public Signal SteeringSetupSet { get; } = new();
    public Signal SteeringSetupLoaded { get; } = new();

    public static SteeringOptionsManager? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<SteeringOptionsManager>();
            return slot.instance;
        }
    }

    public void SetSteeringHand(SteeringHand hand)
    {
        if (hand == CurrentHand)
            return;
        Layout(CurrentType)?.SetSteeringTypeState(CurrentHand, false);
        CurrentHand = hand;
        Show();
    }

    public void SetSteeringType(int type)
    {
        if (type == CurrentType || !IsType(type))
            return;
        Layout(CurrentType)?.SetSteeringTypeState(CurrentHand, false);
        CurrentType = type;
        Show();
    }

    /// <summary>Whether the current setup has a layout type of that index.</summary>
    public bool IsType(int type) => CurrentSteeringSetup is { } setup && type >= 0 && type < setup.steeringTypes.Length;

    protected override void OnCreated()
    {
        Listen(PlayerInput.Instance.InputSettingsLoaded, HandleInputSettingsLoaded);
        Listen(InputManager.DeviceConnected, HandleDeviceConnected);
        Listen(InputManager.DeviceDisconnected, HandleDeviceDisconnected);
        _ = InputManager.Instance;
    }

    /// <summary>Applies the loaded vehicle's setup; raised after every vehicle load.</summary>
    void HandleInputSettingsLoaded()
    {
        var name = CurrentVehicleSetupName();
        ShowGearSticks(UsesManualGears());
        if (CurrentSteeringSetup is null || CurrentSteeringSetup.setupName != name)
            ChangeSetup(name);
        SteeringSetupLoaded.Raise();
        if (InputManager.ActiveDevice is { } device)
            HandleDeviceConnected(device);
    }

    void ChangeSetup(SteeringSetupName name)
    {
        foreach (var setup in steeringSetups)
        {
            foreach (var type in setup.steeringTypes)
                type.Disable();
        }
        CurrentSteeringSetup = Array.Find(steeringSetups, setup => setup.setupName == name);
        if (CurrentSteeringSetup is null)
        {
            Log.Error($"No steering layouts for {name}.");
            return;
        }
        if (!IsType(CurrentType))
            CurrentType = CurrentSteeringSetup.defaultType;
        Show();
        SteeringSetupSet.Raise();
    }

    /// <summary>Shows or hides the gear sticks again, once the player has changed how the vehicle reverses.</summary>
    public void RefreshGearSticks() => ShowGearSticks(UsesManualGears());

    /// <summary>The gear sticks show exactly when the vehicle shifts between forward and reverse by hand.</summary>
    void ShowGearSticks(bool manualGears)
    {
        foreach (var stick in GetAllInChildren<GearStick>(includeInactive: true))
            Util.MoveToLayer(stick.Transform, manualGears ? Layers.GUI : Layers.GUIInvisible);
    }

    void HandleDeviceConnected(IInputDevice device)
    {
        if (CurrentSteeringSetup is not { } setup || InputManager.ActiveDevice is null)
            return;
        if (setup.steeringTypes.Length > ControllerType)
            SetSteeringType(ControllerType);
        else
            Log.Warning("Steering layout for MFi controller not defined");
    }

    void HandleDeviceDisconnected(IInputDevice device)
    {
        if (CurrentSteeringSetup is null || InputManager.ConnectedDevices.Count > 0)
            return;
        var stored = SteeringButtonsControll.StoredType(0);
        SetSteeringType(IsType(stored) ? stored : 0);
    }

    SteeringType? Layout(int type) => IsType(type) ? CurrentSteeringSetup!.steeringTypes[type] : null;

    void Show()
    {
        var layout = Layout(CurrentType);
        layout?.SetSteeringTypeState(CurrentHand, true);
        CurrentSteeringSetupObject = CurrentHand == SteeringHand.Left ? layout?.left : layout?.right;
    }

    sealed class Slot
    {
        public SteeringOptionsManager? instance;
    }
}
