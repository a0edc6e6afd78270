/*
 * Checks how SteeringModeSwitch reads its stored mode on start, shows it through pairs of on and
 * off objects, and writes it back. The test stores a number, or nothing, before the component
 * exists, then runs a frame and compares mode, preference and objects.
 */
namespace VaredadOrad.Tests;

public sealed class SteeringModeSwitchTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A missing number and an unknown one, 7, both give casual2 and are stored back as 2. Mode 0
    /// is valid but has no objects of its own here, so both pairs show off.
    /// </summary>
    [Theory]
    [InlineData(null, FlightSimulatorTypes.casual2, 2, false, true)]
    [InlineData(1, FlightSimulatorTypes.pro, 1, true, false)]
    [InlineData(0, FlightSimulatorTypes.casual1, 0, false, false)]
    [InlineData(7, FlightSimulatorTypes.casual2, 2, false, true)]
    public void TheStoredModeIsShownAndStoredBack(
        int? stored,
        FlightSimulatorTypes mode,
        int storedBack,
        bool proShown,
        bool casualShown
    )
    {
        if (stored is { } value)
            Preferences.SetInt(SteeringModeSwitch.PrefKey, value);
        var root = SceneObject.Create("Switch");
        SceneObject Part(string name) => root.AddChild(name);
        var modes = root.Add(
            new SteeringModeSwitch
            {
                ocCas2 = Part("Casual").Add(new ObserverCollider()),
                ocPro = Part("Pro").Add(new ObserverCollider()),
                proModeON = Part("ProOn"),
                proModeOFF = Part("ProOff"),
                casual_2_ModeON = Part("CasualOn"),
                casual_2_ModeOFF = Part("CasualOff"),
            }
        );
        app.Run();

        Assert.Equal(mode, modes.Mode);
        Assert.Equal(storedBack, Preferences.GetInt(SteeringModeSwitch.PrefKey));
        // Comparing with the negated flag requires exactly one object of the pair to be active.
        Assert.Equal((proShown, !proShown), (modes.proModeON.IsActiveSelf, modes.proModeOFF.IsActiveSelf));
        Assert.Equal(
            (casualShown, !casualShown),
            (modes.casual_2_ModeON.IsActiveSelf, modes.casual_2_ModeOFF.IsActiveSelf)
        );
    }
}
