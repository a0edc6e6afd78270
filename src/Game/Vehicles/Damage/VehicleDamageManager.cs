/*
 * Loads the selected vehicle type's damage figure when a vehicle loads and writes it back on each
 * save. Init and the game manager's start both lead to Subscribe, which ties this app-wide object
 * to the scene's manager; VehicleLoaded then reads the figure and hooks the vehicle's collisions.
 * Loading and saving both use the type selected at that moment.
 */
namespace VaredadOrad.VehicleDamage;

/// <summary>Keeps a damage figure per vehicle type, saved at the end of a run, at a restart and when the game pauses.</summary>
public sealed class VehicleDamageManager
{
    public readonly string vehiclePrefNamePrefix = "VehicleDamageState_";
    public float maxVelocityDamage = 100; // m/s
    public float minVelocityDamage = 10; // m/s
    public float currentVehicleDamage;

    GameManager? subscribedTo;

    VehicleDamageManager()
    {
        GameManager.InstanceInit.Add(HandleGameManagerInit);
        MenuManager.Instance.PauseOpened.Add(HandlePauseOpened);
    }

    public static VehicleDamageManager Instance => PerApp.Get(static () => new VehicleDamageManager());

    static VehicleType SelectedType => GameSettings.Instance.levelSettings.VehicleType;

    /// <summary>Follows the game manager of the scene, once however many cars ask.</summary>
    public void Init()
    {
        if (GameManager.Instance is not { } manager)
            return;
        Subscribe(manager);
        // A vehicle that is already there may have raised its event before the subscription, so
        // its figure is read and its collisions hooked here directly.
        if (manager.Vehicle.Exists())
            HandleVehicleLoaded();
    }

    public float GetVehicleDamage(VehicleType type) => Preferences.GetFloat(vehiclePrefNamePrefix + type);

    public void SaveVehicleDamage(float damage, VehicleType type) =>
        Preferences.SetFloat(vehiclePrefNamePrefix + type, damage);

    void HandleGameManagerInit()
    {
        if (GameManager.Instance is { } manager)
            Subscribe(manager);
    }

    void Subscribe(GameManager manager)
    {
        // Init and the manager's start can both arrive with the same manager; a second pass would
        // add every handler twice.
        if (subscribedTo == manager)
            return;
        subscribedTo = manager;
        manager.VehicleLoaded.Add(HandleVehicleLoaded);
        manager.GameFinished.Add(Save);
        manager.GameRestart.Add(Save);
    }

    void HandleVehicleLoaded()
    {
        currentVehicleDamage = GetVehicleDamage(SelectedType);
        if (GameManager.Instance?.Vehicle is { } vehicle && vehicle.Exists())
        {
            // Removing first keeps one subscription when the same vehicle is handled again.
            vehicle.VehicleCollision.Remove(HandleVehicleCollision);
            vehicle.VehicleCollision.Add(HandleVehicleCollision);
        }
    }

    void HandleVehicleCollision(Contact collision)
    {
        // With the default limits a 3 m/s contact gives 10, 42.9 gives 42 as the cast drops the
        // fraction, and 250 gives 100.
        var penalty = (int)
            Maths.Clamp(MathF.Max(1, collision.RelativeVelocity.Length()), minVelocityDamage, maxVelocityDamage);
        Log.Info("collision penalty " + penalty);
    }

    void HandlePauseOpened()
    {
        if (SceneLoader.ActiveName.Contains(SceneFlowManager.GameSceneName))
            Save();
    }

    void Save() => SaveVehicleDamage(currentVehicleDamage, SelectedType);
}
