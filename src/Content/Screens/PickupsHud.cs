using VaredadOrad.Pickups.Coins;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The HUD's parts for keys, coins and lifts: under the clock, the keys taken of the level's keys and the coins taken
/// in this run, each shown only in a level that has them; at the bottom, the button that skips a lift's ride.
/// </summary>
static class PickupsHud
{
    const float RowHeight = 64; // pixels
    const float Gap = 16;

    public static void Build(SceneObject hud)
    {
        var top = Ui.Half.Y - 24 - 88 - Gap - RowHeight / 2;
        KeyCount(hud, Ui.At(-Ui.Half.X + 24 + 88, top));
        CoinCount(hud, Ui.At(-Ui.Half.X + 24 + 176 + 8 + 88, top));
        SkipButton(hud);
    }

    static void KeyCount(SceneObject hud, Vector3 at)
    {
        var panel = hud.AddChild("Keys", at);
        Widgets.Panel(panel, "Back", 176, RowHeight, Vector3.Zero, alpha: 0.9f);
        Widgets.Picture(panel, "Icon", KeyIcon(40), Ui.At(-52, 0));
        var text = Widgets.Text(panel, "Count", "0/0", 34, Ui.At(-22, 0), bold: true, anchor: TextAnchor.MiddleLeft);
        hud.Add(new KeyCounter { Visual = panel, count = text.SceneObject.Add(new Label()) });
    }

    static void CoinCount(SceneObject hud, Vector3 at)
    {
        var panel = hud.AddChild("Coins", at);
        Widgets.Panel(panel, "Back", 176, RowHeight, Vector3.Zero, alpha: 0.9f);
        Widgets.Picture(panel, "Icon", CoinIcon(40), Ui.At(-52, 0));
        var text = Widgets.Text(panel, "Count", "0", 34, Ui.At(-22, 0), bold: true, anchor: TextAnchor.MiddleLeft);
        var count = text.SceneObject.Add(new DisplayItemCount { label = text.SceneObject.Add(new Label()) });
        hud.Add(new CollectedCoinsDisplay { displayCount = count, visual = panel });
    }

    /// <summary>Over the view switches, shown only while a lift carries the car.</summary>
    static void SkipButton(SceneObject hud)
    {
        var holder = hud.AddChild("Skip ride", Ui.At(0, -Ui.Half.Y + 24 + 36 + Gap + 36));
        var button = Widgets.Button(holder, "Skip", "SKIP", 200, 64, Vector3.Zero, Widgets.Look.Main);
        holder.Add(
            new SkipCutsceneButton
            {
                buttonVisable = button,
                collid = button.Get<PickBox>(),
                button = button.Get<ObserverCollider>(),
            }
        );
    }

    /// <summary>A golden key lying on its side: a ring, a shaft and two teeth.</summary>
    static Drawing KeyIcon(float width) =>
        new(
            $"key {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var gold = Color.Hex(0xFFC233);
                pen.Ring(new Vector2(unit * 0.27f, unit * 0.5f), unit * 0.17f, unit * 0.09f, gold);
                pen.Line(
                    new Vector2(unit * 0.42f, unit * 0.5f),
                    new Vector2(unit * 0.92f, unit * 0.5f),
                    unit * 0.1f,
                    gold
                );
                pen.Line(
                    new Vector2(unit * 0.8f, unit * 0.5f),
                    new Vector2(unit * 0.8f, unit * 0.32f),
                    unit * 0.09f,
                    gold
                );
                pen.Line(
                    new Vector2(unit * 0.66f, unit * 0.5f),
                    new Vector2(unit * 0.66f, unit * 0.36f),
                    unit * 0.09f,
                    gold
                );
            }
        );

    /// <summary>A gold coin with a star.</summary>
    static Drawing CoinIcon(float width) =>
        new(
            $"coin {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                pen.Circle(centre, unit * 0.44f, Color.Hex(0xE0A21F));
                pen.Circle(centre, unit * 0.36f, Color.Hex(0xFFC233));
                pen.Star(centre, unit * 0.24f, unit * 0.1f, Color.Hex(0xFFE08A));
            }
        );
}
