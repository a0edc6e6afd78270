/*
 * Runs the same checks on both outputs of CheckPointCounter, the TextLabel and the CanvasText,
 * with useTextRenderer choosing which one is written. Shown reads the top and bottom colours from
 * the output in use, so both cases share their assertions.
 */
namespace VaredadOrad.Tests;

public sealed class CheckPointCounterTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherTextShadesFromTheTopColourToTheBottomOneAndOneColourFillsIt(bool useTextRenderer)
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Counter");
        var label = holder.Add(new TextLabel());
        var canvasText = holder.AddChild("Canvas text").Add(new CanvasText());
        var counter = holder.Add(
            new CheckPointCounter
            {
                font = label,
                textRenderer = canvasText,
                useTextRenderer = useTextRenderer,
            }
        );
        app.Run();
        (Color, Color) Shown() =>
            useTextRenderer
                ? (canvasText.Color, canvasText.BottomColor ?? canvasText.Color)
                : (label.Color, label.BottomColor);

        counter.SetMessage(Color.Yellow, Color.Red, "WAIT!");
        Assert.Equal((Color.Yellow, Color.Red), Shown());
        Assert.Equal("WAIT!", counter.GetText());

        // A canvas text without a bottom colour counts as filled with its top colour, so a null
        // there passes as well as an explicit green.
        counter.SetColor(Color.Green);
        Assert.Equal((Color.Green, Color.Green), Shown());
    }
}
