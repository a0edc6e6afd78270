namespace VaredadOrad.VehicleHealth;

/// <summary>A repair kit lying in a level: the car that drives into it takes it, once in that level for good.</summary>
public sealed class RepairKit : LevelElement
{
    public readonly int usedKitId = 1;
    public readonly int unusedKitId = 2;
    public readonly string prefNameAdd = "_RepaireKit";

    public int vehicleLayer;

    /// <summary>Vehicle colliders inside: a car enters with the first of them.</summary>
    public int colliderCount;

    public SceneObject? visual;
    public Particles? particles;

    /// <summary>Raised before a kit is added to those held, with the kit taken; none when added from elsewhere.</summary>
    public static Signal<RepairKit?> RepairKitWillCollect => PerApp.Get<Slot>().willCollect;

    string FlagKey => GameSettings.Instance.loadedLevelSettings.LevelName + prefNameAdd;

    bool IsTaken => Preferences.GetInt(FlagKey, unusedKitId) == usedKitId;

    /// <summary>Adds to the kits held, from a reward or a shop rather than a kit in the level.</summary>
    public static void ShowRepairKitCountChange(int change)
    {
        RepairKitWillCollect.Raise(null);
        if (VehicleHealthDataManager.Instance is { } store)
            store.RepairKitCount = Preferences.GetInt(store.perfsRepairKit_name, 1) + change;
    }

    protected override void OnFirstFrame()
    {
        vehicleLayer = Layers.Vehicle;
        var shown = !IsTaken && VehicleHealthDataManager.Instance?.ShouldShowRepairKitInThisLevel() == true;
        visual?.SetActive(shown);
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (colliderCount++ == 0)
            Collect();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer == vehicleLayer && colliderCount > 0)
            colliderCount--;
    }

    /// <summary>A taken kit stays taken; a restart only forgets who is inside.</summary>
    public override void ResetObjectState() => colliderCount = 0;

    /// <summary>A kit that was taken, or is not shown, gives nothing however often it is driven through.</summary>
    void Collect()
    {
        if (IsTaken || visual?.IsActiveSelf == false || VehicleHealthDataManager.Instance is not { } store)
            return;
        RepairKitWillCollect.Raise(this);
        Preferences.SetInt(FlagKey, usedKitId);
        visual?.SetActive(false);
        store.RepairKitCount = Preferences.GetInt(store.perfsRepairKit_name, 1) + 1;
        particles?.Play();
        AudioManager.Instance?.Play(Sound.take_repairKit);
    }

    sealed class Slot
    {
        public readonly Signal<RepairKit?> willCollect = new();
    }
}
