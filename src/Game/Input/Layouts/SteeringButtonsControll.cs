namespace VaredadOrad.Input;

/// <summary>Keeps the player's hand and layout type, applies them to the layouts, and tells the layout buttons.</summary>
public sealed class SteeringButtonsControll : Component
{
    // The member names of the preference keys, followed by the name of the setup type.
    const string HandKey = "SteeringHandSteeringOptionsManager+SteeringSetup";
    const string TypeKey = "SteeringTypeSteeringOptionsManager+SteeringSetup";

    public SteeringHand steeringHand;
    public int steeringType;

    public Signal<SteeringHand> SteeringHandSet { get; } = new();
    public Signal<SteeringHand> SteeringHandChanged { get; } = new();
    public Signal<int> SteeringTypeSet { get; } = new();
    public Signal<int> SteeringTypeChanged { get; } = new();

    public static SteeringButtonsControll? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<SteeringButtonsControll>();
            return slot.instance;
        }
    }

    /// <summary>One key serves every setup, so a hand chosen for one kind of vehicle holds for all.</summary>
    public static string SteeringHandPrefKey => HasSetup ? HandKey : "";

    public static string SteeringTypePrefKey => HasSetup ? TypeKey : "";

    /// <summary>Whether a vehicle's setup is loaded, to which the choices apply at once.</summary>
    public static bool HasSetup => SteeringOptionsManager.Instance?.CurrentSteeringSetup is not null;

    /// <summary>The hand kept for every setup, read where no setup is loaded, as on the home screen.</summary>
    public static SteeringHand KeptHand(SteeringHand fallback) =>
        RemotePrefsAgent.GetInt(HandKey, (int)fallback) is var hand && Enum.IsDefined((SteeringHand)hand)
            ? (SteeringHand)hand
            : fallback;

    public static int KeptType(int fallback) => RemotePrefsAgent.GetInt(TypeKey, fallback);

    /// <summary>Keeps a hand for the next vehicle's setup, where none is loaded to take it now.</summary>
    public static void KeepHand(SteeringHand hand) => RemotePrefsAgent.SetInt(HandKey, (int)hand);

    public static void KeepType(int type) => RemotePrefsAgent.SetInt(TypeKey, type);

    /// <summary>The stored layout type, or the fallback when none is stored.</summary>
    public static int StoredType(int fallback) =>
        HasSetup ? RemotePrefsAgent.GetInt(SteeringTypePrefKey, fallback) : fallback;

    /// <summary>Applies the stored hand and type, or the setup's defaults where none or no valid one is stored.</summary>
    public void Init()
    {
        if (SteeringOptionsManager.Instance is not { CurrentSteeringSetup: { } setup } manager)
            return;
        var hand = (SteeringHand)RemotePrefsAgent.GetInt(SteeringHandPrefKey, (int)setup.defaultHand);
        if (!Enum.IsDefined(hand))
            hand = setup.defaultHand;
        var type = RemotePrefsAgent.GetInt(SteeringTypePrefKey, setup.defaultType);
        if (!manager.IsType(type))
            type = manager.IsType(setup.defaultType) ? setup.defaultType : 0;
        SetSteeringHand(hand);
        SetSteeringType(type);
        SteeringHandSet.Raise(hand);
        SteeringTypeSet.Raise(type);
    }

    public void SetSteeringHand(SteeringHand hand)
    {
        if (SteeringOptionsManager.Instance is not { CurrentSteeringSetup: not null } manager)
            return;
        steeringHand = hand;
        RemotePrefsAgent.SetInt(SteeringHandPrefKey, (int)hand);
        manager.SetSteeringHand(hand);
        SteeringHandChanged.Raise(hand);
    }

    public void SetSteeringType(int type)
    {
        if (SteeringOptionsManager.Instance is not { CurrentSteeringSetup: not null } manager)
            return;
        steeringType = type;
        RemotePrefsAgent.SetInt(SteeringTypePrefKey, type);
        manager.SetSteeringType(type);
        SteeringTypeChanged.Raise(type);
    }

    protected override void OnCreated()
    {
        PerApp.Get<Slot>().instance ??= this;
        if (SteeringOptionsManager.Instance is { } manager)
            Listen(manager.SteeringSetupSet, Init);
    }

    sealed class Slot
    {
        public SteeringButtonsControll? instance;
    }
}
