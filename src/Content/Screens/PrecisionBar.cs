using VaredadOrad.Levels;

namespace VaredadOrad.Content;

/// <summary>Over the view switches: the bar that fills with how precisely the car stands in its bay, and the mark it must pass.</summary>
static class PrecisionBar
{
    const float Width = 320,
        Height = 32,
        BarWidth = 296,
        BarHeight = 12; // pixels

    /// <summary>The upright game has a gauge of its own among its indicators.</summary>
    public static void Build(SceneObject hud)
    {
        if (Ui.IsPortrait)
            return;
        var holder = hud.AddChild("Precision", Ui.At(0, -Ui.Half.Y + 24 + 36 + 16 + Height / 2));
        Widgets.Panel(holder, "Back", Width, Height, Vector3.Zero, alpha: 0.9f);
        Widgets.Block(holder, "Track", new Vector2(BarWidth, BarHeight), Ui.NavyRaised, Vector3.Zero, Widgets.Face);
        var bar = Widgets.Block(
            holder,
            "Bar",
            new Vector2(BarWidth, BarHeight),
            Ui.Amber,
            Ui.At(-BarWidth / 2, 0),
            Widgets.Over
        );
        bar.Pivot = new Vector2(0, 0.5f);
        var mark = Widgets.Block(
            holder,
            "Mark",
            new Vector2(4, Height - 8),
            Ui.White,
            Ui.At(-BarWidth / 2, 0),
            Widgets.Over + 1
        );
        holder.Add(
            new ParkingIndicator
            {
                precisionBar = bar,
                requiredPrecisionIndicator = mark.Transform,
                colorStart = Ui.Amber,
                colorFinish = Ui.Success,
            }
        );
    }
}
