/*
 * Checks the controls that set a value: a bar of sprites, the buttons that step it, a handle
 * dragged along a track, and a canvas slider with typed bounds. Each test creates its app first,
 * builds the control with a helper or in place, and runs a frame before using it, because the
 * controls take up their children and settings then. Results are read from the objects shown as
 * well as from the values reported through events.
 */
namespace VaredadOrad.Tests;

public sealed class SliderTests
{
    static ElementsBar Bar(int sprites, ElementsBar.BarOrientation orientation = ElementsBar.BarOrientation.LeftToRight)
    {
        var holder = SceneObject.Create("Bar");
        for (var i = 0; i < sprites; i++)
            holder.AddChild($"Sprite {i}").Add(new Sprite());
        // An area 4 wide about zero gives each of four sprites a slot of 1, with centres at -1.5,
        // -0.5, 0.5 and 1.5.
        return holder.Add(
            new ElementsBar { orientation = orientation, bounds = new Bounds(Vector3.Zero, new Vector3(4, 1, 0)) }
        );
    }

    /// <summary>
    /// The value times the four sprites is rounded with halves going to the even number. A value of
    /// 1.5 would ask for six and is held to the four there are.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 2)] // 2.5 rounds to the even 2
    [InlineData(0.875f, 4)] // 3.5 rounds to 4
    [InlineData(1.5f, 4)]
    public void A_bar_lights_its_first_sprites_for_its_value(float value, int lit)
    {
        using var app = new TestApp();
        var bar = Bar(4);
        app.Run();

        bar.Value = value;

        Assert.Equal(lit, bar.elements.Count(sprite => sprite.Enabled));
        Assert.All(bar.elements.Take(lit), sprite => Assert.True(sprite.Enabled));
    }

    /// <summary>
    /// The orientation reverses the positions, not the list: the first element sits at the edge
    /// where filling begins, so lighting the first few works the same both ways.
    /// </summary>
    [Theory]
    [InlineData(ElementsBar.BarOrientation.LeftToRight, new[] { -1.5f, -0.5f, 0.5f, 1.5f })]
    [InlineData(ElementsBar.BarOrientation.RightToLeft, new[] { 1.5f, 0.5f, -0.5f, -1.5f })]
    public void A_bar_spaces_its_sprites_across_its_area_from_the_edge_it_fills_from(
        ElementsBar.BarOrientation orientation,
        float[] xs
    )
    {
        using var app = new TestApp();
        var bar = Bar(4, orientation);
        app.Run();

        Assert.Equal(xs, bar.elements.Select(sprite => sprite.Transform.Position.X));
    }

    [Fact]
    public void A_bar_trims_its_sprites_to_its_count_from_the_front_and_makes_up_the_rest()
    {
        using var app = new TestApp();
        var trimmed = Bar(4);
        trimmed.elementCount = 3;
        var grown = Bar(1);
        grown.elementCount = 3;
        grown.elementTemplate = static () => new SceneObject("Made").With(new Sprite());
        app.Run();

        // Of four children the last three are kept, so "Sprite 0" is the one left out. The grown
        // bar has one child and gets two more from its template.
        Assert.Equal(["Sprite 1", "Sprite 2", "Sprite 3"], trimmed.elements.Select(sprite => sprite.SceneObject.Name));
        Assert.Equal(3, grown.elements.Length);
    }

    [Fact]
    public void Holding_a_bar_button_steps_at_once_then_ever_faster_down_to_every_tenth_of_a_second()
    {
        using var app = new TestApp();
        var bar = Bar(100);
        var raise = SceneObject.Create("Raise").Add(new Button());
        var lower = SceneObject.Create("Lower").Add(new Button());
        // The order matters: the first button of the pair steps the value up.
        bar.SceneObject.Add(new ElementsBarSlider { buttons = [raise, lower] });
        app.Run();
        var steps = new List<float>();
        bar.ValueChange.Add(_ => steps.Add(Clock.RealTime));

        // Raising the button's own events stands in for a finger, so no touch or camera is needed.
        // Without the second event the button would still count as held.
        raise.ButtonDown.Raise(raise);
        app.RunFor(1.2f);
        raise.ButtonUp.Raise(raise);
        app.RunFor(0.5f);

        // Each wait is half the one before. Half of 0.1125 would be 0.05625, so from there the
        // floor of 0.1 holds, which is six frames. The wait of 0.225 is 13.5 frames and so ends at
        // the 14th.
        var gaps = steps.Zip(steps.Skip(1), static (a, b) => b - a).ToArray();
        // 0.45, 0.225, 0.1125 and then 0.1 seconds, each taken at the first frame after it has passed.
        Assert.Equal([27, 14, 7, 6, 6], gaps.Take(5).Select(static gap => (int)MathF.Round(gap * 60)));
        // Each step is one element and raises one event.
        Assert.Equal(steps.Count, bar.ValueInt);
    }

