/*
 * Checks which steering layout SteeringOptionsManager shows for a vehicle's setup, the chosen type
 * and hand, and the device in use. Build makes a HUD with four types, each with a right-hand and a
 * left-hand object, and then reports the input settings as loaded, which is what makes the manager
 * choose. SteeringButtonsControll changes and stores the choice and raises the events collected in
 * heard. The last tests bring in the keyboard, first as the active device and then alone.
 */
using VaredadOrad.InputManagement;

namespace VaredadOrad.Tests;

public sealed class SteeringLayoutTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject[] rights = new SceneObject[4];
    readonly SceneObject[] lefts = new SceneObject[4];
    readonly List<string> heard = [];
    SteeringOptionsManager manager = null!;
    SteeringButtonsControll buttons = null!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Preferences that should affect the choice must be written before this is called, because it
    /// loads the settings and runs a frame. The listeners are added before the load, so the first
    /// round of events is heard.
    /// </summary>
    void Build(int defaultType = 1, params SteeringOptionsManager.SteeringSetup[] others)
    {
        var hud = SceneObject.Create("Hud");
        var types = new SteeringOptionsManager.SteeringType[4];
        for (var i = 0; i < types.Length; i++)
        {
            rights[i] = hud.AddChild($"Right{i}");
            lefts[i] = hud.AddChild($"Left{i}");
            types[i] = new() { right = rights[i], left = lefts[i] };
        }
        manager = hud.Add(
            new SteeringOptionsManager
            {
                steeringSetups =
                [
                    new()
                    {
                        setupName = SteeringSetupName.Car,
                        defaultType = defaultType,
                        steeringTypes = types,
                    },
                    .. others,
                ],
            }
        );
        buttons = hud.Add(new SteeringButtonsControll());
        buttons.SteeringHandChanged.Add(hand => heard.Add($"hand changed {hand}"));
        buttons.SteeringTypeChanged.Add(type => heard.Add($"type changed {type}"));
        buttons.SteeringHandSet.Add(hand => heard.Add($"hand set {hand}"));
        buttons.SteeringTypeSet.Add(type => heard.Add($"type set {type}"));
        PlayerInput.Instance.OnInputSettingsLoaded();
        app.Run();
    }

    /// <summary>
    /// Gives the index of the active right-hand layout, or -1 when none is active, as when a
    /// left-hand layout or another setup is shown.
    /// </summary>
    int Shown() => Array.FindIndex(rights, layout => layout.IsActiveSelf);

    [Fact]
    public void TheFirstVehicleShowsTheDefaultsAndStoresThem()
    {
        Build();

        Assert.Equal(1, Shown());
        Assert.DoesNotContain(lefts, layout => layout.IsActiveSelf);
        Assert.Equal(["hand changed Right", "type changed 1", "hand set Right", "type set 1"], heard);
        // The fallback of -1 tells a type that was really stored from a missing key.
        Assert.Equal(1, Preferences.GetInt(SteeringButtonsControll.SteeringTypePrefKey, -1));

        buttons.SetSteeringHand(SteeringHand.Left);
        Assert.Same(lefts[1], manager.CurrentSteeringSetupObject);
        Assert.True(lefts[1].IsActiveSelf);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 1)] // a stored type the setup lacks gives the default
    [InlineData(-4, 1)]
    public void AStoredTypeIsShownWhenTheSetupHasIt(int stored, int shown)
    {
        Preferences.SetInt("SteeringTypeSteeringOptionsManager+SteeringSetup", stored);
        Build();

        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void TheVehicleSettingsChooseTheSetupShown()
    {
        // Placed at index 1 of its setup, the same type that Build shows for the car, so changing
        // the setup alone swaps one layout for the other.
        var handbrake = SceneObject.Create("Handbrake layout");
        Build(
            others: new SteeringOptionsManager.SteeringSetup
            {
                setupName = SteeringSetupName.Car_Handbrake,
                steeringTypes = [new(), new() { right = handbrake }],
            }
        );
        Assert.Equal(1, Shown());

        // Going to the handbrake setup and back also proves that the layout left behind is hidden
        // each time.
        foreach (
            var (name, layout) in new[]
            {
                (SteeringSetupName.Car_Handbrake, handbrake),
                (SteeringSetupName.Car, rights[1]),
            }
        )
        {
            VehicleSettingsManager.Instance.CurrentVehicleSettings = new()
            {
                SteeringSettings = new() { SteeringSetup = name },
            };
            // The new vehicle settings are followed by the same notice that Build gives, which has
            // the manager choose again.
            PlayerInput.Instance.OnInputSettingsLoaded();
            Assert.Equal(name, manager.CurrentSteeringSetup?.setupName);
            Assert.Same(layout, manager.CurrentSteeringSetupObject);
            Assert.Equal(layout == handbrake, handbrake.IsActiveSelf);
            Assert.Equal(layout == handbrake ? -1 : 1, Shown());
        }
    }

    [Fact]
    public void TheKeyboardTakesOverWithItsFirstDrivingKeyAndAClickGivesTheScreenBack()
    {
        Build();
        InputFeed.Current.SetKey(Key.W, true);
        app.Run(2);
        Assert.IsType<KeyboardDevice>(InputManager.ActiveDevice);
        Assert.Equal(SteeringOptionsManager.ControllerType, Shown());

        // The key is let go first, so that the keyboard has no input left with which to claim
        // control back from the click.
        InputFeed.Current.SetKey(Key.W, false);
        InputFeed.Current.PutFinger(new Vector2(600, 400));
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run(2);
        Assert.Null(InputManager.ActiveDevice);
        // Type 1 returns, so showing the controller layout did not replace the player's own
        // choice.
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void KeyboardSteeringRampsBothWays()
    {
        // This device is made here and updated by hand once a frame, apart from InputManager, so
        // each reading is one step of the ramp.
        var keyboard = new KeyboardDevice();
        InputFeed.Current.SetKey(Key.D, true);
        var ramp = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            app.Run();
            keyboard.Update();
            ramp.Add(keyboard.LeftStickX);
        }

        Assert.InRange(ramp[0], 0.01f, 0.1f);
        Assert.Equal(1, ramp[^1]);
        // Sorting must change nothing, so the value never drops; equal neighbours are allowed, as
        // when it rests at 1.
        Assert.Equal(ramp.Order(), ramp);

        InputFeed.Current.SetKey(Key.D, false);
        app.Run();
        keyboard.Update();
        // One frame after release the stick has only begun to fall back from 1, not snapped to 0.
        Assert.InRange(keyboard.LeftStickX, 0.8f, 0.95f);
    }
}
