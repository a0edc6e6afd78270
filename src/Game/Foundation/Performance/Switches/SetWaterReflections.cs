namespace VaredadOrad.Foundation;

/// <summary>
/// Picks the scene's water for the device: a plain sheet on slower devices, the fine water with a soft sheen on fairly
/// fast ones, and the fine water mirroring the sky on the fastest; chosen on its first frame by the performance class,
/// and again whenever the player picks a quality tier.
/// </summary>
public sealed class SetWaterReflections : Component
{
    public ReflectiveWater? water;
    public SceneObject? waterVeryLow;
    public SceneObject? waterHigh;
    public LayerMask waterHigh_high = LayerMask.All; // what the fastest devices' water gives back
    public LayerMask waterHigh_low = LayerMask.None;

    protected override void OnFirstFrame()
    {
        Listen(Quality.QualityChanged, HandleQualityChanged);
        var performance = DevicePerformance.Instance;
        if (performance.ClassSlowerEqual(DevicePerformanceClass.Medium))
            ShowVeryLow();
        else if (performance.ClassSlowerEqual(DevicePerformanceClass.Medium_Fast))
            ShowHigh(waterHigh_low, WaterMode.Simple);
        else if (performance.ClassSlowerEqual(DevicePerformanceClass.Fast))
            ShowHigh(waterHigh_high, WaterMode.Reflective);
    }

    void HandleQualityChanged(int tier)
    {
        switch (tier)
        {
            case <= 2:
                ShowVeryLow();
                break;
            case 3:
                ShowHigh(waterHigh_low, WaterMode.Simple);
                break;
            case 4:
                ShowHigh(waterHigh_high, WaterMode.Reflective);
                break;
        }
    }

    void ShowVeryLow()
    {
        waterVeryLow.OrNull()?.SetActive(true);
        waterHigh.OrNull()?.SetActive(false);
    }

    void ShowHigh(LayerMask layers, WaterMode mode)
    {
        waterVeryLow.OrNull()?.SetActive(false);
        waterHigh.OrNull()?.SetActive(true);
        if (water.Exists())
            (water.ReflectLayers, water.RefractLayers, water.Mode) = (layers, layers, mode);
    }
}
