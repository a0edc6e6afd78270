/*
 * Checks the components that turn a device performance class into camera distance, quality tier
 * and shader. Each test starts the game far enough for the shared DevicePerformance instance to be
 * initialised, adds a component with its table of rows, and then changes the class or the quality.
 * Quality and class feed each other, so the rows of one component can set off a further change,
 * and two tests cover how that chain ends.
 */
using VaredadOrad.Foundation;
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class PerformanceApplierTests
{
    /// <summary>
    /// The table has gaps on purpose: nothing for Medium_Slow, and nothing above Medium. The camera
    /// test relies on both.
    /// </summary>
    static readonly CameraClassParameters[] Rows =
    [
        new(DevicePerformanceClass.Slow, 150),
        new(DevicePerformanceClass.Medium, 300),
    ];

    /// <summary>
    /// Medium_Slow has no row and takes the next one up, 300, rather than the 150 of Slow.
    /// Medium_Fast and Fast lie above the last row, so the camera keeps its own 900.
    /// </summary>
    [Theory]
    [InlineData(DevicePerformanceClass.Slow, 150f)]
    [InlineData(DevicePerformanceClass.Medium_Slow, 300f)]
    [InlineData(DevicePerformanceClass.Medium, 300f)]
    [InlineData(DevicePerformanceClass.Medium_Fast, 900f)]
    [InlineData(DevicePerformanceClass.Fast, 900f)]
    public void TheCameraSeesAsFarAsTheSlowestRowThatCoversTheClass(DevicePerformanceClass performanceClass, float far)
    {
        using var app = new TestApp();
        StartUp(app);
        var camera = SceneObject.Create("Camera").Add(new Camera { Far = 900 });
        camera.SceneObject.Add(new ChangeCameraParamsOnTargetPerformance { cameraClassParameters = Rows });
        // The class changes after the component was added, so this checks that it reacts to a
        // change as well as to its own start.
        DevicePerformance.Instance.SetPerformanceClass(performanceClass);
        Assert.Equal(far, camera.Far);
    }

    /// <summary>
    /// A device distance of 120 overrides the 150 of the Slow row. A distance of -5 does not apply,
    /// so the class row decides again.
    /// </summary>
    [Theory]
    [InlineData(120f, 120f)]
    [InlineData(-5f, 150f)]
    public void ARowForEveryDeviceWinsOnlyWhileItsValueApplies(float deviceDistance, float far)
    {
        using var app = new TestApp();
        StartUp(app);
        // Here the class is set first, so the distance must already be right once the component
        // has been added, with no frame run in between.
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Slow);
        var camera = SceneObject.Create("Camera").Add(new Camera { Far = 900 });
        camera.SceneObject.Add(
            new ChangeCameraParamsOnTargetPerformance
            {
                cameraClassParameters = Rows,
                cameraDeviceParameters = [new(iOSDeviceType.Undefined, deviceDistance)],
            }
        );
        Assert.Equal(far, camera.Far);
    }

    /// <summary>
    /// The rows form a loop: class Slow asks for tier 1, which leads to Medium_Slow, which asks for
    /// tier 0 again. The chain has to end with a warning instead of a stack overflow, and either of
    /// the two tiers is accepted as the resting place.
    /// </summary>
    [Fact]
    public void QualityRowsThatLeadBackAndForthStopRatherThanRecurse()
    {
        using var app = new TestApp();
        StartUp(app);
        SceneObject
            .Create("Quality")
            .Add(
                new ChangeQualitySettings
                {
                    qualityClass =
                    [
                        new(DevicePerformanceClass.Slow, QualityLevel.Names[1]),
                        new(DevicePerformanceClass.Medium_Slow, QualityLevel.Names[0]),
                    ],
                }
            );
        Quality.CurrentQuality = 0;
        Assert.True(app.HasLogged(LogLevel.Warning, "do not settle"));
        Assert.InRange(QualityLevel.Tier, 0, 1);
    }

    /// <summary>
    /// Every class from 0 to 4 names the tier with its own number, so applying a row asks for
    /// nothing new. The start ends on tier 4, and choosing tier 1 moves the class to Medium_Slow
    /// without the warning.
    /// </summary>
    [Fact]
    public void QualityRowsThatMapEachClassToItselfSettleAtOnce()
    {
        using var app = new TestApp();
        StartUp(app);
        SceneObject
            .Create("Quality")
            .Add(
                new ChangeQualitySettings
                {
                    qualityClass =
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(tier => new QualityClassChange(
                                (DevicePerformanceClass)tier,
                                QualityLevel.Names[tier]
                            )),
                    ],
                }
            );
        Assert.Equal(4, QualityLevel.Tier);
        Quality.CurrentQuality = 1;
        Assert.Equal(DevicePerformanceClass.Medium_Slow, DevicePerformance.Instance.PerformanceClass);
        Assert.Equal(1, QualityLevel.Tier);
        Assert.False(app.HasLogged(LogLevel.Warning, "do not settle"));
    }

    [Fact]
    public void ALitMaterialKeepsTheNameOfItsFirstShaderAcrossSwaps()
    {
        using var app = new TestApp();
        StartUp(app);
        var material = new Material("Glass") { Blend = Blend.Fade };
        material.SetFloat("_Mode", 2);
        SceneObject
            .Create("Pane")
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(), material));
        // Two rows name the same class. The first, Unlit, is the one applied, and the second is
        // reported in the log.
        var applier = new ChangeShadersOnTargetPerformance
        {
            shaderQualityChange =
            [
                new(
                    Shaders.Lit,
                    LitShaderMode.Fade,
                    [new(DevicePerformanceClass.Slow, Shaders.Unlit), new(DevicePerformanceClass.Slow, Shaders.Matte)],
                    []
                ),
            ],
        };
        SceneObject.Create("Shaders").Add(applier);
        Assert.Equal("Lit_Fade", ChangeShadersOnTargetPerformance.BaseShaderName(material));

        // Collecting before the class changes records the material while it still wears its first
        // shader.
        applier.CollectMaterials();
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Slow);
        Assert.Equal(Shaders.Unlit, material.Shader);
        Assert.True(app.HasLogged(LogLevel.Warning, "given twice"));
        // By now the material wears Unlit. Collecting again must keep the recorded Lit_Fade, or
        // later swaps would look up rows under the wrong base name.
        applier.CollectMaterials();
        Assert.Equal("Lit_Fade", applier.objectsBaseShaderList[material]);
    }

    /// <summary>
    /// The callers use DevicePerformance.Instance straight afterwards, so a start that did not
    /// finish in three frames fails here rather than in a later check.
    /// </summary>
    static void StartUp(TestApp app)
    {
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        Assert.True(DevicePerformance.Instance.IsInitialized);
    }
}
