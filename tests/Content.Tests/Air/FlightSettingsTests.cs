using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class FlightSettingsTests
{
    /// <summary>Each steering choice the settings offer in a flying level opens the layout of that name.</summary>
    [Theory]
    [InlineData(VehicleType.Airplane)]
    [InlineData(VehicleType.Helicopter)]
    public void EachSteeringChoiceNamesTheLayoutItOpens(VehicleType vehicle)
    {
        using var app = new TestApp();
        var root = new SceneObject("Controls");
        var setup = vehicle == VehicleType.Airplane ? FlightControls.Airplane(root) : FlightControls.Helicopter(root);
        foreach (var (caption, type) in SettingsWindow.SteeringChoices(vehicle))
        {
            Assert.InRange(type, 0, setup.steeringTypes.Length - 2); // the last is the pad's
            var layout = setup.steeringTypes[type].right!;
            var drawn =
                layout.GetAllInChildren<FloatingStick>().Length > 0 ? "STICK"
                : layout.GetAllInChildren<DynamicDpad>().Length > 0 ? "D-PADS"
                : layout.Name.Contains("Tilt") ? "TILT"
                : "none";
            Assert.Equal(drawn, caption);
        }
    }
}