    /// <summary>
    /// The track is 2 wide about zero, so a value v puts the handle at x = 2v - 1.
    /// </summary>
    static (DragSlider Slider, Transform Handle) Drag(bool lerp = false)
    {
        var holder = SceneObject.Create("Slider");
        var handle = holder.AddChild("Handle").Transform;
        holder.Add(
            new BoundsObject { boundsMode = BoundsCalculation.BoundsRelative, bounds = new(default, new(2, 0.2f, 0)) }
        );
        var slider = holder.Add(
            new DragSlider
            {
                sliderHandle = handle,
                lerpValue = lerp,
                defaultValue = 0,
            }
        );
        return (slider, handle);
    }

    [Fact]
    public void A_drag_slider_given_too_much_puts_its_handle_at_the_end_and_reports_what_it_was_given()
    {
        using var app = new TestApp();
        var (slider, handle) = Drag();
        app.Run();
        var heard = new List<float>();
        slider.ValueChanged.Add(heard.Add);

        slider.SetValue(1.5f);

        // The handle stops at the end of the track, x = 1, though 1.5 would lie at 2. The value
        // itself is neither held back nor reported twice.
        Assert.Equal((1f, 1.5f, 1.5f), (handle.Position.X, slider.Value, heard.Single()));
    }

    [Fact]
    public void A_drag_slider_that_eases_reports_values_that_close_on_the_finger_until_it_is_there()
    {
        using var app = new TestApp();
        var (slider, handle) = Drag(lerp: true);
        app.Run();
        var heard = new List<float>();
        slider.ValueChanged.Add(heard.Add);

        var dispatcher = SceneObject.Create("Touches").Add(new DragObserver());
        // The finger rests at x = 0.5, which is the value (0.5 + 1) / 2 = 0.75. It is never
        // released, so the handle has two seconds to get there.
        slider.PressBy(new ObserverTouch(dispatcher, 0) { worldPosition = new Vector2(0.5f, 0) });
        app.RunFor(2);

        Assert.Equal(0.5f, handle.Position.X, 3);
        Assert.True(heard.Count > 3);
        Assert.True(heard.Zip(heard.Skip(1)).All(static pair => pair.First < pair.Second));
        // The easing comes from below and stops within 0.0005 of the goal without passing it.
        Assert.InRange(heard[^1], 0.75f - 0.0005f, 0.75f);
    }

    /// <summary>
    /// In the first case 7.5 is taken as the greatest although the least is 25. In the second,
    /// "low" and the empty text do not parse, so the slider keeps 0 and 100 and the fields show
    /// them again.
    /// </summary>
    [Theory]
    [InlineData("25", "7.5", 25, 7.5f, "25", "7.5")]
    [InlineData("low", "", 0, 100, "0", "100")]
    public void Typed_bounds_become_the_sliders_and_what_is_no_number_puts_the_field_back(
        string least,
        string greatest,
        float min,
        float max,
        string minShown,
        string maxShown
    )
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Range");
        CanvasInputField Field(string name) =>
            holder
                .AddChild(name)
                .Add(new CanvasInputField { display = holder.AddChild($"{name} text").Add(new CanvasText()) });
        var (minField, maxField) = (Field("Least"), Field("Greatest"));
        var slider = holder.Add(new CanvasSlider { MaxValue = 100 });
        var range = holder.Add(new MinMaxSlider { minField = minField, maxField = maxField });
        app.Run();
        Assert.Equal(("0", "100"), (minField.Text, maxField.Text));

        // The text is set as typing would leave it and then handed over, so a refused entry really
        // has something to put back.
        minField.Text = least;
        range.SetMinValue(least);
        maxField.Text = greatest;
        range.SetMaxValue(greatest);

        Assert.Equal((min, max), (slider.MinValue, slider.MaxValue));
        Assert.Equal((minShown, maxShown), (minField.Text, maxField.Text));
    }
}
