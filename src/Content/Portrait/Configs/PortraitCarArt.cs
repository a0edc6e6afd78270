namespace VaredadOrad.Content;

/// <summary>
/// The upright game's car pictures, drawn flat from the side: the finished car in its own colours, and its
/// blueprint, which gains one group of lines for each kind of part completed.
/// </summary>
/// <remarks>
/// Every car is drawn on the City Car's outline, told apart by its palette; the blueprint is drawn in white so that
/// the collector can tint it.
/// </remarks>
static class PortraitCarArt
{
    const float width = 480; // pixels
    const float height = 240;

    static Dictionary<string, Drawing> Made => PerApp.Get<Cache>().drawings;

    static Drawing Get(string key, Action<Pen> draw)
    {
        if (!Made.TryGetValue(key, out var drawing))
            Made[key] = drawing = new Drawing(key, Ui.Px(width, height), draw);
        return drawing;
    }

    static float U(float pixels) => Ui.Px(pixels);

    // The body's outline, bottom left first, in pixels.
    static readonly Vector2[] body =
    [
        new(24, 56),
        new(456, 56),
        new(464, 96),
        new(440, 120),
        new(344, 132),
        new(296, 196),
        new(152, 196),
        new(104, 132),
        new(36, 120),
        new(18, 92),
    ];

    static readonly Vector2[] glass = [new(148, 134), new(180, 184), new(284, 184), new(320, 134)];

    static readonly Vector2[] wheels = [new(112, 56), new(368, 56)];

    static Vector2[] Scaled(Vector2[] points) => Array.ConvertAll(points, point => Ui.Px(point.X, point.Y));

    /// <summary>The finished car in its body colour.</summary>
    public static Drawing Render(string carId, Color paint) =>
        Get(
            $"car {carId}",
            pen =>
            {
                pen.Shadowed(
                    U(12),
                    new Vector2(0, -U(4)),
                    Color.Black.WithAlpha(0.4f),
                    p => p.Polygon(Scaled(body), paint, cornerRadius: U(18))
                );
                pen.Polygon(Scaled(glass), Color.Hex(0x9FD3F0), cornerRadius: U(10));
                pen.Line(Ui.Px(234, 184), Ui.Px(234, 134), U(8), paint.Darker(0.2f));
                pen.Line(Ui.Px(120, 100), Ui.Px(350, 100), U(4), paint.Darker(0.25f));
                pen.Line(Ui.Px(234, 126), Ui.Px(234, 64), U(3), paint.Darker(0.3f));
                pen.Circle(Ui.Px(446, 102), U(10), Color.Hex(0xFFF2B0));
                pen.Circle(Ui.Px(30, 100), U(8), Color.Hex(0xE04040));
                foreach (var wheel in wheels)
                {
                    pen.Circle(Ui.Px(wheel.X, wheel.Y), U(40), Color.Hex(0x1E1F24));
                    pen.Circle(Ui.Px(wheel.X, wheel.Y), U(20), Color.Hex(0xB8BEC8));
                }
            }
        );

