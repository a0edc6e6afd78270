using VaredadOrad.HUDScaler;

namespace VaredadOrad.Content;

/// <summary>
/// How each view follows the quality tier: how far it sees, whether it draws the sky, and which of bloom, ambient
/// occlusion, sun shafts and depth of field it runs. The tiers themselves also choose the shadows and the lamps.
/// </summary>
public static class PictureQuality
{
    /// <summary>Metres that a view sees, from the slowest class to the fastest.</summary>
    static readonly float[] ViewDistances = [170, 240, 330, 480, 900];

    /// <summary>The oldest phones and tablets, known by model, start at the cheapest tier whatever they measure.</summary>
    public static HookBehaviour OldDevices() =>
        new()
        {
            DevicesClass =
            [
                new(iOSDeviceType.iPhone4, QualityLevel.Names[0]),
                new(iOSDeviceType.iPhone4S, QualityLevel.Names[0]),
                new(iOSDeviceType.iPad2, QualityLevel.Names[0]),
            ],
        };

    /// <summary>Quality rows that choose each class's own tier, so that the class and the tier never part.</summary>
    public static ChangeQualitySettings Tiers() =>
        new()
        {
            qualityClass =
            [
                .. Enumerable
                    .Range(0, QualityLevel.Names.Count)
                    .Select(tier => new QualityClassChange((DevicePerformanceClass)tier, QualityLevel.Names[tier])),
            ],
        };

    /// <summary>
    /// The cheapest shading on the slowest devices: lit surfaces lose their highlights and the sky in their gloss.
    /// Every faster class has the lit shader back, so that a tier chosen later undoes the swap.
    /// </summary>
    public static ChangeShadersOnTargetPerformance Shading() =>
        new()
        {
            shaderQualityChange =
            [
                new(
                    Shaders.Lit,
                    LitShaderMode.Opaque,
                    [new(DevicePerformanceClass.Slow, Shaders.Matte), new(DevicePerformanceClass.Fast, Shaders.Lit)],
                    []
                ),
            ],
        };

    /// <summary>A view of the world: its distance and sky by class, and the effects that a fast device can afford.</summary>
    public static void Fit(SceneObject lens, bool focusesOnNear = false)
    {
        lens.Add(
            new ChangeCameraParamsOnTargetPerformance
            {
                cameraClassParameters =
                [
                    .. ViewDistances.Select(
                        (distance, tier) => new CameraClassParameters((DevicePerformanceClass)tier, distance)
                    ),
                ],
            }
        );
        lens.Add(new DisableSkyboxOnDevices { disabledPerformanceClass = DevicePerformanceClass.Slow });
        lens.Add(new Bloom());
        lens.Add(new BloomPerformance { disabledClass = DevicePerformanceClass.Medium_Slow });
        lens.Add(new AmbientOcclusion());
        lens.Add(new AmbientOcclusionPerformance { disabledClass = DevicePerformanceClass.Medium });
        lens.Add(new SunShafts());
        lens.Add(new SunshaftDisable { disabledClass = DevicePerformanceClass.Medium_Fast });
        if (!focusesOnNear)
            return;
        lens.Add(new DepthOfField());
        lens.Add(new DepthOfFieldPerformance { disabledClass = DevicePerformanceClass.Medium });
    }

    /// <summary>A driving mirror, which a slow device does without.</summary>
    public static void FitMirror(SceneObject mirror) =>
        mirror.Add(
            new DestroyOnSpecifiedDevices
            {
                functionalityType = PerformanceFunctionality.MIRRORS,
                performanceClass = DevicePerformanceClass.Medium_Slow,
            }
        );
}
