/*
 * Covers the messages shown during play: the pooled display, the countdown built on it, the pause
 * window that starts and cancels that countdown, the warning at the way out, the upright label and
 * the speech bubble. Messages puts a MessageDisplayManager and a MessageManager on one object, and
 * Shown lists the texts of the labels that are enabled. DisplayMessage returns the pool slot it
 * used, or -1 when it refuses, and the tests pass time with the app to see messages fold away.
 */
namespace VaredadOrad.Tests;

public sealed class MessageTests
{
    /// <summary>A message display with a pool of labels, and the countdown beside it.</summary>
    static (MessageDisplayManager Display, MessageManager Countdown) Messages(int pool = 10)
    {
        var holder = SceneObject.Create("Messages");
        var display = holder.Add(
            new MessageDisplayManager
            {
                messageElementPool = pool,
                label = static () =>
                {
                    var label = new SceneObject("Message");
                    label.Add(new MessageLabel { label = label.Add(new TextLabel()) });
                    return label;
                },
            }
        );
        return (display, holder.Add(new MessageManager()));
    }

    /// <summary>
    /// A pooled label stays in the scene when its message is over, so only the enabled ones count
    /// as being on screen.
    /// </summary>
    static string[] Shown(MessageDisplayManager display) =>
        [
            .. display
                .GetAllInChildren<TextLabel>()
                .Where(static label => label.Enabled)
                .Select(static label => label.Text),
        ];

    [Fact]
    public void A_place_holds_one_message_until_it_has_folded_away_and_the_pool_is_used_in_turn()
    {
        using var app = new TestApp();
        var (display, _) = Messages(pool: 2);
        // Before the first frame the pool is not ready, and a request is refused instead of
        // failing.
        Assert.Equal(-1, display.DisplayMessage("Too early"));
        app.Run();

        Assert.Equal(0, display.DisplayMessage("Crash!"));
        // This asks for the same default place as the message before it, which is still occupied,
        // so it is refused although slot 1 is free.
        Assert.Equal(-1, display.DisplayMessage("Out of time!"));
        Assert.Equal(1, display.DisplayMessage("Rewind available!", new Vector3(0, 50, 0)));
        Assert.Equal(["CRASH!", "REWIND AVAILABLE!"], Shown(display));

        // The third takes over the first label, and its message gives up the place.
        Assert.Equal(0, display.DisplayMessage("Turn around!", new Vector3(0, -40, 0)));
        Assert.Equal(["TURN AROUND!", "REWIND AVAILABLE!"], Shown(display));
        // Slot 0 was taken over from the first message, so the default place is free again and the
        // turn passes to slot 1.
        Assert.Equal(1, display.DisplayMessage("Crash!"));

        app.RunFor(2);
        Assert.Empty(Shown(display));
        // The records must go along with the labels, since a record left behind would keep its
        // place occupied and the next call would return -1.
        Assert.Empty(display.messages);
        Assert.Equal(0, display.DisplayMessage("Crash!"));
    }

    [Fact]
    public void The_countdown_shows_three_two_one_in_real_time_and_a_stop_cancels_it()
    {
        using var app = new TestApp();
        var (display, countdown) = Messages();
        app.Run();
        var heard = new List<string>();
        countdown.CountdownFinished.Add(() => heard.Add("finished"));
        countdown.CountdownCanceled.Add(() => heard.Add("cancelled"));
        // Game time stands still from here on, as it does in a paused level, so the countdown can
        // only advance on real time.
        Clock.TimeScale = 0;

        countdown.PlayCountDown();
        Assert.Equal(["3"], Shown(display));
        // Each figure lasts a little over half a second: 2 is showing after 0.7 seconds, and all
        // three are over by 1.9.
        app.RunFor(0.7f);
        Assert.Equal(["2"], Shown(display));
        app.RunFor(1.2f);
        Assert.Equal(["finished"], heard);
        Assert.False(countdown.CountDownRunning);

        countdown.PlayCountDown();
        app.RunFor(0.3f);
        countdown.StopCountDown();
        Assert.Empty(Shown(display));
        // Longer than a whole countdown, so one that had survived the stop would have reported a
        // second finish by now.
        app.RunFor(2);
        Assert.Equal(["finished", "cancelled"], heard);
    }

