/*
 * Keeps the vehicle on the stage and the current type in the garage document in step, whichever of
 * them changes first. The buttons move the stage and then write the document; a change of the
 * document or of the level settings moves the stage instead. Each successful switch passes through
 * OnGarageVehicleChanged, which announces the vehicle to the paint row and the turntable. Start-up
 * waits for the application to be initialized, and closing the garage window saves the document.
 */
namespace VaredadOrad.Garage;

/// <summary>
/// Ties the garage stage to the menus: the next and previous buttons browse the vehicles, and the vehicle shown when
/// the "Garage" window closes becomes the player's and is saved.
/// </summary>
public sealed class GarageManager : Component
{
    public const string MenuName = "Garage";
    public const string BackgroundsName = "Backgrounds";

    public SceneObject? backgroundObject;
    public Button? switchCarNextButton;
    public Button? switchCarPreviousButton;
    public bool cyclicList = true;
    public bool colorPicker;

    public Signal<GarageVehicle> GarageVehicleChanged { get; } = new();

    /// <summary>
    /// Held per application rather than by a manager, so a listener can subscribe without having an
    /// instance.
    /// </summary>
    public static Signal GarageManagerInitialized => PerApp.Get<Events>().initialized;

    public static GarageManager? Instance => Find.Cached<GarageManager>();

    static GarageConfig Config => GarageConfigDataManager.Instance.Config;

    static GarageVehiclesList? Vehicles => GarageVehiclesList.Instance;

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
        Listen(GameSettings.Instance.levelSettings.VehicleTypeChanged, HandleSelectedVehicleChanged);
        Listen(Config.CurrentGarageVehicleTypeChanged, HandleCurrentGarageVehicleChanged);
        if (switchCarNextButton is not null)
            Listen(switchCarNextButton.ButtonUp, HandleSwitchCarNextButtonPressed);
        if (switchCarPreviousButton is not null)
            Listen(switchCarPreviousButton.ButtonUp, HandleSwitchCarPreviousButtonPressed);
        if (ApplicationInitialization.IsInitialized)
            Initialize();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        // Start-up must run once, so the handler drops itself before going on.
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Initialize();
    }

    void Initialize()
    {
        backgroundObject ??= Find.Named(BackgroundsName);
        // A window that is already open will not raise MenuOpen again, so it is handled here by
        // hand.
        if (backgroundObject is not null && MenuManager.Instance.CurrentMenu is { } current)
            HandleMenuOpen(current);
        GarageManagerInitialized.Raise();
        OnGarageVehicleChanged();
    }

    /// <summary>Next and previous also make the shown vehicle the player's, which the price and buy button follow.</summary>
    public void HandleSwitchCarNextButtonPressed(Button button)
    {
        // Without the cyclic list, a press on the last vehicle does nothing instead of wrapping
        // round.
        if (Vehicles is not { } vehicles || (!cyclicList && vehicles.IsSelectedLast()))
            return;
        vehicles.ShowNext();
        OnGarageVehicleChanged();
        // This write raises the document's change signal, which comes back to
        // HandleCurrentGarageVehicleChanged; the stage already shows that type, so it stops there.
        MakeShownCurrent();
    }

    public void HandleSwitchCarPreviousButtonPressed(Button button)
    {
        if (Vehicles is not { } vehicles || (!cyclicList && vehicles.IsSelectedFirst()))
            return;
        vehicles.ShowPrevious();
        OnGarageVehicleChanged();
        MakeShownCurrent();
    }

    static void MakeShownCurrent()
    {
        if (Vehicles?.CurrentGarageVehicle is { } shown)
            Config.CurrentVehicleType = shown.vehicleType;
    }

    void OnGarageVehicleChanged()
    {
        if (Vehicles is not { } vehicles)
            return;
        // At the ends of a non-cyclic list the button leading nowhere is hidden: of three
        // vehicles, the first shows only next, the second both, the third only previous.
        if (!cyclicList)
        {
            switchCarPreviousButton.OrNull()?.SceneObject.SetActive(!vehicles.IsSelectedFirst());
            switchCarNextButton.OrNull()?.SceneObject.SetActive(!vehicles.IsSelectedLast());
        }
        if (vehicles.CurrentGarageVehicle is { } shown)
            GarageVehicleChanged.Raise(shown);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (window.Name == MenuName)
            backgroundObject.OrNull()?.SetActive(false);
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name != MenuName)
            return;
        // The shown type must be written before saving, or the stored document would keep the
        // earlier one.
        MakeShownCurrent();
        GarageConfigDataManager.Instance.SaveGarageConfig();
        // The background stays hidden until the next window has opened, not merely until this one
        // closes.
        Listen(MenuManager.Instance.MenuOpened, HandleNextMenuOpened);
    }

    void HandleNextMenuOpened(MenuWindow window)
    {
        // Handles a single opening; the next closing of the garage window subscribes again.
        Ignore(MenuManager.Instance.MenuOpened, HandleNextMenuOpened);
        backgroundObject.OrNull()?.SetActive(true);
    }

    void HandleSelectedVehicleChanged(VehicleType vehicleType)
    {
        // Moves the stage only: the document's current type stays as it was until a button press
        // or the closing of the garage window writes it.
        if (Vehicles is not { } vehicles || vehicles.CurrentGarageVehicle?.vehicleType == vehicleType)
            return;
        if (vehicles.TryShowSpecificVehicle(vehicleType))
            OnGarageVehicleChanged();
        else
            WarnMissing(vehicleType);
    }

    void HandleCurrentGarageVehicleChanged(VehicleType vehicleType)
    {
        if (Vehicles is not { } vehicles)
            return;
        // Ends the round trip after a button press, which would otherwise announce the same
        // vehicle twice.
        if (vehicles.CurrentGarageVehicle?.vehicleType == vehicleType)
            return;
        if (vehicles.TryShowSpecificVehicle(vehicleType))
            OnGarageVehicleChanged();
        else
            WarnMissing(vehicleType);
    }

    static void WarnMissing(VehicleType vehicleType) =>
        Log.Warning(
            $"GarageManager: VehicleType was changed outside to \"{vehicleType}\" - which is not present in GarageVehiclesList"
        );

    sealed class Events
    {
        public readonly Signal initialized = new();
    }
}
