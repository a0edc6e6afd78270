using VaredadOrad.Services;

namespace VaredadOrad.VehicleHealth;

/// <summary>
/// Keeps the health of the player's vehicle of every type and the repair kits held, across levels and runs, and
/// repairs. Every health bar, repair offer and crash reads and changes health through it.
/// </summary>
public sealed class VehicleHealthDataManager : Component
{
    const string ObjectName = "VehicleHealthDataManager";
    const int UnknownDefaultHealth = 50;
    const int UnknownRepairPrice = 999; // coins

    /// <summary>Coin price of each vehicle type, of which a repair costs a share.</summary>
    public static readonly IReadOnlyDictionary<VehicleType, int> vehiclesToPriceMap = new Dictionary<VehicleType, int>
    {
        [VehicleType.Ridiz_Avade] = 15000,
        [VehicleType.Durozuvo_Ruzadov] = 25000,
        [VehicleType.Vivuv_EZO] = 200,
        [VehicleType.ZA_Zezazod] = 8700,
        [VehicleType.Didovid_Oviriz] = 5200,
        [VehicleType.Dude_Rerovade_Vovivoduzize] = 2800,
        [VehicleType.Rurided_edevadur] = 4000,
        [VehicleType.Zazod_UdeDar] = 800,
        [VehicleType.Sports_monster] = 30000,
        [VehicleType.Vozoda_Divov] = 500,
        [VehicleType.Vivozero_R63_6o6] = 800,
        [VehicleType.ViviDavir_8U] = 500,
    };

    public readonly Dictionary<VehicleType, int> vehiclesDefaultHealth = new()
    {
        [VehicleType.Ridiz_Avade] = 70,
        [VehicleType.Durozuvo_Ruzadov] = 60,
        [VehicleType.Vivuv_EZO] = 90,
        [VehicleType.ZA_Zezazod] = 80,
        [VehicleType.Didovid_Oviriz] = 75,
        [VehicleType.Dude_Rerovade_Vovivoduzize] = 60,
        [VehicleType.Rurided_edevadur] = 65,
        [VehicleType.Zazod_UdeDar] = 35,
        [VehicleType.Sports_monster] = 75,
        [VehicleType.Vozoda_Divov] = 50,
        [VehicleType.Vivozero_R63_6o6] = 80,
        [VehicleType.ViviDavir_8U] = 75,
    };

    public readonly Dictionary<VehicleType, int> vehiclesCurrentHealth = Enumerable
        .Range(0, 12)
        .ToDictionary(type => (VehicleType)type, _ => 0);

    public bool isInitialized;
    public readonly int prefSavedId = 777;
    public readonly int prefUnsavedId = 666;
    public readonly string perfsHealth_name = "Health";
    public readonly string perfsRepairKit_name = "RepairKitCounter";
    const string InitialisedKey = "wereHealthsInit";

    VehicleType _currentVehicleType;

    /// <summary>A type and its new current health.</summary>
    public Signal<VehicleType, int> VehicleHealthUpdated { get; } = new();

    public Signal RepairKitCountChanged { get; } = new();

    /// <summary>Raised once, when the stored healths have been read.</summary>
    public static Signal InstanceInit => PerApp.Get<Slot>().instanceInit;

