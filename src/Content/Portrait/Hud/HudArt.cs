namespace VaredadOrad.Content;

/// <summary>The upright HUD's drawings: the wheel, the stick's base and knob, the arrow and the bars' steps.</summary>
static class HudArt
{
    const float Size = 256; // pixels of each drawing

    static Dictionary<string, Drawing> Made => PerApp.Get<Cache>().drawings;

    static Drawing Get(string key, Action<Pen, float> draw)
    {
        if (!Made.TryGetValue(key, out var drawing))
            Made[key] = drawing = new Drawing(key, new Vector2(Size), pen => draw(pen, Size));
        return drawing;
    }

    /// <summary>A wheel's rim with three spokes and an amber mark at its top.</summary>
    public static Drawing Wheel =>
        Get(
            "upright wheel",
            (pen, unit) =>
            {
                var centre = new Vector2(unit / 2);
                pen.Shadowed(
                    unit * 0.04f,
                    new Vector2(0, -unit * 0.02f),
                    Color.Black.WithAlpha(0.4f),
                    p => p.Ring(centre, unit * 0.4f, unit * 0.09f, Ui.White)
                );
                pen.Line(centre, centre + new Vector2(-unit * 0.36f, 0), unit * 0.07f, Ui.White);
                pen.Line(centre, centre + new Vector2(unit * 0.36f, 0), unit * 0.07f, Ui.White);
                pen.Line(centre, centre + new Vector2(0, -unit * 0.36f), unit * 0.07f, Ui.White);
                pen.Circle(centre, unit * 0.11f, Ui.Navy);
                pen.Line(
                    centre + new Vector2(0, unit * 0.33f),
                    centre + new Vector2(0, unit * 0.45f),
                    unit * 0.07f,
                    Ui.Amber
                );
            }
        );

    /// <summary>A soft disc where the finger first touched.</summary>
    public static Drawing Base =>
        Get(
            "upright stick base",
            (pen, unit) =>
            {
                var centre = new Vector2(unit / 2);
                pen.Circle(centre, unit * 0.46f, Ui.Navy.WithAlpha(0.45f));
                pen.Ring(centre, unit * 0.44f, unit * 0.04f, Ui.White.WithAlpha(0.8f));
            }
        );

    /// <summary>The stick's knob, under the finger.</summary>
    public static Drawing Knob =>
        Get(
            "upright stick knob",
            (pen, unit) =>
                pen.Shadowed(
                    unit * 0.05f,
                    new Vector2(0, -unit * 0.02f),
                    Color.Black.WithAlpha(0.4f),
                    p => p.Circle(new Vector2(unit / 2), unit * 0.4f, Ui.Amber)
                )
        );

    /// <summary>An arrow pointing up.</summary>
    public static Drawing Arrow =>
        Get(
            "upright arrow",
            (pen, unit) =>
                pen.Shadowed(
                    unit * 0.04f,
                    new Vector2(0, -unit * 0.02f),
                    Color.Black.WithAlpha(0.4f),
                    p =>
                        p.Polygon(
                            [
                                new(unit * 0.5f, unit * 0.95f),
                                new(unit * 0.9f, unit * 0.45f),
                                new(unit * 0.64f, unit * 0.45f),
                                new(unit * 0.64f, unit * 0.08f),
                                new(unit * 0.36f, unit * 0.08f),
                                new(unit * 0.36f, unit * 0.45f),
                                new(unit * 0.1f, unit * 0.45f),
                            ],
                            Ui.Amber,
                            unit * 0.03f
                        )
                )
        );

    /// <summary>One rounded step of a bar.</summary>
    public static Drawing Step =>
        Get(
            "upright bar step",
            (pen, unit) => pen.RoundedRect(new Rect(Vector2.Zero, new Vector2(unit)), unit * 0.25f, Ui.White)
        );

    sealed class Cache
    {
        public readonly Dictionary<string, Drawing> drawings = [];
    }
}
