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
        InputFeed.Current.LiftFinger();
        app.Run();
    }

    [Fact]
    public void ControlsAnswerTheMouseInTheirRows()
    {
        app.Run();
        Click(40, panel.Rows[0].Center.Y);
        Assert.Equal(1, panel.Clicks);

        Click(40, panel.Rows[1].Center.Y);
        Assert.True(panel.IsOn);

        var slider = panel.Rows[2];
        Click(slider.X + 10, slider.Center.Y, dragToX: slider.X + slider.Width * 0.75f);
        Assert.Equal(75, panel.Value, 0);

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
        var top = Display.Height - 10f;
        Assert.All(batch.Quads.ToArray(), quad => Assert.InRange(quad.TopRight.Y, Display.Height - 400, top + 1));
        Assert.Contains(batch.Textures, texture => texture is not null); // the text

        panel.SceneObject.SetActive(false);
        app.Run();
        batch.Clear();
        Panels.ShapeAll(batch, 1);
        Assert.Equal(0, batch.Count);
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
                IsOn = Panels.Toggle(Rows[1], IsOn, "Automatic");
                Value = Panels.Slider(Rows[2], Value, 0, 100);
                Text = Panels.TextField(Rows[3], Text);
                Grid = new Rect(area.X + 6, y + 170, 288, 28);
                Page = Panels.SelectionGrid(Grid, Page, ["Engine", "Brakes", "Tires"], 3);
                Panels.IsEnabled = true;
                Panels.Label("Done");
            }
        }
    }
}
