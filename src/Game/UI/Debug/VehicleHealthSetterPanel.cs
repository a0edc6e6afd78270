using VaredadOrad.VehicleHealth;

namespace VaredadOrad.UI.Debug;

/// <summary>Sets the health of the loaded level's vehicle type to a share of its full health.</summary>
public sealed class VehicleHealthSetterPanel : Component
{
    public CanvasSlider? healthSlider;

    protected override void OnFirstFrame() => healthSlider = GetInChildren<CanvasSlider>();

    public void SetHealth()
    {
        if (healthSlider is not null)
            SetHealth(healthSlider.Value);
    }

    public void SetHealth(float share)
    {
        if (VehicleHealthDataManager.Instance is not { } health)
            return;
        var type = GameSettings.Instance.loadedLevelSettings.VehicleType;
        health.SetVehicleCurrentHealth(type, (int)MathF.Floor(health.GetVehicleDefaultHealth(type) * share));
    }
}
