namespace VaredadOrad.Content;

/// <summary>The drawings of the menus: arrows, frames, coins, colour swatches and the garage's icons.</summary>
static class MenuArt
{
    static Dictionary<string, Drawing> Made => PerApp.Get<Cache>().drawings;

    static Drawing Get(string key, Vector2 size, Action<Pen> draw)
    {
        if (!Made.TryGetValue(key, out var drawing))
            Made[key] = drawing = new Drawing(key, size, draw);
        return drawing;
    }

    /// <summary>An arrow head pointing right or left, of that height in pixels.</summary>
    public static Drawing Chevron(float height, bool right) =>
        Get(
            $"chevron {height} {right}",
            new Vector2(Ui.Px(height * 0.7f), Ui.Px(height)),
            pen =>
            {
                var (w, h) = (Ui.Px(height * 0.7f), Ui.Px(height));
                var (tip, back) = right ? (w * 0.8f, w * 0.2f) : (w * 0.2f, w * 0.8f);
                ReadOnlySpan<Vector2> points = [new(back, h * 0.12f), new(tip, h / 2), new(back, h * 0.88f)];
                pen.Outline(points, Ui.Px(height * 0.16f), Ui.White, closed: false);
            }
        );

    /// <summary>A rounded frame of that size in pixels, empty inside.</summary>
    public static Drawing Frame(float width, float height, float radius, float thickness, Color color) =>
        Get(
            $"frame {width}x{height} r{radius} t{thickness} {color}",
            Ui.Px(width, height),
            pen =>
            {
                var area = new Rect(Vector2.Zero, Ui.Px(width, height));
                pen.RoundedRect(area, Ui.Px(radius), color);
                var inset = Ui.Px(thickness);
                pen.Erasing(p =>
                    p.RoundedRect(
                        new Rect(new Vector2(inset), Ui.Px(width, height) - new Vector2(2 * inset)),
                        Ui.Px(radius) - inset,
                        Color.White
                    )
                );
            }
        );

    /// <summary>A gold coin with a rim, of that width in pixels.</summary>
    public static Drawing Coin(float width) =>
        Get(
            $"coin {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                pen.Circle(centre, unit * 0.48f, Ui.AmberDeep);
                pen.Circle(
                    centre,
                    unit * 0.4f,
                    Ink.Linear(Color.Hex(0xFFD766), new Vector2(0, unit), Ui.Amber, Vector2.Zero)
                );
                pen.Ring(centre, unit * 0.3f, unit * 0.05f, Ui.AmberDeep.WithAlpha(0.7f));
            }
        );

    /// <summary>A plain white disc, which a sprite's colour tints: a paint swatch, or the rim behind one.</summary>
    public static Drawing Disc(float width) =>
        Get(
            $"disc {width}",
            new Vector2(Ui.Px(width)),
            pen => pen.Circle(new Vector2(Ui.Px(width) / 2), Ui.Px(width) / 2, Ui.White)
        );

    /// <summary>A ring that marks the chosen swatch.</summary>
    public static Drawing SwatchRing(float width) =>
        Get(
            $"swatch ring {width}",
            new Vector2(Ui.Px(width)),
            pen => pen.Ring(new Vector2(Ui.Px(width) / 2), Ui.Px(width) * 0.46f, Ui.Px(width) * 0.07f, Ui.Amber)
        );

    /// <summary>An arrow pointing up, for an upgrade.</summary>
    public static Drawing UpArrow(float width) =>
        Get(
            $"up arrow {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                ReadOnlySpan<Vector2> head =
                [
                    new(unit * 0.15f, unit * 0.5f),
                    new(unit * 0.5f, unit * 0.9f),
                    new(unit * 0.85f, unit * 0.5f),
                ];
                pen.Polygon(head, Ui.White, cornerRadius: unit * 0.05f);
                pen.Rect(new Rect(unit * 0.36f, unit * 0.1f, unit * 0.28f, unit * 0.45f), Ui.White);
            }
        );

    /// <summary>A play triangle in a circle: a video to watch.</summary>
    public static Drawing VideoIcon(float width) =>
        Get(
            $"video {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Circle(new Vector2(unit / 2), unit * 0.48f, Ui.NavyDeep);
                ReadOnlySpan<Vector2> play =
                [
                    new(unit * 0.4f, unit * 0.3f),
                    new(unit * 0.72f, unit * 0.5f),
                    new(unit * 0.4f, unit * 0.7f),
                ];
                pen.Polygon(play, Ui.Amber, cornerRadius: unit * 0.03f);
            }
        );

    sealed class Cache
    {
        public readonly Dictionary<string, Drawing> drawings = [];
    }
}
