/*
 * Drives the panels with simulated finger, wheel and key input and checks both what the controls
 * return and what gets drawn. Tuning and GearList lay out their controls in OnPanels on each run
 * frame and keep the results in properties for the tests to read. A test therefore runs one frame
 * to learn where the rows are, feeds input, and runs again so that the controls can see it. Panel
 * positions count down from the top of the screen, while input and drawn quads count up from the
 * bottom, hence the many subtractions from Display.Height.
 */
namespace VaredadOrad.Tests;

public sealed class PanelsTests : IDisposable
{
    readonly TestApp app = new();
    readonly Tuning panel;

    public PanelsTests() => panel = SceneObject.Create("Tuning").Add(new Tuning());

    public void Dispose() => app.Dispose();

    /// <summary>Clicks a point given from the screen's top left, as the panels are laid out.</summary>
    void Click(float x, float y, float? dragToX = null)
    {
        var at = new Vector2(x, Display.Height - y);
        InputFeed.Current.PutFinger(at);
        app.Run();
        if (dragToX is { } end)
        {
            InputFeed.Current.PutFinger(at with { X = end });
            app.Run();
        }
        // The press has already had a frame of its own; the release needs another, or the controls
        // would never see the two as separate steps.
        InputFeed.Current.LiftFinger();
        app.Run();
    }

    [Fact]
    public void ControlsAnswerTheMouseInTheirRows()
    {
        // Rows is empty until OnPanels has run once, so indexing it before this frame would throw.
        app.Run();
        Click(40, panel.Rows[0].Center.Y);
        Assert.Equal(1, panel.Clicks);

        Click(40, panel.Rows[1].Center.Y);
        Assert.True(panel.IsOn);

        var slider = panel.Rows[2];
        // Three quarters along a slider that runs from 0 to 100 gives 75, compared after rounding
        // to a whole number.
        Click(slider.X + 10, slider.Center.Y, dragToX: slider.X + slider.Width * 0.75f);
        Assert.Equal(75, panel.Value, 0);

        // Three columns share the grid's width, so 5 units in from its right edge falls in the
        // last one, index 2.
        Click(panel.Grid.Max.X - 5, panel.Grid.Center.Y);
        Assert.Equal(2, panel.Page);
    }

    [Fact]
    public void AClickThatEndsOffTheButtonOrOnADisabledOneDoesNothing()
    {
        app.Run();
        var button = panel.Rows[0];
        InputFeed.Current.PutFinger(new Vector2(40, Display.Height - button.Center.Y));
        app.Run();
        // The window ends at x = 310, so a finger at x = 600 is off the button whatever its
        // height.
        InputFeed.Current.PutFinger(new Vector2(600, 600));
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run();
        panel.Locked = true;
        Click(40, panel.Rows[1].Center.Y);
        Assert.Equal(0, panel.Clicks);
        Assert.False(panel.IsOn);
    }

    [Fact]
    public void ATextFieldTakesTypingOnceClicked()
    {
        app.Run();
        // No field has been clicked yet, so this typing must be lost; otherwise the final text
        // would start with "no".
        InputFeed.Current.Type("no");
        app.Run();
        Click(40, panel.Rows[3].Center.Y);
        InputFeed.Current.Type("level02");
        app.Run();
        InputFeed.Current.SetKey(Key.Backspace, true);
        app.Run();
        Assert.Equal("level0", panel.Text);
    }

    [Fact]
    public void ThePanelsAreDrawnWhereTheyWereAskedForAndOnlyForThatFrame()
    {
        app.Run();
        var batch = new FlatBatch();
        Panels.ShapeAll(batch, 1);
        Assert.True(batch.Count > 20);
        // The window spans 10 to 400 from the top, which in drawn coordinates is Height - 400 to
        // Height - 10, with one unit of slack above.
        var top = Display.Height - 10f;
        Assert.All(batch.Quads.ToArray(), quad => Assert.InRange(quad.TopRight.Y, Display.Height - 400, top + 1));
        Assert.Contains(batch.Textures, texture => texture is not null); // the text

        // An inactive object gets no OnPanels call, so the next frame must leave nothing behind to
        // shape.
        panel.SceneObject.SetActive(false);
        app.Run();
        batch.Clear();
        Panels.ShapeAll(batch, 1);
        Assert.Equal(0, batch.Count);
    }

