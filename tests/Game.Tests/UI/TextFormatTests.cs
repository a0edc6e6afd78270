/*
 * Checks how numbers and texts are written for display: the formatting functions directly, by
 * example, and then a Label that cases its text and scales it to a box. Only the label needs an
 * app and a scene object.
 */
namespace VaredadOrad.Tests;

public sealed class TextFormatTests
{
    /// <summary>
    /// Digits past hundredths are cut, not rounded, so 59.999 never shows as 60.00. Whole hours are
    /// left out: 3725.25 seconds are 1 hour, 2 minutes and 5.25 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00.00")]
    [InlineData(75.5f, "1:15.50")]
    [InlineData(3725.25f, "2:05.25")]
    [InlineData(0.004f, "0:00.00")]
    [InlineData(59.999f, "0:59.99")]
    [InlineData(-4.5f, "-0:04.50")]
    public void TimesShowMinutesSecondsAndHundredths(float seconds, string shown) =>
        Assert.Equal(shown, TextUtils.TimeFormater(seconds));

    [Theory]
    [InlineData("1234567", TextFormat.IntCommaSeparated, "1,234,567")]
    [InlineData("1234567", TextFormat.Int, "1234567")]
    [InlineData("1234567", TextFormat.Float, "1234567.00")]
    [InlineData("75.5", TextFormat.Time, "1:15.50")]
    [InlineData("12,5", TextFormat.Currency, "12,5")]
    [InlineData("parked", TextFormat.Int, "parked")]
    [InlineData("parked", TextFormat.Time, "parked")]
    public void NumbersAreWrittenInTheirFormatAndOtherTextsAreLeftAlone(string text, TextFormat format, string shown) =>
        Assert.Equal(shown, Label.FormatText(text, format));

    /// <summary>
    /// 1234567.5 lies between an odd and an even number and goes to the even 1234568.
    /// </summary>
    [Theory]
    [InlineData(1234567.5f, "1,234,568")]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    public void CountsRoundHalvesToEvenAndGroupThousands(float value, string shown) =>
        Assert.Equal(shown, TextUtils.IntFormater(value));

    [Fact]
    public void ALabelCasesFirstThenFormatsAndShrinksALongTextToItsBox()
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Label");
        var font = holder.Add(new TextLabel { Size = 5 });
        var label = holder.Add(
            new Label
            {
                textDisplayMode = TextDisplayMode.Uppercase,
                scaleToArea = true,
                limitBoxSize = new(20, 10),
            }
        );

        label.Text = "go";
        Assert.Equal("GO", font.Text);
        Assert.Equal(Vector2.One, font.Scale);

        label.Text = "a rather long line of text";
        // The measured width includes the scale, so it comes down to the box's 20.
        Assert.InRange(font.TextSize.X, 19.9f, 20.1f);
        // The scale is worked out afresh for each text, so a short one returns to full size.
        label.Text = "go";
        Assert.Equal(Vector2.One, font.Scale);
    }
}
