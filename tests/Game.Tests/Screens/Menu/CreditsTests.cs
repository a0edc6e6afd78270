/*
 * Drives the credits roll through the menu system and reads its progress from the opacity of two
 * labels. Stage builds the interface camera, the credits window, a second popup and a roll whose
 * two lines stand ten units apart. Each test then opens the window through MenuManager, lets time
 * pass and checks isPlaying and the alpha values.
 */
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class CreditsTests
{
    /// <summary>
    /// The roll is put together on a draft and spawned last, so its labels and settings are in
    /// place before it enters the scene.
    /// </summary>
    static (Credits Roll, TextLabel First, TextLabel Last) Stage(float hidingDistance)
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        SceneObject.Create(Credits.MenuName).Add(new MenuWindow());
        SceneObject.Create("Other").Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        var draft = new SceneObject("Roll");
        var lines = draft.AddChild("Lines");
        var first = lines.AddChild("First").Add(new TextLabel { Text = "first", Size = 2 });
        var last = lines.AddChild("Last", new Vector3(0, -10, 0)).Add(new TextLabel { Text = "last", Size = 2 });
        var roll = draft.Add(
            new Credits
            {
                parent = lines.Transform,
                visibleArea = new Vector2(40, 20),
                hidingDistance = hidingDistance,
                creditsSpeed = 10,
            }
        );
        draft.Spawn();
        return (roll, first, last);
    }

    [Fact]
    public void The_roll_runs_while_its_window_is_open_and_stops_by_itself_once_the_last_line_has_left()
    {
        using var app = new TestApp();
        var (roll, first, last) = Stage(hidingDistance: 4);
        app.Run();
        Assert.Equal(0, first.Color.A);

        MenuManager.Instance.OpenMenu(Credits.MenuName, false);
        // In 1.3 seconds at speed 10 the lines rise about 13 units. The last line goes from -20 to
        // about -7, some 3 units into the 4-unit fade above the lower edge at -10, so it is only
        // partly opaque.
        app.RunFor(1.3f);
        Assert.True(roll.isPlaying);
        Assert.Equal(1, first.Color.A);
        Assert.InRange(last.Color.A, 0.01f, 0.99f);
        app.RunFor(4);

        Assert.False(roll.isPlaying);
        Assert.Equal((0f, 0f), (first.BottomColor.A, last.Color.A));
    }

    [Fact]
    public void Closing_any_window_stops_the_roll_and_puts_it_back_at_the_start()
    {
        using var app = new TestApp();
        var (roll, first, _) = Stage(hidingDistance: 0);
        app.Run();
        MenuManager.Instance.OpenMenu(Credits.MenuName, false);
        // With a hiding distance of 0 there is no partial fade, so a line inside the area is fully
        // opaque.
        app.RunFor(1.5f);
        Assert.Equal(1, first.Color.A);

        MenuManager.Instance.OpenMenu("Other", false);
        app.Run();
        MenuManager.Instance.CloseMenu("Other", false);
        app.Run(2);

        Assert.False(roll.isPlaying);
        // The start is half the visible height of 20 below the centre.
        Assert.Equal(-10, roll.parent.LocalPosition.Y, 3);
        Assert.Equal(0, first.Color.A);
    }
}