    [Fact]
    public void AScrolledViewShowsAndAnswersOnlyWhatIsInsideIt()
    {
        var gears = SceneObject.Create("Gears").Add(new GearList());
        // Both windows start at (10, 10), so Tuning has to go before the clicks are meant for
        // Gears.
        panel.SceneObject.SetActive(false);
        app.Run();
        var row = gears.View with { Height = Panels.RowHeight };
        var below = row.Y + gears.View.Height + 20; // where the fourth gear would be unscrolled, outside the view
        Click(100, below);
        Assert.Empty(gears.Pressed);

        InputFeed.Current.MousePosition = new Vector2(100, Display.Height - gears.View.Center.Y);
        InputFeed.Current.Scroll(-3); // towards the player: further down the list
        app.Run();
        Assert.True(gears.Offset > 0);
        Click(100, row.Center.Y);
        // The same spot on the screen now answers as index 3, "Gear 4", and the single entry shows
        // that the earlier click below the view pressed nothing.
        Assert.Equal([3], gears.Pressed);

        var batch = new FlatBatch();
        Panels.ShapeAll(batch, 1);
        // The flipped rectangle takes its bottom edge from the view's largest y, since y runs the
        // other way here.
        var view = new Rect(gears.View.X, Display.Height - gears.View.Max.Y, gears.View.Width, gears.View.Height);
        // The second condition lets through quads that reach above the view, such as the window's
        // title.
        Assert.All(
            batch.Quads.ToArray(),
            quad => Assert.True(view.Grown(0.01f).Contains(quad.BottomLeft.AsVector2()) || quad.TopRight.Y > view.Max.Y)
        );
    }

    sealed class GearList : Component
    {
        public Rect View { get; private set; }
        public float Offset;
        public List<int> Pressed { get; } = [];

        protected override void OnPanels()
        {
            using (Panels.Window(new Rect(10, 10, 300, 200), "Gears"))
            {
                var top = 10 + Panels.TitleHeight + Panels.Spacing;
                // Worked out by hand to match where the window puts its content: 6 units in from
                // each side leaves 288 of 300. The tests aim by it, so it must change along with
                // the layout.
                View = new Rect(16, top, 288, 100);
                // Eight rows are taller than the 100 units shown. Offset goes in by reference so
                // that the scroll position lasts from frame to frame.
                using (Panels.Scroll(100, 8 * (Panels.RowHeight + Panels.Spacing), ref Offset))
                    for (var gear = 0; gear < 8; gear++)
                        if (Panels.Button($"Gear {gear + 1}"))
                            Pressed.Add(gear);
            }
        }
    }

    sealed class Tuning : Component
    {
        public List<Rect> Rows { get; } = [];
        public Rect Grid { get; private set; }
        public int Clicks { get; private set; }
        public bool IsOn { get; private set; }
        public float Value { get; private set; }
        public string Text { get; private set; } = "";
        public int Page { get; private set; }
        public bool Locked { get; set; }

        protected override void OnPanels()
        {
            // The list is rebuilt on each call; without this it would grow and the first entries
            // would go stale.
            Rows.Clear();
            var area = new Rect(10, 10, 300, 390);
            using (Panels.Window(area, "Tuning"))
            {
                Panels.IsEnabled = !Locked;
                var y = area.Y + Panels.TitleHeight + Panels.Spacing;
                for (var i = 0; i < 4; i++)
                    Rows.Add(new Rect(area.X + 6, y + i * 40, 288, Panels.RowHeight));
                if (Panels.Button(Rows[0], "Reset"))
                    Clicks++;
                // The control is handed the current value and returns the next, so the state lives
                // in this component.
                IsOn = Panels.Toggle(Rows[1], IsOn, "Automatic");
                Value = Panels.Slider(Rows[2], Value, 0, 100);
                Text = Panels.TextField(Rows[3], Text);
                Grid = new Rect(area.X + 6, y + 170, 288, 28);
                Page = Panels.SelectionGrid(Grid, Page, ["Engine", "Brakes", "Tires"], 3);
                // IsEnabled is shared by the panels, so it is switched back on before anything
                // else is laid out.
                Panels.IsEnabled = true;
                Panels.Label("Done");
            }
        }
    }
}
