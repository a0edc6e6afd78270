namespace VaredadOrad.Portrait;

/// <summary>Keeps the reach of the shadows in step with how far the orbit camera stands off the car.</summary>
public sealed class ShadowDistance : Component
{
    const float step = 1; // metres of camera distance that are let pass before the shadows follow

    /// <summary>Metres of shadow for each metre of camera distance, by quality tier.</summary>
    public float[] shadowBases = [];
    public CarCameras? carCamera;
    public float currentDistance; // metres

    protected override void OnFirstFrame()
    {
        carCamera ??= Get<CarCameras>();
        if (carCamera is null)
            return;
        currentDistance = carCamera.distance;
        SetShadowDistance();
    }

    protected override void OnFrame()
    {
        if (carCamera is null || MathF.Abs(carCamera.distance - currentDistance) <= step)
            return;
        currentDistance = carCamera.distance;
        SetShadowDistance();
    }

    public void SetShadowDistance()
    {
        var tier = QualityLevel.Tier;
        if (tier >= 0 && tier < shadowBases.Length)
            QualityLevel.ShadowDistance = shadowBases[tier] * currentDistance;
    }
}
