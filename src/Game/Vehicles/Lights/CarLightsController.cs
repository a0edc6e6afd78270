namespace VaredadOrad.Vehicles;

/// <summary>A car's real head lamps: on at night on a device that can afford them, and what they light by quality.</summary>
public sealed class CarLightsController : Component
{
    const float Range = 25; // metres
    const float SpotAngle = 50; // degrees
    const float Intensity = 3;
    const int LowestLitTier = 3;

    public bool state = true;
    public List<Light> lights = [];
    public bool isTrafficCar;
    public CarLightFlare? carLightFlare;

    /// <summary>A traffic car's lamps are lit only while either of its bodies is seen.</summary>
    public Renderer? carRenderer1;

    public Renderer? carRenderer2;
    public TrafficCarBehaviour? trafficCar;
    public bool allowCarsLights;
    public float lightsRange = 100; // metres from the player's camera within which a traffic car's lamps are on

    const int Stride = 11; // frames between two looks at a traffic car
    int rate;

    protected override void OnFirstFrame()
    {
        Listen(Quality.QualityChanged, OnQualityChanged);
        foreach (var light in lights)
            (light.Range, light.SpotAngle, light.Intensity) = (Range, SpotAngle, Intensity);
        LightsCon(false);
        if (!NightScenery.IsLoaded || NightScenery.DeviceTooSlow)
            return;
        var isFast = !DevicePerformance.Instance.ClassSlowerEqual(DevicePerformanceClass.Medium_Fast);
        Light(isFast);
    }

    /// <summary>A traffic car lights the road only while it is seen and near enough to the player's camera.</summary>
    protected override void OnFrame()
    {
        if (!isTrafficCar || !allowCarsLights || !trafficCar.Exists() || ++rate <= Stride - 1)
            return;
        rate = 0;
        var seen = carRenderer1 is { IsVisible: true } || carRenderer2 is { IsVisible: true };
        var near =
            CameraSettingsManager.Instance.CarCamera.OrNull() is { } camera
            && Vector3.Distance(trafficCar.Transform.Position, camera.Transform.Position) < lightsRange;
        LightsCon(seen && near);
    }

    /// <summary>Switches every lamp, and a traffic car's flares with them; does nothing when they already are so.</summary>
    public void LightsCon(bool enable)
    {
        if (state == enable)
            return;
        state = enable;
        foreach (var light in lights)
            light.Enabled = enable;
        if (!isTrafficCar || carLightFlare is null)
            return;
        carLightFlare.EnableBrakeFlares = enable;
        foreach (var flare in carLightFlare.flares)
            flare.Enabled = enable;
    }

    /// <summary>The same lamps as a device of that class gets on its first frame: none below tier 3.</summary>
    void OnQualityChanged(int tier)
    {
        if (!NightScenery.IsLoaded)
            return;
        if (tier < LowestLitTier)
        {
            LightsCon(false);
            return;
        }
        Light(isFast: tier > LowestLitTier);
    }

    /// <summary>A fast device lights further and lights more layers.</summary>
    void Light(bool isFast)
    {
        allowCarsLights = true;
        lightsRange = isFast ? 130 : 80;
        var mask = MaskFor(isFast);
        foreach (var light in lights)
            light.Mask = mask;
        LightsCon(true);
    }

    LayerMask MaskFor(bool isFast)
    {
        if (GameManager.Instance is not { } game)
            return LayerMask.All;
        return (isTrafficCar, isFast) switch
        {
            (true, true) => game.trafficCarLights_High,
            (true, false) => game.trafficCarLights_LOW,
            (false, true) => game.vehicleLights_HIGH,
            (false, false) => game.vehicleLights_LOW,
        };
    }
}