    [Fact]
    public void Closing_the_pause_window_in_play_resumes_after_the_countdown_and_reopening_it_cancels_that()
    {
        using var app = new TestApp();
        SceneObject.Create("Pause").Add<PauseManager>();
        var (display, countdown) = Messages();
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        // The window carries the name PauseManager acts on, and is spawned before the level
        // starts.
        new SceneObject(MenuManager.PauseMenuName)
            .With(new MenuWindow { windowType = MenuWindowType.PopupWindow })
            .Spawn();
        var manager = LevelFixture.Playing(app);
        var menus = MenuManager.Instance;

        menus.OpenMenu(MenuManager.PauseMenuName, false);
        app.Run();
        menus.CloseMenu(MenuManager.PauseMenuName, false);
        app.RunFor(1);
        // One second is not enough for three figures, so the level is still held.
        Assert.True(manager.IsPaused);
        Assert.True(countdown.CountDownRunning);

        menus.OpenMenu(MenuManager.PauseMenuName, false);
        // The interrupted countdown would have ended within these two seconds and resumed play
        // under the open window.
        app.RunFor(2);
        Assert.True(manager.IsPaused);
        Assert.Empty(Shown(display));

        menus.CloseMenu(MenuManager.PauseMenuName, false);
        app.RunFor(1);
        // The count begins again from three. Had it carried on from where it was cancelled, it
        // would be past 2 after one second.
        Assert.Equal(["2"], Shown(display));
        app.RunFor(1);
        Assert.False(manager.IsPaused);
    }

    [Fact]
    public void A_level_that_loads_clears_the_messages_on_screen()
    {
        using var app = new TestApp();
        var (display, _) = Messages();
        var manager = LevelFixture.Playing(app);
        display.DisplayMessage("Crash!", MessageStyle.Warning, 0.25f, 10);
        app.Run();

        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        // Both the labels and the records are checked, as the display has to let go of each for
        // its places to be free in the new run.
        Assert.Empty(Shown(display));
        Assert.Empty(display.messages);
    }

    [Fact]
    public void The_way_out_warns_once_while_any_part_of_the_car_is_in_it()
    {
        using var app = new TestApp();
        var (display, _) = Messages();
        var manager = LevelFixture.Playing(app);
        var zone = SceneObject.Create("Way out");
        zone.Transform.Position = new Vector3(0, 0, 30);
        zone.Add(new BoxCollider { IsZone = true, Size = new(8, 4, 2) });
        zone.Add(new EndGameWarningTrigger());
        var car = manager.Vehicle!.Transform;
        // Gravity is off so that the car stays where it is put instead of dropping between the
        // checks.
        manager.Vehicle.Get<Body>()!.UsesGravity = false;

        car.Position = new Vector3(0, 0.8f, 30);
        app.Run(2);
        Assert.Equal(["YOU ARE LEAVING THE CITY!\nTURN BACK"], Shown(display));
        // The message runs out while the car is still inside; an empty screen shows that staying
        // in the zone does not repeat the warning.
        app.RunFor(3);
        Assert.Empty(Shown(display));

        // The car has to be seen outside for two frames before its return counts as a new entry
        // and warns again.
        car.Position = new Vector3(0, 0.8f, 10);
        app.Run(2);
        car.Position = new Vector3(0, 0.8f, 30);
        app.Run(2);
        Assert.Single(Shown(display));
    }

