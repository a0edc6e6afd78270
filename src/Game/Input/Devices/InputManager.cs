namespace VaredadOrad.InputManagement;

/// <summary>The registry of game controllers: which are connected, which one the game reads, and for what.</summary>
public sealed class InputManager
{
    readonly List<IInputDevice> connectedDevices = [];
    IInputDevice? activeDevice;
    ProfileState profileState = ProfileState.Menu;
    readonly InputMode inputMode = InputMode.Everything;

    /// <summary>The registry, made on first use together with the watcher that fills it.</summary>
    public static InputManager Instance => PerApp.Get(Create);

    public static IInputDevice? ActiveDevice => Instance.activeDevice;

    public IInputDevice? ActiveDeviceOrNone => activeDevice;

    public static IReadOnlyList<IInputDevice> ConnectedDevices => Instance.connectedDevices;

    public static InputMode InputMode => Instance.inputMode;

    /// <summary>Raised with a device once it is in the connected list.</summary>
    public static Signal<IInputDevice> DeviceConnected => PerApp.Get<Signals>().deviceConnected;

    /// <summary>Raised with a device once it has left the connected list.</summary>
    public static Signal<IInputDevice> DeviceDisconnected => PerApp.Get<Signals>().deviceDisconnected;

    public static Signal<IInputDevice?> ActiveDeviceChanged => PerApp.Get<Signals>().activeDeviceChanged;

    public ProfileState ProfileState => profileState;

    public InputManagerSettings? Settings { get; private set; }

    /// <summary>Takes up the profiles that the settings switch on, at the end of the frame.</summary>
    public void AddCustomProfiles() => RoutineHost.HostRoutine(AddProfilesAtEndOfFrame());

    /// <summary>The profiles name classes of a controller layer; this registry keeps its devices itself.</summary>
    public void AddCustomProfile(string profileClassName) { }

    /// <summary>Tells every connected device, when the state changes.</summary>
    public void SetProfileState(ProfileState state)
    {
        if (state == profileState)
            return;
        foreach (var device in connectedDevices)
            device.SetProfileState(state);
        profileState = state;
    }

    public bool IsConnected(IInputDevice device) => connectedDevices.Contains(device);

    /// <summary>Adds a device, tells it the current profile state, and announces it; as the active one if asked.</summary>
    public void Connect(IInputDevice device, bool makeActive = false)
    {
        if (connectedDevices.Contains(device))
            return;
        connectedDevices.Add(device);
        device.SetProfileState(profileState);
        var changesActive = makeActive && activeDevice != device;
        if (changesActive)
            activeDevice = device;
        OnDeviceConnected(device);
        if (changesActive)
            SetActiveDevice();
    }

    /// <summary>Removes a device, and stops reading it if it was the active one.</summary>
    public void Disconnect(IInputDevice device)
    {
        if (!connectedDevices.Remove(device))
            return;
        OnDeviceDisconnected(device);
        if (activeDevice == device)
            SetActiveDevice(null);
    }

    /// <summary>Makes a device the one the game reads, and announces it.</summary>
    public void SetActiveDevice(IInputDevice? device)
    {
        if (device == activeDevice)
            return;
        activeDevice = device;
        SetActiveDevice();
    }

    /// <summary>Announces the current active device again.</summary>
    public void SetActiveDevice() => OnActiveDeviceChanged(activeDevice);

    public void OnDeviceConnected(IInputDevice device) => DeviceConnected.Raise(device);

    public void OnDeviceDisconnected(IInputDevice device) => DeviceDisconnected.Raise(device);

    public void OnActiveDeviceChanged(IInputDevice? device) => ActiveDeviceChanged.Raise(device);

    static InputManager Create()
    {
        var registry = new InputManager();
        PerApp.Set(registry);
        registry.Settings = InputManagerSettings.LoadSettings();
        registry.AddCustomProfiles();
        registry.SetActiveDevice();
        InputManagerBinding.Bind();
        _ = InputDevices.Instance;
        return registry;
    }

    IEnumerator<Wait> AddProfilesAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        foreach (var profile in Settings?.controllerPackageSettings.customControllerProfiles ?? [])
        {
            if (profile.enabled && (!profile.editorOnly || App.Current.Options.IsDeveloper))
                AddCustomProfile(profile.profileClassName);
        }
    }

    sealed class Signals
    {
        public readonly Signal<IInputDevice> deviceConnected = new();
        public readonly Signal<IInputDevice> deviceDisconnected = new();
        public readonly Signal<IInputDevice?> activeDeviceChanged = new();
    }
}
