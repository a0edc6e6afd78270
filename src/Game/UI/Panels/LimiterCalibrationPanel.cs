namespace VaredadOrad.UI;

/// <summary>Three sliders that tune the steering limiter, keep what the player sets and hand it to the current car.</summary>
public sealed class LimiterCalibrationPanel : Component
{
    /// <summary>A slider's bar and the range that its ends stand for.</summary>
    public sealed record Slider(ElementsBar bar, float min, float max)
    {
        public float ValueOf(float fraction) => Maths.Lerp(min, max, fraction);

        public float FractionOf(float value) => max == min ? 0 : Maths.Clamp01((value - min) / (max - min));
    }

    public required Slider force; // the strength, 1 / (100 km/h)
    public required Slider minVelocityKmH;
    public required Slider minSteeringAngle; // degrees

    public CarController? controller;

    protected override void OnCreated()
    {
        LimiterCalibration.Initialize();
        if (GameManager.Instance is { } manager)
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
    }

    protected override void OnFirstFrame()
    {
        Show(force, LimiterCalibration.force, OnForceChanged);
        Show(minVelocityKmH, LimiterCalibration.minVelocityInKmh, OnMinVelocityChanged);
        Show(minSteeringAngle, LimiterCalibration.minSteeringAngle, OnMinAngleChanged);
    }

    public void OnForceChanged(float value) => Store(LimiterCalibration.force, value);

    public void OnMinVelocityChanged(float value) => Store(LimiterCalibration.minVelocityInKmh, value);

    public void OnMinAngleChanged(float value) => Store(LimiterCalibration.minSteeringAngle, value);

    public void UpdateCarController() => controller.OrNull()?.UpdateLimiter();

    // The bar is set before it is listened to, so showing the stored value pushes nothing.
    void Show(Slider slider, FloatPlayerProperty property, Action<float> changed)
    {
        slider.bar.Value = slider.FractionOf(property);
        Listen(slider.bar.ValueChange, fraction => changed(slider.ValueOf(fraction)));
    }

    void Store(FloatPlayerProperty property, float value)
    {
        property.SetValue(value);
        UpdateCarController();
    }

    void HandleVehicleLoaded() => controller = GameManager.Instance?.Vehicle?.Get<CarController>();
}