    /// <summary>
    /// The blueprint at a stage: stage 0 is the faint sheet behind, stage n shows the lines of the first n kinds of
    /// part, and the last stage the whole car.
    /// </summary>
    public static Drawing Blueprint(int stage, int stages) =>
        Get(
            $"blueprint {stage} of {stages}",
            pen =>
            {
                var faint = Color.White.WithAlpha(0.18f);
                if (stage == 0)
                {
                    for (var x = 0f; x <= width; x += 40)
                        pen.Line(Ui.Px(x, 0), Ui.Px(x, height), U(1.5f), faint, roundEnds: false);
                    for (var y = 0f; y <= height; y += 40)
                        pen.Line(Ui.Px(0, y), Ui.Px(width, y), U(1.5f), faint, roundEnds: false);
                    pen.Outline(Scaled(body), U(3), faint);
                    return;
                }
                var ink = Color.White;
                var share = (float)stage / stages;
                pen.Outline(Scaled(body), U(5), ink);
                if (share >= 0.2f)
                    foreach (var wheel in wheels)
                    {
                        pen.Ring(Ui.Px(wheel.X, wheel.Y), U(38), U(5), ink);
                        pen.Ring(Ui.Px(wheel.X, wheel.Y), U(18), U(3), ink);
                    }
                if (share >= 0.4f)
                {
                    pen.Outline(Scaled([new(372, 76), new(436, 76), new(436, 112), new(372, 112)]), U(3), ink);
                    pen.Line(Ui.Px(390, 76), Ui.Px(390, 112), U(2), ink);
                    pen.Line(Ui.Px(410, 76), Ui.Px(410, 112), U(2), ink);
                }
                if (share >= 0.6f)
                {
                    pen.Outline(Scaled(glass), U(4), ink);
                    pen.Line(Ui.Px(234, 184), Ui.Px(234, 64), U(3), ink);
                    pen.Line(Ui.Px(160, 100), Ui.Px(200, 100), U(3), ink);
                    pen.Line(Ui.Px(260, 100), Ui.Px(300, 100), U(3), ink);
                }
                if (share >= 0.8f)
                {
                    pen.Line(Ui.Px(190, 70), Ui.Px(190, 150), U(3), ink);
                    pen.Line(Ui.Px(280, 70), Ui.Px(280, 150), U(3), ink);
                }
                if (share >= 1)
                {
                    pen.Ring(Ui.Px(446, 102), U(10), U(3), ink);
                    pen.Ring(Ui.Px(30, 100), U(8), U(3), ink);
                }
            }
        );

    /// <summary>A part's icon: a white glyph on nothing, coloured by the slot around it.</summary>
    public static Drawing PartIcon(string partId) =>
        PerApp.Get<Cache>().icons.TryGetValue(partId, out var made)
            ? made
            : PerApp.Get<Cache>().icons[partId] = new Drawing(
                $"part {partId}",
                Ui.Px(96, 96),
                pen => DrawPart(pen, partId)
            );

    static void DrawPart(Pen pen, string partId)
    {
        var ink = Color.Hex(0x1E2A44);
        var centre = Ui.Px(48, 48);
        switch (partId)
        {
            case PortraitConfigs.Wheel:
                pen.Circle(centre, U(40), ink);
                pen.Circle(centre, U(20), Color.Hex(0xB8BEC8));
                pen.Circle(centre, U(7), ink);
                break;
            case PortraitConfigs.Engine:
                pen.RoundedRect(new Rect(Ui.Px(12, 22), Ui.Px(72, 52)), U(8), ink);
                pen.Rect(new Rect(Ui.Px(28, 74), Ui.Px(40, 12)), ink);
                pen.Line(Ui.Px(26, 40), Ui.Px(70, 40), U(5), Color.Hex(0xB8BEC8));
                pen.Line(Ui.Px(26, 56), Ui.Px(70, 56), U(5), Color.Hex(0xB8BEC8));
                break;
            case PortraitConfigs.Door:
                pen.Polygon(Scaled([new(16, 10), new(80, 10), new(80, 86), new(36, 86), new(16, 56)]), ink, U(6));
                pen.Polygon(Scaled([new(26, 52), new(72, 52), new(72, 78), new(40, 78)]), Color.Hex(0x9FD3F0), U(4));
                pen.Line(Ui.Px(56, 38), Ui.Px(70, 38), U(5), Color.Hex(0xB8BEC8));
                break;
            case PortraitConfigs.Seat:
                pen.RoundedRect(new Rect(Ui.Px(20, 12), Ui.Px(60, 22)), U(8), ink);
                pen.Polygon(Scaled([new(52, 30), new(78, 30), new(70, 88), new(46, 88)]), ink, U(8));
                break;
            default:
                pen.Circle(centre, U(30), Color.Hex(0xFFD23F));
                pen.Ring(centre, U(38), U(6), ink);
                break;
        }
    }

    sealed class Cache
    {
        public readonly Dictionary<string, Drawing> drawings = [];
        public readonly Dictionary<string, Drawing> icons = [];
    }
}
