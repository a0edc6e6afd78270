/*
 * Collects the vehicles standing under this object when it is created, hands each its saved garage
 * choices, and then keeps one of them on show. The first frame picks the vehicle the garage
 * configuration names, or the one at index 0 when it names none. Stepping and choosing by type
 * both end in ShowAt, which moves currentIndex.
 */
namespace VaredadOrad.Garage;

/// <summary>The vehicles of the garage stage, in their order, and the one shown.</summary>
public sealed class GarageVehiclesList : Component
{
    public GarageVehicle[] garageVehicles = [];
    public int currentIndex;

    public static GarageVehiclesList? Instance => Find.Cached<GarageVehiclesList>();

    public GarageVehicle? CurrentGarageVehicle =>
        currentIndex >= 0 && currentIndex < garageVehicles.Length ? garageVehicles[currentIndex] : null;

    protected override void OnCreated()
    {
        garageVehicles =
        [
            .. Transform
                .Children.Select(static child => child.SceneObject.Get<GarageVehicle>())
                .OfType<GarageVehicle>(),
        ];
        var config = GarageConfigDataManager.Instance.Config;
        foreach (var vehicle in garageVehicles)
            vehicle.serializableParameters = config.GetSerializableParameters(vehicle.vehicleType);
        DevicePerformance.Instance.SetShaders();
        currentIndex = 0;
    }

    protected override void OnFirstFrame()
    {
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        // The value -1 means no vehicle has been chosen yet.
        if ((int)current == -1)
            CurrentGarageVehicle?.Show();
        else
            TryShowSpecificVehicle(current);
    }

    public void ShowNext() => ShowAt((currentIndex + 1) % Math.Max(1, garageVehicles.Length));

    /// <summary>
    /// Adding Length - 1 keeps the sum from going negative: with 4 vehicles at index 0, (0 + 3) % 4
    /// gives 3, the last one. Math.Max avoids a division by zero on an empty list.
    /// </summary>
    public void ShowPrevious() =>
        ShowAt((currentIndex + garageVehicles.Length - 1) % Math.Max(1, garageVehicles.Length));

    public bool IsSelectedFirst() => currentIndex == 0;

    public bool IsSelectedLast() => currentIndex == garageVehicles.Length - 1;

    public bool TryShowSpecificVehicle(VehicleType vehicleType)
    {
        var index = Array.FindIndex(garageVehicles, vehicle => vehicle.vehicleType == vehicleType);
        if (index < 0)
            return false;
        ShowAt(index);
        return true;
    }

    public GarageVehicle? GetGarageVehicleOfVehicleType(VehicleType vehicleType) =>
        Array.Find(garageVehicles, vehicle => vehicle.vehicleType == vehicleType);

    void ShowAt(int index)
    {
        if (garageVehicles.Length == 0)
            return;
        // Hiding must come before the index moves, since CurrentGarageVehicle is read through it.
        CurrentGarageVehicle?.Hide();
        currentIndex = index;
        CurrentGarageVehicle?.Show();
    }
}
