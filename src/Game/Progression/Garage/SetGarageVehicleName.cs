using System.Collections.Frozen;

namespace VaredadOrad.Garage;

/// <summary>Shows the name of the garage's current vehicle, or of the chosen level's vehicle while the garage has none.</summary>
public sealed class SetGarageVehicleName : Component
{
    public TextLabel? label;

    /// <summary>What the player reads for each vehicle type; one without an entry shows its member name.</summary>
    public static readonly FrozenDictionary<int, string> aliases = new Dictionary<int, string>
    {
        [0] = "Extreme Buggy",
        [1] = "Sports Limo",
        [2] = "SUV",
        [3] = "Supercar",
        [4] = "Camper Van",
        [5] = "Stretched Limo",
        [6] = "Classic Muscle Car",
        [7] = "City Car",
        [8] = "Monster Truck",
        [9] = "Family Sedan",
        [10] = "Offroad 6x6",
        [11] = "Sports Car",
    }.ToFrozenDictionary();

    protected override void OnCreated() => label ??= Get<TextLabel>();

    protected override void OnFirstFrame()
    {
        Listen(GarageConfigDataManager.Instance.Config.CurrentGarageVehicleTypeChanged, HandleVehicleTypeChanged);
        ShowCurrent();
    }

    public static string DisplayName(VehicleType vehicleType) =>
        aliases.TryGetValue((int)vehicleType, out var name) ? name : vehicleType.ToString();

    // A change to no vehicle names the chosen level's, as the first frame does.
    void HandleVehicleTypeChanged(VehicleType vehicleType) => ShowCurrent();

    void ShowCurrent()
    {
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        if (label is not null)
            label.Text = DisplayName(
                Enum.IsDefined(current) ? current : GameSettings.Instance.levelSettings.GetVehicleType()
            );
    }
}