    /// <summary>The one store, made on first use while the game runs; it outlives every scene.</summary>
    public static VehicleHealthDataManager? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (slot.instance.Exists())
                return slot.instance;
            slot.instance = Find.First<VehicleHealthDataManager>();
            if (slot.instance is null && !slot.created)
            {
                slot.created = true;
                slot.instance = SceneObject.Create(ObjectName).Add<VehicleHealthDataManager>();
            }
            return slot.instance.OrNull();
        }
    }

    public static bool IsInitialized => Instance is { isInitialized: true };

    public int RepairKitCount
    {
        get => Preferences.GetInt(perfsRepairKit_name, 1);
        set
        {
            Preferences.SetInt(perfsRepairKit_name, value);
            Log.Info(">>>>>>>>>>>>>>>  RepairKitCount: " + Preferences.GetInt(perfsRepairKit_name, 1));
            RepairKitCountChanged.Raise();
        }
    }

    /// <summary>The type of the level loaded while in a game, else the type last set.</summary>
    /// <remarks>The loaded level, not the one chosen next: a repair in play mends the car that was wrecked.</remarks>
    public VehicleType currentVehicleType
    {
        get
        {
            if (GameManager.Instance is not null)
                _currentVehicleType = GameSettings.Instance.loadedLevelSettings.VehicleType;
            return _currentVehicleType;
        }
        set => _currentVehicleType = value;
    }

    protected override void OnCreated()
    {
        var slot = PerApp.Get<Slot>();
        if (!slot.instance.Exists())
            slot.instance = this;
        slot.created = true;
        SceneObject.MakePersistent();
        LoadHealths();
        isInitialized = true;
        InstanceInit.Raise();
    }

    public int GetVehicleDefaultHealth() => GetVehicleDefaultHealth(currentVehicleType);

    public int GetVehicleDefaultHealth(VehicleType type) =>
        vehiclesDefaultHealth.GetValueOrDefault(type, UnknownDefaultHealth);

    public int GetVehicleCurrentHealth() => GetVehicleCurrentHealth(currentVehicleType);

    /// <summary>-1 for a type not read yet.</summary>
    public int GetVehicleCurrentHealth(VehicleType type) => vehiclesCurrentHealth.GetValueOrDefault(type, -1);

    /// <summary>Keeps the health within nothing and full, stores it, and tells everyone when it changed.</summary>
    public void SetVehicleCurrentHealth(VehicleType type, int value)
    {
        if (vehiclesCurrentHealth.TryGetValue(type, out var current) && current == value)
            return;
        var health = Maths.Clamp(value, 0, GetVehicleDefaultHealth(type));
        vehiclesCurrentHealth[type] = health;
        Preferences.SetInt(perfsHealth_name + type, health);
        VehicleHealthUpdated.Raise(type, health);
    }

    public void RepairVehice(RemoteParamName amountParameter) => RepairVehice(currentVehicleType, amountParameter);

    /// <summary>Adds the remote amount, a share of full health unless the remote switch says it is points: full by default.</summary>
    public void RepairVehice(VehicleType type, RemoteParamName amountParameter)
    {
        Log.Info(">>>>>>>>>>>>    RepairVehice >>>>>>>>>>> " + type);
        float amount = PluginManagerUtil.GetRemoteParameterInt(amountParameter, 1);
        if (PluginManagerUtil.GetRemoteParamBool(RemoteParamName.REPAIR_AMOUNT_IS_PERCENTAGE, true))
            amount *= GetVehicleDefaultHealth(type);
        SetVehicleCurrentHealth(type, GetVehicleCurrentHealth(type) + (int)Maths.Round(amount));
    }

    /// <summary>A repair whose amount and kind come from two remote keys of the portrait game.</summary>
    public void RepairVehicle(VehicleType type, string amountKey, string isPercentageKey)
    {
        var remote = Portrait.GameConfig.Instance?.Remote;
        float amount = int.TryParse(
            remote?.GetParameter(amountKey),
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var parsed
        )
            ? parsed
            : 100;
        var isPercentage = !bool.TryParse(remote?.GetParameter(isPercentageKey), out var flag) || flag;
        if (isPercentage)
            amount = Maths.Round(GetVehicleDefaultHealth(type) * amount);
        SetVehicleCurrentHealth(type, GetVehicleCurrentHealth(type) + (int)amount);
    }

    public int GetRepairForCoinsCost() => GetRepairForCoinsCost(currentVehicleType);

    public int GetRepairForCoinsCost(VehicleType type) =>
        vehiclesToPriceMap.TryGetValue(type, out var price)
            ? (int)
                Maths.Round(
                    PluginManagerUtil.GetRemoteParameterFloat(RemoteParamName.REPAIR_WITH_COINS_COST, 0.2f) * price
                )
            : UnknownRepairPrice;

    public bool ShouldShowRepairButton_general() => ShouldShowRepairButton_general(currentVehicleType);

    /// <summary>Below nine tenths of full health.</summary>
    public bool ShouldShowRepairButton_general(VehicleType type) =>
        0.9f * GetVehicleDefaultHealth(type) > GetVehicleCurrentHealth(type);

    public bool ShouldShowRepairButton_repairKit() => RepairKitCount > 0;

    public bool ShouldShowRepairButton_coins() => ShouldShowRepairButton_coins(currentVehicleType);

    /// <summary>While the player's coins pay for the repair.</summary>
    public bool ShouldShowRepairButton_coins(VehicleType type) =>
        IAP.StoreManager.Instance.CurrencyCount >= GetRepairForCoinsCost(type);

    public bool ShouldShowRepairKitInThisLevel() => true;

    /// <summary>The first start on a device fills every type with full health; later ones read what was stored.</summary>
    void LoadHealths()
    {
        if (Preferences.GetInt(InitialisedKey, prefUnsavedId) == prefUnsavedId)
        {
            Preferences.SetInt(InitialisedKey, prefSavedId);
            foreach (var type in Enum.GetValues<VehicleType>())
                SetVehicleCurrentHealth(type, GetVehicleDefaultHealth(type));
            return;
        }
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            var full = GetVehicleDefaultHealth(type);
            vehiclesCurrentHealth[type] = Maths.Clamp(Preferences.GetInt(perfsHealth_name + type, full), 0, full);
        }
    }

    sealed class Slot
    {
        public VehicleHealthDataManager? instance;
        public bool created;
        public readonly Signal instanceInit = new();
    }
}
