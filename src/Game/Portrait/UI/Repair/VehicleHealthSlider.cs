using System.Globalization;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>A car's health as a bar and a percentage.</summary>
public sealed class VehicleHealthSlider : Component
{
    public CanvasSlider? healthSlider;
    public CanvasText? healthText;

    public void UpdateHealth(float fraction)
    {
        if (healthSlider.Exists())
            healthSlider.Value = fraction;
        if (healthText.Exists())
            healthText.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}%", fraction * 100);
    }

    public void UpdateVehicle(VehicleType type) => UpdateHealth(HealthShare(type));

    /// <summary>Its current health over its full health; a car the store does not know counts as whole.</summary>
    public static float HealthShare(VehicleType type)
    {
        if (VehicleHealthDataManager.Instance is not { } store || store.GetVehicleDefaultHealth(type) <= 0)
            return 1;
        return (float)store.GetVehicleCurrentHealth(type) / store.GetVehicleDefaultHealth(type);
    }
}
