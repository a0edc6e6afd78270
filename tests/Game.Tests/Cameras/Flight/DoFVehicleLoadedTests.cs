/*
 * Loads a whole level under a given performance class and checks whether the lens's depth of field
 * stays on and where it focuses. The class is set before the effect and its controller are added.
 */
namespace VaredadOrad.Tests;

public sealed class DoFVehicleLoadedTests
{
    /// <summary>Only a machine faster than the threshold blurs; there the vehicle, wherever it stands, is in focus.</summary>
    [Theory]
    [InlineData(DevicePerformanceClass.Fast, true)]
    [InlineData(DevicePerformanceClass.Medium_Fast, false)]
    [InlineData(DevicePerformanceClass.Slow, false)]
    public void FocusesOnTheLoadedVehicleOnlyOnFastMachines(DevicePerformanceClass machine, bool blurs)
    {
        using var app = new TestApp();
        DevicePerformance.Instance.SetPerformanceClass(machine);
        var lens = SceneObject.Create("Lens");
        // Raised 40 m, so the expected focus is a real distance to the vehicle that a focus left
        // near zero could not match.
        lens.Transform.Position = new Vector3(0, 40, 0);
        var effect = lens.Add(new DepthOfField());
        lens.Add(new DoFVehicleLoaded());
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        app.Run(2);

        Assert.Equal(blurs, effect.Enabled);
        if (blurs)
            Assert.Equal(
                Vector3.Distance(lens.Transform.Position, manager.Vehicle!.Transform.Position),
                effect.FocusDistance,
                0.01f
            );
    }
}
