/*
 * Moves the brake glow up or down a little each frame, by whether the car's brake key is held. The
 * first frame stores the material's own intensity and decides whether the road lamp may light;
 * each later frame calls Brighten or Dim, which share intensityValue. Without a brakeLights
 * material neither runs, so lamp and flares stay as the first frame left them.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Lights the brake lamps while the driver holds the brake: their glow, a red lamp on the road at night, and their flares.</summary>
public sealed class BrakeLights : Component
{
    const string shaderIntensityParam = "_Intensity";
    const float RampTime = 0.1f; // seconds of real time from dark to full glow
    const float LitIntensity = 19;

    public CarController? carController;
    public Material? brakeLights;
    public Light? breakLight;
    public CarLightFlare? carLightFlare;
    public float startValue = 0.01f;

    float intensityValue;
    float lastRealTime;
    bool enableBreakLights;
    float cachedIntensity;

    protected override void OnFirstFrame()
    {
        carController ??= Get<CarController>();
        if (brakeLights is not null)
        {
            // Read before the overwrite below, because OnDestroyed writes this value back to the
            // material.
            cachedIntensity = brakeLights.GetFloat(shaderIntensityParam);
            brakeLights.SetFloat(shaderIntensityParam, startValue);
        }
        if (breakLight is not null)
        {
            if (NightScenery.DeviceTooSlow)
                enableBreakLights = false;
            else if (NightScenery.IsLoaded)
                enableBreakLights = true;
            else if (carLightFlare is not null)
                foreach (var flare in carLightFlare.brakeFlares)
                    flare.Brightness = 0.6f;
            breakLight.Enabled = false;
            carLightFlare?.EnableBrakeFlares = false;
        }
        lastRealTime = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        var now = Clock.RealTime;
        if (brakeLights is not null)
        {
            // Share of the full ramp covered since the last frame: 0.02 s gives 0.2, so about five
            // such frames reach full glow.
            var step = (now - lastRealTime) / RampTime;
            if (carController.Exists() && carController.brakeKey)
                Brighten(step);
            else
                Dim(step);
        }
        lastRealTime = now;
    }

    protected override void OnDestroyed() => brakeLights?.SetFloat(shaderIntensityParam, cachedIntensity);

    void Brighten(float step)
    {
        // The glow tops out one above startValue, 1.01 by default; once there, the material is no
        // longer written.
        if (intensityValue < startValue + 1)
        {
            intensityValue = Math.Min(intensityValue + step, startValue + 1);
            brakeLights!.SetFloat(shaderIntensityParam, intensityValue);
        }
        if (enableBreakLights && breakLight is not null)
        {
            breakLight.Enabled = true;
            // Closes part of the remaining gap each frame: a FrameTime of 0.02 moves the lamp a
            // tenth of the way to LitIntensity.
            breakLight.Intensity = Maths.Lerp(breakLight.Intensity, LitIntensity, Clock.FrameTime * 5);
        }
        carLightFlare?.EnableBrakeFlares = true;
    }

    void Dim(float step)
    {
        // The lamp fades only while the glow is still falling; once that rests at startValue, the
        // branch below switches the lamp off, whatever intensity is left.
        if (intensityValue > startValue)
        {
            intensityValue = Math.Max(intensityValue - step, startValue);
            brakeLights!.SetFloat(shaderIntensityParam, intensityValue);
            if (enableBreakLights && breakLight is not null)
                breakLight.Intensity = Maths.Lerp(breakLight.Intensity, 0, Clock.FrameTime * 10);
        }
        else if (enableBreakLights && breakLight is not null)
            breakLight.Enabled = false;
        carLightFlare?.EnableBrakeFlares = false;
    }
}
