/*
 * Plays a level whose start light holds the car, and checks the label, the lamps and the moment
 * when play begins. Lights and Car build templates; Level registers them and writes the level file
 * naming their paths before it starts the scene, because the level's elements are built from them.
 * Watch then runs frames and logs each change of the label, which the tests compare with the
 * expected countdown.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class DelayStartTests
{
    const string LightsPath = "Start/Lights";

    static SceneObject Lights()
    {
        var root = new SceneObject("Lights");
        root.Add(new LevelElement());
        SceneObject[] Lamps(string name) => [.. Enumerable.Range(0, 3).Select(i => root.AddChild($"{name} {i}"))];
        var number = root.AddChild("Number");
        number.Add(new TextLabel());
        root.Add(
            new DelayStart
            {
                number = number.Add(new Label()),
                RedLights = Lamps("Red"),
                GreenLights = Lamps("Green"),
                LightFrames = Lamps("Frame"),
            }
        );
        return root;
    }

    static SceneObject Car()
    {
        var root = new SceneObject("Car");
        root.Add(new LevelElement());
        // The collider is 1.4 high, so with its centre at 0.8 the underside starts 0.1 above the
        // root.
        var body = root.AddChild("Body", new Vector3(0, 0.8f, 0));
        body.Layer = Layers.Vehicle;
        body.Add(new Body { Mass = 1000 });
        body.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        body.Add(new Car());
        return root;
    }

    static (GameManager Manager, InputControll Throttle, DelayStart Countdown) Level(TestApp app)
    {
        LevelFixture.Install();
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Ridiz_Avade, GameDifficulty.Normal),
            Car
        );
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + LightsPath, Lights);
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero), (LightsPath, new Vector3(0, 5, 0)))
        );
        var (manager, throttle) = LevelFixture.StartGameScene();
        // The level's elements appear over several frames, so both the light and the car are
        // awaited before they are handed out as present.
        app.RunUntil(() => Find.First<DelayStart>() is not null && manager.Vehicle is not null, timeLimit: 5);
        return (manager, throttle, Find.First<DelayStart>()!);
    }

    /// <summary>What the label showed, and when, in whole seconds after the countdown began.</summary>
    static List<(string Text, int Second)> Watch(
        TestApp app,
        DelayStart countdown,
        float seconds,
        Action? eachFrame = null
    )
    {
        var shown = new List<(string, int)>();
        // Starts from the text already showing, so only later changes are logged.
        var last = countdown.number.Text;
        var start = Clock.Time;
        app.RunUntil(
            () =>
            {
                eachFrame?.Invoke();
                // The assignment inside the tuple also updates last, so one text is logged once
                // however many frames it stays. Rounding hides the frame on which it changed: 1.02
                // seconds is logged as 1.
                if (countdown.number.Text != last)
                    shown.Add((last = countdown.number.Text, (int)MathF.Round(Clock.Time - start)));
                return Clock.Time - start >= seconds;
            },
            timeLimit: seconds + 1
        );
        return shown;
    }

    [Fact]
    public void The_car_is_held_while_the_light_counts_down_and_play_starts_at_green()
    {
        using var app = new TestApp();
        var (manager, throttle, countdown) = Level(app);
        throttle.Value = 1; // the player is on the throttle throughout
        var heldUntilGreen = true;
        var shown = Watch(
            app,
            countdown,
            5.5f,
            () =>
            {
                // Either the label or the first green lamp counts as green, so the order in which
                // they switch does not matter; before that, neither play nor driving may have
                // begun.
                var green = countdown.number.Text == "GO!" || countdown.GreenLights[0].IsActiveSelf;
                if (!green && (manager.GameState == GameState.Playing || manager.Vehicle!.CanDrive))
                    heldUntilGreen = false;
            }
        );

        // The label is cleared at second 5, which is why 5.5 seconds are watched.
        Assert.Equal([("3", 1), ("2", 2), ("1", 3), ("GO!", 4), ("", 5)], shown);
        Assert.True(heldUntilGreen);
        Assert.Equal(GameState.Playing, manager.GameState);
        Assert.True(manager.Vehicle!.CanDrive);
        Assert.All(countdown.RedLights, lamp => Assert.False(lamp.IsActiveSelf));
        Assert.All(countdown.GreenLights, lamp => Assert.True(lamp.IsActiveSelf));
        Assert.All(countdown.LightFrames, frame => Assert.False(frame.IsActiveSelf));
    }

    [Fact]
    public void A_restart_during_the_countdown_holds_the_car_again_and_counts_from_the_start()
    {
        using var app = new TestApp();
        var (manager, _, countdown) = Level(app);
        // Halfway between "2" at second 2 and "1" at second 3, so the restart falls well inside
        // the countdown.
        Watch(app, countdown, 2.5f);
        Assert.Equal("2", countdown.number.Text);

        manager.RestartLevel();
        // The third red lamp serves as the sign that the light is set for a new count.
        app.RunUntil(() => countdown.RedLights[2].IsActiveSelf, timeLimit: 2);
        Assert.False(manager.Vehicle!.CanDrive);
        // Long enough for "GO!" but not for the clearing that follows it. Only the texts are
        // compared, because this watch need not begin exactly with the countdown.
        var shown = Watch(app, countdown, 4.5f);
        Assert.Equal(["3", "2", "1", "GO!"], shown.Select(entry => entry.Text));
    }
}
