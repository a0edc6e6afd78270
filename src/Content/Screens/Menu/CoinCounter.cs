/*
 * Sets a coin beside a text and links the count's components: the text's Label goes to a
 * DisplayItemCount, and that to the counter's DisplayCurrencyCount.
 */
namespace VaredadOrad.Content;

/// <summary>The player's coins, with a coin beside the figure, which rolls to each new count.</summary>
static class CoinCounter
{
    public static SceneObject Build(SceneObject parent, Vector3 at, TextAnchor anchor = TextAnchor.MiddleLeft)
    {
        var counter = parent.AddChild("Coins", at);
        // Only MiddleRight mirrors the row to the left of the given point.
        var right = anchor == TextAnchor.MiddleRight;
        // Centred half its 36 pixels in; the figure starts at 44, leaving a gap of 8.
        Widgets.Picture(counter, "Coin", MenuArt.Coin(36), Ui.At(right ? -18 : 18, 0), Widgets.Over);
        var figure = Widgets.Text(
            counter,
            "Count",
            "0",
            32,
            Ui.At(right ? -44 : 44, 0),
            bold: true,
            color: Ui.Amber,
            anchor: anchor
        );
        var label = figure.SceneObject.Add(new Label());
        var display = figure.SceneObject.Add(new DisplayItemCount { label = label });
        counter.Add(new DisplayCurrencyCount { countDisplay = display });
        return counter;
    }
}
