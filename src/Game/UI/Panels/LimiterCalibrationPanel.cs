namespace VaredadOrad.UI;

/// <summary>
/// A developer panel of three sliders that tune the steering limiter: it shows the kept numbers, keeps what the
/// player sets and hands it to the current car.
/// </summary>
public sealed class LimiterCalibrationPanel : Component
{
    /// <summary>A slider's range and the value it shows.</summary>
    public sealed class Slider(string label, float min, float max)
    {
        public readonly string label = label;
        public readonly float min = min;
        public readonly float max = max;
        public float value;
    }

    public Slider force = new("Strength (narrowed fully at 100 / strength km/h)", 0.2f, 2);
    public Slider minVelocityKmH = new("Narrowing from (km/h)", 0, 40);
    public Slider minSteeringAngle = new("Narrowest lock (degrees)", 2, 30);
    public Rect screenRect = new(16, 16, 360, 236); // pixels

    /// <summary>Whether the panel is drawn; it is, for a developer.</summary>
    public bool isShown = true;

    public CarController? controller;

    protected override void OnCreated()
    {
        LimiterCalibration.Initialize();
        if (GameManager.Instance is { } manager)
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
    }

    protected override void OnFirstFrame()
    {
        force.value = LimiterCalibration.force;
        minVelocityKmH.value = LimiterCalibration.minVelocityInKmh;
        minSteeringAngle.value = LimiterCalibration.minSteeringAngle;
    }

    protected override void OnPanels()
    {
        if (!isShown || !Util.IsInEditor)
            return;
        using (Panels.Window(screenRect, "Steering limiter"))
        {
            if (Changed(force))
                OnForceChanged(force.value);
            if (Changed(minVelocityKmH))
                OnMinVelocityChanged(minVelocityKmH.value);
            if (Changed(minSteeringAngle))
                OnMinAngleChanged(minSteeringAngle.value);
        }
    }

    public void OnForceChanged(float value) => Store(LimiterCalibration.force, value);

    public void OnMinVelocityChanged(float value) => Store(LimiterCalibration.minVelocityInKmh, value);

    public void OnMinAngleChanged(float value) => Store(LimiterCalibration.minSteeringAngle, value);

    public void UpdateCarController() => controller.OrNull()?.UpdateLimiter();

    static bool Changed(Slider slider)
    {
        var value = Panels.Slider(slider.label, slider.value, slider.min, slider.max);
        if (value == slider.value)
            return false;
        slider.value = value;
        return true;
    }

    /// <summary>A value near enough the kept one is not written again, but the car still takes the numbers.</summary>
    void Store(FloatPlayerProperty property, float value)
    {
        property.SetValue(value);
        UpdateCarController();
    }

    void HandleVehicleLoaded() => controller = GameManager.Instance?.Vehicle?.Get<CarController>();
}