    /// <summary>The upright label, in canvas text: a message stopped before its time folds away at once.</summary>
    [Fact]
    public void An_upright_message_that_is_stopped_folds_away_and_frees_its_place()
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Messages");
        holder.Add(new CanvasRect());
        var display = holder.Add(
            new MessageDisplayManager
            {
                label = static () =>
                {
                    var label = new SceneObject("Message");
                    label.Add(new CanvasRect());
                    label.Add(
                        new VaredadOrad.Portrait.UI.MessageLabel { label = label.Add(new CanvasText()), maxWidth = 50 }
                    );
                    return label;
                },
            }
        );
        app.Run();
        var slot = display.DisplayMessage("Have another go!", new Vector3(0, 50, 0));
        // By now the label has finished unfolding, so its scale is exactly one.
        app.RunFor(0.6f);
        var shown = display.GetInChildren<VaredadOrad.Portrait.UI.MessageLabel>()!;
        Assert.Equal(Vector3.One, shown.Transform.LocalScale);
        Assert.Equal(new Vector2(0, 50), shown.Require<CanvasRect>().AnchoredPosition);
        // The label's maxWidth of 50 becomes the width of its rectangle.
        Assert.Equal(50, shown.Require<CanvasRect>().SizeDelta.X);

        display.StopMessageDisplay(slot);
        // No frame has run since the stop, so the folding has to happen inside the call itself.
        Assert.Equal(0, shown.Transform.LocalScale.Y);
        Assert.Empty(display.messages);
        // Time goes on to make sure that no animation left running unfolds the label again.
        app.RunFor(1);
        Assert.Equal(0, shown.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_speech_bubble_fits_its_text_pops_in_and_leaves_when_its_time_is_up()
    {
        using var app = new TestApp();
        var bubble = SceneObject.Create("Bubble");
        SceneObjectAnimation Tween(SceneObject on, AnimationWrapMode wrap) =>
            on.Add(
                new SceneObjectAnimation
                {
                    animationTime = 0.5f,
                    timeMode = VaredadOrad.AnimationContainers.TimeMode.GameTime,
                    wrapMode = wrap,
                    animationData = SceneObjectAnimation.Entries(
                        new AnimationData
                        {
                            animationType = AnimationData.AnimationType.Scale,
                            scaleFrom = Vector3.Zero,
                            scaleTo = Vector3.One,
                            ease = Ease.Linear,
                        }
                    ),
                }
            );
        // The pop plays once on the bubble itself, while the idle movement swings back and forth
        // on a child, so the two never write the same scale.
        var pop = Tween(bubble, AnimationWrapMode.None);
        var box = bubble.Add(new BoxCollider());
        var idle = Tween(bubble.AddChild("Idle"), AnimationWrapMode.PingPong);
        var font = bubble.Add(new TextLabel { Text = "" });
        var speech = bubble.Add(
            new MessageBubble
            {
                border = bubble.AddChild("Border").Add(new BorderedSprite()),
                font = font,
                offscreenAnimation = pop,
                idleAnimation = idle,
                margin = new Vector2(4, 2),
            }
        );

        speech.DisplayMessage("Thanks!", 1);
        // The border is measured in tenths of a unit and the collider in whole units. A text of 3
        // by 1 gives a border of 34 by 12 with this margin, and a box of 3.4 by 1.2.
        Assert.Equal(font.TextSize * 10 + new Vector2(4, 2), speech.border.Size);
        Assert.True(new Vector3(speech.border.Size / 10, 0).Near(box.Size));
        // The pop takes 0.5 seconds, so after 0.6 the bubble is at full size and the idle movement
        // has taken over.
        app.RunFor(0.6f);
        Assert.Equal(Vector3.One, bubble.Transform.LocalScale);
        Assert.True(idle.IsPlaying);
        // In all 2.1 seconds have passed, enough for the pop in, the one second of showing and the
        // pop out.
        app.RunFor(1.5f);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
        Assert.False(idle.IsPlaying);

        speech.DisplayMessage("Thanks!", 1);
        // The bubble is hidden halfway through its pop, before the idle movement has begun;
        // neither may start or go on afterwards.
        app.RunFor(0.3f);
        speech.HideMessageImmediate();
        app.RunFor(2);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
        Assert.False(pop.IsPlaying || idle.IsPlaying);
    }
}
