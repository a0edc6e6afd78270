/*
 * Checks how text breaks into rows, and two toggles that show or hide what lies below them. Layout
 * builds the text subject with a width counted in words, so the row tests do not depend on the
 * font's measures. Each test runs a frame to start its components, after which SetText and Toggle
 * take effect at once.
 */
namespace VaredadOrad.Tests;

public sealed class TextLayoutTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    SpriteFontLayout Layout(float maxWidthInWords)
    {
        var holder = SceneObject.Create("Dialogue");
        var label = holder.Add(new TextLabel { Size = 4 });
        // One word is the width of "road " with its space, added up character by character.
        var word = 0f;
        foreach (var character in "road ")
            word += label.WidthOf(character);
        var layout = holder.Add(new SpriteFontLayout { MaxWidth = maxWidthInWords * word });
        app.Run();
        return layout;
    }

    [Fact]
    public void WordsGoOnARowUntilTheNextWouldPassTheWidth()
    {
        var layout = Layout(maxWidthInWords: 2.5f);
        layout.SetText("road road road");

        Assert.Equal(2, layout.Rows);
        // Two words fill 2 of the 2.5 widths and the third would pass them. The space before a
        // break stays on its row.
        Assert.Equal("road road \nroad", layout.SpriteFont!.Text);
    }

    [Fact]
    public void AWordWiderThanARowStandsOnARowOfItsOwnWithNoEmptyRowBefore()
    {
        var layout = Layout(maxWidthInWords: 1.5f);
        layout.SetText("roundabouts road");
        Assert.Equal((2, "roundabouts \nroad"), (layout.Rows, layout.SpriteFont!.Text));

        layout.SetText("road roundabouts");
        Assert.Equal((2, "road \nroundabouts"), (layout.Rows, layout.SpriteFont!.Text));
    }

    [Fact]
    public void TogglingChildrenOffAndOnBringsBackOnlyThoseThatWereShown()
    {
        var parent = SceneObject.Create("Tabs");
        var shown = parent.AddChild("Shown");
        var hidden = parent.AddChild("Hidden");
        hidden.SetActive(false);
        var toggle = SceneObject
            .Create("Toggle")
            .Add(new ToggleChildElements { toggleElement = parent, initialState = true });
        app.Run();

        // The first toggle hides the children and remembers which were active; without that, the
        // second would also show "Hidden".
        toggle.Toggle();
        Assert.False(shown.IsActiveSelf);
        toggle.Toggle();

        Assert.Equal((true, false), (shown.IsActiveSelf, hidden.IsActiveSelf));
    }

    [Fact]
    public void AFoldingPanelTakesItsHeightAndItsContentsWithItsState()
    {
        var panel = SceneObject.Create("Wheel options");
        var rect = panel.Add(new CanvasRect { SizeDelta = new Vector2(600, 300) });
        var contents = panel.AddChild("Sliders");
        var fold = panel.Add(
            new ToggleLayoutElement
            {
                minHeight = 90,
                maxHeight = 420,
                toggleElement = contents,
            }
        );
        app.Run();
        // The panel starts folded, so its height of 300 gives way to 90 in the first frame. Its
        // width is left alone.
        Assert.Equal((new Vector2(600, 90), false), (rect.SizeDelta, contents.IsActiveSelf));

        fold.Toggle();
        Assert.Equal((new Vector2(600, 420), true), (rect.SizeDelta, contents.IsActiveSelf));
        fold.Toggle();
        Assert.Equal((90f, false), (rect.SizeDelta.Y, contents.IsActiveSelf));
    }
}
