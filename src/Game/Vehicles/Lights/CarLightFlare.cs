namespace VaredadOrad.Vehicles;

/// <summary>The glare of a car's head and brake lamps at night, larger the nearer the camera comes.</summary>
public sealed class CarLightFlare : Component
{
    const float FadeSpeed = 7; // a second
    const int Stride = 11; // frames between two measurements of the camera's distance

    public List<Flare> flares = [];
    public List<Flare> brakeFlares = [];
    public float brightnessMultiplier = 1;

    /// <summary>The traffic car that carries these flares; none on the player's car.</summary>
    public TrafficCarBehaviour? trafficCar;

    CarCameras? cam;
    float bright;
    bool anim;
    int rate;

    /// <summary>Shows or hides every brake flare.</summary>
    public bool EnableBrakeFlares
    {
        set
        {
            foreach (var flare in brakeFlares)
                flare.Enabled = value;
        }
    }

    protected override void OnFirstFrame()
    {
        anim = false;
        foreach (var flare in flares)
            (flare.Enabled, flare.FadeSpeed) = (false, FadeSpeed);
        foreach (var flare in brakeFlares)
            (flare.Enabled, flare.FadeSpeed, flare.Brightness) = (false, FadeSpeed, 0.4f);
        if (!NightScenery.IsLoaded || NightScenery.DeviceTooSlow)
            return;
        cam = CameraSettingsManager.Instance.CarCamera;
        trafficCar ??= GetInParents<TrafficCarBehaviour>();
        anim = true;
        foreach (var flare in flares)
            flare.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!anim || ++rate <= Stride - 1 || !cam.Exists() || !SceneObject.IsActive)
            return;
        rate = 0;
        // A traffic car's glare grows as the player's camera nears it; the player's own as its camera closes in.
        bright =
            (
                trafficCar.Exists()
                    ? 7 / Math.Max(Vector3.Distance(trafficCar.Transform.Position, cam.Transform.Position), 0.1f)
                    : 5 / Math.Max(cam.distance, 0.1f)
            ) * brightnessMultiplier;
        var shown = Maths.Clamp(bright, 0.3f, 2);
        foreach (var flare in flares)
            flare.Brightness = shown;
    }
}
