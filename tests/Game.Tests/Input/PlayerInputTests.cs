/*
 * Checks PlayerInput, the hub that driving code reads its axes from. Controls register with it
 * under a name, and an axis gives the value of the one registered last, or 0 with none. UseRemote
 * switches the axes to values written to the hub itself, and a level restart or load, raised
 * through GameManager, ends that.
 */
namespace VaredadOrad.Tests;

public sealed class PlayerInputTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With no name given, the control registers under the name of its scene object, so "Steer" and
    /// a "Wheel" named "Steer" compete for the same axis.
    /// </summary>
    static InputControll Control(string objectName, float value, string name = "")
    {
        var control = SceneObject.Create(objectName).Add(new InputControll { name = name });
        control.Value = value;
        return control;
    }

    [Fact]
    public void AnAxisReadsTheControlRegisteredLastUnderItsName()
    {
        var hub = PlayerInput.Instance;
        Assert.Equal(0, hub.HandBrake);

        var first = Control("Steer", 0.25f);
        Control("Wheel", -0.5f, name: "Steer");
        Assert.Equal(-0.5f, hub.Steer);

        // Enabling registers the control again, which makes it the latest and puts it ahead of the
        // wheel.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Equal(0.25f, hub.Steer);

        // The wheel is still enabled, yet the axis does not fall back to its -0.5: losing the
        // current control leaves the slot empty.
        first.SceneObject.DestroyNow();
        Assert.Equal(0, hub.Steer);
        Assert.Null(hub.SteerControll);
    }

    [Fact]
    public void TheRemoteOverrideReplacesEveryAxisWithWrittenValues()
    {
        var hub = PlayerInput.Instance;
        Control("Throttle", 1);
        Control("Steer", 0.5f);
        // The written value is kept but stays hidden, reading 0, until UseRemote is on.
        hub.Brakes = 1;
        Assert.Equal((1f, 0.5f, 0f), (hub.Throttle, hub.Steer, hub.Brakes));

        hub.UseRemote = true;
        Assert.Equal((0f, 0f, 1f), (hub.Throttle, hub.Steer, hub.Brakes));
    }
}

public sealed class PlayerInputGameTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARestartOrALoadLetsGoOfTheFinishBrake()
    {
        var hub = PlayerInput.Instance;
        var manager = SceneObject.Create("Game").Add(new GameManager());
        foreach (var startAfresh in new[] { manager.GameRestart, manager.LevelPreload })
        {
            // Set again on each pass, since the event before has cleared both.
            hub.UseRemote = true;
            hub.Brakes = 1;
            startAfresh.Raise();
            Assert.False(hub.UseRemote);
            Assert.Equal(0, hub.Brakes);
        }
    }

    [Fact]
    public void TheHubCountsAMomentAfterALevelLoadsBeforeItIsEnabled()
    {
        var hub = PlayerInput.Instance;
        var manager = SceneObject.Create("Game").Add(new GameManager());
        manager.LevelLoaded.Raise();
        // The two runs bracket the delay: still off after 1.4 seconds, on by 1.6.
        app.RunFor(1.4f);
        Assert.False(hub.IsEnabled);
        app.RunFor(0.2f);
        Assert.True(hub.IsEnabled);
    }
}
