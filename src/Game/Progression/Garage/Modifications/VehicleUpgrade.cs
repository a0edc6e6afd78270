namespace VaredadOrad.VehicleModifications;

/// <summary>One upgrade of a vehicle: a level that adds an increment per level to some of the car's values.</summary>
[Stored]
public abstract class VehicleUpgrade
{
    public string Name { get; set; } = "";

    public float Level { get; set; }

    /// <summary>Kept for whoever offers upgrades; nothing sets it yet.</summary>
    public bool UpgradeAvailable { get; set; }

    public Signal LevelChanged { get; } = new();
    public Signal<bool> UpgradeAvailableChanged { get; } = new();

    /// <summary>One level up, without a limit; nothing is saved.</summary>
    public virtual void Upgrade()
    {
        Level += 1;
        LevelChanged.Raise();
    }

    /// <summary>One level down, not below 0; announced either way.</summary>
    public virtual void Downgrade()
    {
        if (Level > 0)
            Level -= 1;
        LevelChanged.Raise();
    }

    /// <summary>Adds to the car's current values, so applying twice doubles the effect.</summary>
    public abstract void ApplyUpgrade(Vehicle vehicle);
}
