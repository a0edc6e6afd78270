namespace VaredadOrad.UI;

/// <summary>Keeps a steering sensitivity for each steering setup and hands the current one to the input hub.</summary>
/// <remarks>The bar runs the other way: full is the least sensitive, empty the most.</remarks>
public sealed class WheelSensitivitySlider : PrefSlider
{
    protected override void OnCreated()
    {
        if (SteeringOptionsManager.Instance is { } options)
            Listen(options.SteeringSetupLoaded, HandleSteeringSetupLoaded);
    }

    void HandleSteeringSetupLoaded() => OnFirstFrame();

    public override string? PrefName =>
        SteeringOptionsManager.Instance?.CurrentSteeringSetup is { } setup ? pref.ToString() + setup.setupName : null;

    protected override void UpdatePrefValue(float value)
    {
        base.UpdatePrefValue(value);
        PlayerInput.Instance.SteeringSensitivity =
            PlayerInput.minSteerSensitivity
            + (1 - value) * (PlayerInput.maxSteerSensitivity - PlayerInput.minSteerSensitivity);
    }
}
