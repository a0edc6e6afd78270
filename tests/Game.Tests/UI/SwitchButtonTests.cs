/*
 * Checks switches that flip on a tap, the groups that tie them together, and the commands that
 * link them to preferences or to other objects. Most tests build a switch with Switch, run a frame
 * so that it takes its starting state, then tap it by putting a finger on the stage and lifting
 * it. Events gather as lines in the stage's Heard list, which Said reads and empties, so each
 * check covers only what happened since the last one. The two private commands at the end record
 * the values they are told to apply.
 */
namespace VaredadOrad.Tests;

public sealed class SwitchButtonTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A switch whose looks are two objects, at a point of the stage, that writes what it raises.</summary>
    SwitchButton Switch(string name, float x, bool on = false, Action<SceneObject>? setUp = null)
    {
        // The target takes the touches, and the switch is added to the same object. Its look is
        // told by which of the two children is active, "Down" meaning on.
        var owner = stage.Target(name, x, 0).SceneObject;
        var up = owner.AddChild("Up");
        var down = owner.AddChild("Down");
        var button = owner.Add(
            new SwitchButton
            {
                defaultState = on,
                buttonAnimationType = Button.ButtonAnimationType.SceneObjectEnabling,
                buttonStates = new() { stateUp = up, stateDown = down },
            }
        );
        // This runs before the first frame, so a command added here is in place when the switch
        // takes its starting state.
        setUp?.Invoke(owner);
        button.ButtonUp.Add(_ => stage.Heard.Add($"{name} released"));
        button.StateChange.Add((state, _) => stage.Heard.Add($"{name} {(state ? "on" : "off")}"));
        button.Init.Add(_ => stage.Heard.Add($"{name} init"));
        return button;
    }

    static bool LooksOn(SwitchButton button) => button.buttonStates.stateDown!.IsActiveSelf;

    /// <summary>
    /// The stage writes touch lines to the same list; those with " down " or " up " inside are
    /// dropped. The list is cleared as well, so a second call returns only newer lines.
    /// </summary>
    List<string> Said()
    {
        var said = stage.Heard.Where(line => !line.Contains(" down ") && !line.Contains(" up ")).ToList();
        stage.Heard.Clear();
        return said;
    }

    [Fact]
    public void A_tap_flips_the_switch_after_its_release_and_a_cancelled_touch_leaves_it()
    {
        var button = Switch("Sound", 0, on: true);
        stage.Run();
        // Starting raises the state change before the init event, even though nobody touched the
        // switch.
        Assert.Equal(["Sound on", "Sound init"], Said());
        Assert.True(LooksOn(button));

        stage.Put(0, 0).Run();
        Assert.True(LooksOn(button)); // a touch alone does not change the look
        stage.Lift().Run();
        Assert.Equal(["Sound released", "Sound off"], Said());
        Assert.False(button.State);
        Assert.False(LooksOn(button));

        // The finger slides to 40, off the target, before lifting, so the touch is cancelled and
        // no flip follows.
        stage.Put(0, 0).Run().Put(40, 0).Run().Lift().Run();
        Assert.False(button.State);
    }

    [Fact]
    public void A_switch_that_is_on_looks_on_again_when_enabled_again()
    {
        var button = Switch("Music", 0, on: true);
        stage.Run();
        // Disabling and enabling must not fall back to the released look: the state survives, and
        // the look has to follow it.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        stage.Run();
        Assert.True(LooksOn(button));
        Assert.False(button.buttonStates.stateUp!.IsActiveSelf);
    }

    [Fact]
    public void A_touch_cancelled_while_the_press_tween_plays_leaves_a_switch_looking_on()
    {
        var owner = stage.Target("Lights", 0, 0).SceneObject;
        var press = owner.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.3f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleTo = new Vector3(0.5f),
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        var button = owner.Add(new SwitchButton { sceneObjectAnimation = press });
        stage.Run(30);

        // A quick tap turns the switch on while its 0.3 second tween, 18 frames long, has barely
        // begun. The second touch lands during that tween and is cancelled at 40.
        stage.Put(0, 0).Run().Lift().Run();
        stage.Put(0, 0).Run().Put(40, 0).Run().Lift().Run();
        // 30 frames outlast the tween. The scale of 0.5 is its last frame, the look of a switch
        // that is on; a cancel that went back to the released look would leave 1.
        stage.Run(30);
        Assert.True(button.State);
        Assert.Equal(0.5f, owner.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_radio_group_keeps_exactly_one_switch_on()
    {
        var group = SceneObject.Create("Hands");
        var left = Switch("Left", -20, on: true);
        var right = Switch("Right", 20, on: true);
        // The group looks after switches below it, so both are moved there before the first frame,
        // when it settles which one stays on.
        left.Transform.Parent = group.Transform;
        right.Transform.Parent = group.Transform;
        group.Add(new SwitchButtonGroup());
        stage.Run();
        Assert.Equal((true, false), (left.State, right.State)); // only the first starts on
        Said();

        stage.Put(20, 0).Run().Lift().Run();
        Assert.Equal(["Right released", "Right on"], Said()); // the left one goes off without a word
        Assert.Equal((false, true), (left.State, right.State));
        Assert.False(LooksOn(left));

        stage.Put(20, 0).Run().Lift().Run();
        // Tapping the switch that is on turns it off, and the group turns it on again at once.
        // Listeners hear both changes, so they must cope with an "off" that does not last.
        Assert.Equal(["Right released", "Right off", "Right on"], Said());
        Assert.True(right.State);
    }

    /// <summary>
    /// With nothing stored, the default decides and is itself written, here as 1. A stored 0 or 1
    /// wins over the opposite default.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, 1)]
    [InlineData(0, true, false, 0)]
    [InlineData(1, false, true, 1)]
    public void A_preference_switch_starts_as_stored_and_stores_what_it_shows(
        int? stored,
        bool defaultState,
        bool startsOn,
        int storedAfter
    )
    {
        // Null leaves the preference unset. A stored value has to be written before the first
        // frame, which is when the command reads it.
        if (stored is { } value)
            Preferences.SetInt(nameof(PrefNamesInt.ManualGearBox), value);
        var applied = new List<bool>();
        var button = Switch(
            "Gears",
            0,
            defaultState,
            owner => owner.Add(new Applying { pref = PrefNamesInt.ManualGearBox, applied = applied })
        );
        stage.Run();
        Assert.Equal(startsOn, button.State);
        // The fallback of -1 tells a missing entry from a stored 0.
        Assert.Equal(storedAfter, Preferences.GetInt(nameof(PrefNamesInt.ManualGearBox), -1));
        Assert.Equal([startsOn], applied);

        stage.Put(0, 0).Run().Lift().Run();
        // A tap swaps 0 and 1, hence 1 - storedAfter. The value is applied once at the start and
        // once for the tap.
        Assert.Equal(1 - storedAfter, Preferences.GetInt(nameof(PrefNamesInt.ManualGearBox), -1));
        Assert.Equal([startsOn, !startsOn], applied);
    }

    [Fact]
    public void A_fractional_preference_switch_reads_any_value_but_zero_as_on()
    {
        Preferences.SetFloat(nameof(PrefNames.Music), 0.3f);
        var button = Switch(
            "Music",
            0,
            setUp: owner => owner.Add(new FloatPrefSwitchButtonCommand { pref = PrefNames.Music })
        );
        stage.Run();
        Assert.True(button.State);
        // The 0.3 is not kept: the switch writes back 1 for on.
        Assert.Equal(1, Preferences.GetFloat(nameof(PrefNames.Music)));
    }

    [Fact]
    public void A_switch_shows_one_object_while_on_and_the_other_while_off()
    {
        // Both are assigned in the lambda that Switch invokes before it returns. The compiler
        // cannot tell that, so they need a first value.
        SceneObject on = null!,
            off = null!;
        var button = Switch(
            "Siren",
            0,
            setUp: owner =>
            {
                on = SceneObject.Create("Lit");
                off = SceneObject.Create("Dark");
                owner.Add(new SwitchObjectCommand { stateOn = on, stateOff = off });
            }
        );
        stage.Run();
        Assert.False(on.IsActiveSelf);
        Assert.True(off.IsActiveSelf);
        stage.Put(0, 0).Run().Lift().Run();
        Assert.True(button.State);
        Assert.True(on.IsActiveSelf);
        Assert.False(off.IsActiveSelf);
    }

    [Fact]
    public void A_many_state_preference_control_starts_as_stored_and_stores_every_change()
    {
        const string key = nameof(PrefNamesInt.ManualGearBox);
        Preferences.SetInt(key, 2);
        var owner = stage.Target("Layouts", 0, 0).SceneObject;
        var control = owner.Add(new EnablingStateControll { maxState = 3 });
        var applied = new List<int>();
        owner.Add(new ApplyingStates { pref = PrefNamesInt.ManualGearBox, applied = applied });
        stage.Run();
        Assert.Equal(2, control.State);
        Assert.Equal([2], applied);

        // No frame is run after this: the step from 2 to 3, the highest state allowed, is stored
        // and applied within the call.
        control.IncreaseState();
        Assert.Equal(3, Preferences.GetInt(key));
        Assert.Equal([2, 3], applied);
    }

    sealed class ApplyingStates : PrefStateControlCommand
    {
        /// <summary>
        /// The list belongs to the test, which reads it after the control has written to it.
        /// </summary>
        public required List<int> applied;

        protected override void SetValue(int value) => applied.Add(value);
    }

    sealed class Applying : PrefSwitchButtonCommand
    {
        public required List<bool> applied;

        protected override void SetValue(bool value) => applied.Add(value);
    }
}
