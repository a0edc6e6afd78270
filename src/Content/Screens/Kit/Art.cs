/*
 * Builds the interface's panels and icons as vector drawings and keeps them, so that asking twice
 * for the same thing gives back the same object. Each public method writes its arguments into a
 * text key and hands it to Get, with the size and a delegate that paints the shape; Get looks the
 * key up in the dictionary behind Made and makes a Drawing only when it finds none. Sizes come in
 * as pixels and go through Ui.Px. The icons are laid out as fractions of their width, from 0 to 1,
 * with y running upward, and a later stroke covers an earlier one, so the order of the pen calls
 * matters.
 */
namespace VaredadOrad.Content;

/// <summary>The interface's vector drawings: panels with soft shadows, stars and icons. Each is drawn once a game.</summary>
static class Art
{
    /// <summary>Room around a panel for its shadow, in pixels.</summary>
    public const float ShadowRoom = 24;

    /// <summary>
    /// Fetched through PerApp at each use rather than held in a static field, so the drawings
    /// belong to the cache PerApp hands out. Nothing here takes an entry out: a caller that asks
    /// for a new width on every frame would add a drawing each time.
    /// </summary>
    static Dictionary<string, Drawing> Made => PerApp.Get<Cache>().drawings;

    /// <summary>
    /// The key alone decides what comes back; on a hit the size and the delegate are ignored. It
    /// must therefore name the kind of drawing and every argument that changes its look. Were "lit"
    /// left out of a star's key, the first star made at 56 pixels would serve for both the lit and
    /// the empty one. Callers share the object they get.
    /// </summary>
    static Drawing Get(string key, Vector2 size, Action<Pen> draw)
    {
        if (!Made.TryGetValue(key, out var drawing))
            Made[key] = drawing = new Drawing(key, size, draw);
        return drawing;
    }

    /// <summary>A rounded panel of that size in pixels, with a soft shadow beneath it; the drawing is bigger by its room.</summary>
    public static Drawing Panel(float width, float height, float radius, Color color, bool shadow = true)
    {
        // Without a shadow the room is zero and the drawing is just the panel's size. With one, 24
        // pixels are added on each side: a 480 by 616 panel gives a drawing of 528 by 664, which a
        // caller that places it by its size has to reckon with.
        var room = shadow ? Ui.Px(ShadowRoom) : 0;
        var size = Ui.Px(width, height);
        return Get(
            $"panel {width}x{height} r{radius} {color} {shadow}",
            size + new Vector2(2 * room),
            pen =>
            {
                var area = new Rect(new Vector2(room), size);
                var top = color.Lighter(0.06f);
                // The gradient starts and ends at the panel's own edges, not the drawing's, so the
                // shadow room takes no part of it: lighter at the top, the plain colour at the
                // foot.
                Ink ink = Ink.Linear(top, new Vector2(0, room + size.Y), color, new Vector2(0, room));
                if (shadow)
                    pen.Shadowed(
                        Ui.Px(20),
                        new Vector2(0, -Ui.Px(6)),
                        Color.Black.WithAlpha(0.45f),
                        p => p.RoundedRect(area, Ui.Px(radius), ink)
                    );
                else
                    pen.RoundedRect(area, Ui.Px(radius), ink);
            }
        );
    }

    /// <summary>A five-pointed star of that width in pixels, lit or as an empty slot.</summary>
    public static Drawing Star(float width, bool lit)
    {
        var size = Ui.Px(width);
        return Get(
            $"star {width} {lit}",
            new Vector2(size),
            pen =>
            {
                var centre = new Vector2(size / 2, size * 0.48f);
                // Half the width, so the points lie on a circle as wide as the drawing; the inner
                // corners lie at 0.48 of that. At 56 pixels the radii are 28 and about 13.4.
                var outer = size * 0.5f;
                if (lit)
                {
                    // The deep amber star goes down first and shows as a rim around the smaller
                    // one painted over it. The upper star is also raised by 0.02 of the size,
                    // which leaves the rim thicker below than above.
                    pen.Star(centre, outer, outer * 0.48f, Ui.AmberDeep, cornerRadius: size * 0.06f);
                    pen.Star(
                        centre + new Vector2(0, size * 0.02f),
                        outer * 0.86f,
                        outer * 0.42f,
                        Ink.Linear(Color.Hex(0xFFD766), new Vector2(0, size), Ui.Amber, new Vector2(0, 0)),
                        cornerRadius: size * 0.05f
                    );
                }
                else
                    pen.Star(centre, outer, outer * 0.48f, Ui.StarOff, cornerRadius: size * 0.06f);
            }
        );
    }

    /// <summary>Two upright bars.</summary>
    public static Drawing PauseIcon(float width) =>
        Get(
            $"pause {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                // The bars span 0.2 to 0.42 and 0.58 to 0.8, so they stand evenly about the middle
                // with a gap of 0.16.
                var unit = Ui.Px(width);
                pen.RoundedRect(
                    new Rect(unit * 0.2f, unit * 0.12f, unit * 0.22f, unit * 0.76f),
                    unit * 0.06f,
                    Ui.White
                );
                pen.RoundedRect(
                    new Rect(unit * 0.58f, unit * 0.12f, unit * 0.22f, unit * 0.76f),
                    unit * 0.06f,
                    Ui.White
                );
            }
        );

    /// <summary>Two triangles pointing back, for the rewind.</summary>
    public static Drawing RewindIcon(float width) =>
        Get(
            $"rewind {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // Each number is the x of a tip, with the triangle's back 0.44 further right. The
                // first ends at 0.5 and the second starts at 0.48, so before their corners are
                // rounded they just overlap.
                foreach (var tip in (float[])[0.06f, 0.48f])
                    pen.Polygon(
                        [
                            new Vector2(unit * tip, unit * 0.5f),
                            new Vector2(unit * (tip + 0.44f), unit * 0.84f),
                            new Vector2(unit * (tip + 0.44f), unit * 0.16f),
                        ],
                        Ui.White,
                        cornerRadius: unit * 0.04f
                    );
            }
        );

    /// <summary>A padlock, pale on the navy panels.</summary>
    public static Drawing Lock(float width) => Lock(width, Ui.Mist, Ui.Navy);

    /// <summary>A closed padlock in the given colours, its keyhole in the colour of what it stands on.</summary>
    public static Drawing Lock(float width, Color body, Color keyhole) =>
        Get(
            $"lock {width} {body} {keyhole}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // From nine o'clock over the top to three: both legs of the shackle go down into the body.
                pen.Arc(new Vector2(unit / 2, unit * 0.55f), unit * 0.22f, -90, 180, unit * 0.09f, body);
                // The body's top is at 0.58, a little above the shackle's ends at 0.55, so no gap
                // shows between them. Lowering the body means lowering the arc's centre too.
                pen.RoundedRect(new Rect(unit * 0.18f, unit * 0.08f, unit * 0.64f, unit * 0.5f), unit * 0.08f, body);
                // The keyhole is painted on, not cut out, at the middle of the body's height: 0.08
                // + 0.5 / 2 = 0.33.
                pen.Circle(new Vector2(unit / 2, unit * 0.33f), unit * 0.07f, keyhole);
            }
        );

    /// <summary>A clock face with its hands, for the time.</summary>
    public static Drawing ClockIcon(float width) =>
        Get(
            $"clock {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                pen.Ring(centre, unit * 0.4f, unit * 0.1f, Ui.White);
                // The long hand points up and the short one right, so the clock reads three.
                pen.Line(centre, centre + new Vector2(0, unit * 0.25f), unit * 0.09f, Ui.White);
                pen.Line(centre, centre + new Vector2(unit * 0.18f, 0), unit * 0.09f, Ui.White);
            }
        );

    /// <summary>A camera seen from the front, for the view button.</summary>
    public static Drawing CameraIcon(float width) =>
        Get(
            $"camera {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var lens = new Vector2(unit / 2, unit * 0.44f);
                // The hump reaches down to 0.66 and the body up to 0.72; the overlap joins them
                // into one white outline.
                pen.RoundedRect(
                    new Rect(unit * 0.34f, unit * 0.66f, unit * 0.32f, unit * 0.14f),
                    unit * 0.04f,
                    Ui.White
                );
                pen.RoundedRect(
                    new Rect(unit * 0.08f, unit * 0.18f, unit * 0.84f, unit * 0.54f),
                    unit * 0.1f,
                    Ui.White
                );
                // The white disc over the navy one leaves a navy ring 0.09 wide, so the larger
                // must be drawn first.
                pen.Circle(lens, unit * 0.2f, Ui.Navy);
                pen.Circle(lens, unit * 0.11f, Ui.White);
            }
        );

    /// <summary>An arrow that points left or right, for a blinker.</summary>
    public static Drawing BlinkerIcon(float width, bool right) =>
        Get(
            $"blinker {width} {right}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // The left arrow is the right one mirrored, each x becoming 1 - x: the tip goes
                // from 0.9 to 0.1, the back from 0.45 to 0.55, the tail from 0.12 to 0.88. Change
                // both sides together.
                var (tip, back) = right ? (unit * 0.9f, unit * 0.45f) : (unit * 0.1f, unit * 0.55f);
                var tail = right ? unit * 0.12f : unit * 0.88f;
                pen.Polygon(
                    [new(tip, unit / 2), new(back, unit * 0.86f), new(back, unit * 0.14f)],
                    Ui.Amber,
                    cornerRadius: unit * 0.04f
                );
                // The tail lies on either side of the head, so the rectangle starts at the smaller
                // x and its width is made positive: 0.12 to 0.45 pointing right, 0.55 to 0.88
                // pointing left.
                pen.RoundedRect(
                    new Rect(Math.Min(tail, back), unit * 0.38f, Math.Abs(back - tail), unit * 0.24f),
                    unit * 0.04f,
                    Ui.Amber
                );
            }
        );

    /// <summary>A windscreen with its wiper's blade, for the wipers.</summary>
    public static Drawing WipersIcon(float width) =>
        Get(
            $"wipers {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var pivot = new Vector2(unit / 2, unit * 0.16f);
                pen.Polygon(
                    [
                        new(unit * 0.06f, unit * 0.12f),
                        new(unit * 0.2f, unit * 0.84f),
                        new(unit * 0.8f, unit * 0.84f),
                        new(unit * 0.94f, unit * 0.12f),
                    ],
                    Ui.Mist.WithAlpha(0.45f),
                    cornerRadius: unit * 0.08f
                );
                // The blade, leaning left from its pivot at the foot of the glass.
                var (along, across) = (new Vector2(-0.36f, 0.62f) * unit, new Vector2(0.045f, 0.026f) * unit);
                // The two vectors are at right angles, which makes the blade a straight-edged
                // strip. The corners run around its outline; swapping the last two would cross its
                // sides.
                pen.Polygon([pivot - across, pivot + across, pivot + along + across, pivot + along - across], Ui.White);
                pen.Circle(pivot, unit * 0.07f, Ui.White);
            }
        );

    /// <summary>A beacon on its base, for the siren: blue while it is silent, red and shining while it wails.</summary>
    public static Drawing SirenIcon(float width, bool lit = false) =>
        Get(
            lit ? $"siren lit {width}" : $"siren {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var beacon = new Vector2(unit / 2, unit * 0.42f);
                pen.Circle(beacon, unit * 0.25f, lit ? Ui.Failure : Color.Hex(0x5A7CFF));
                // Painted after the beacon, the base hides the lower part of the circle and leaves
                // a dome standing on it.
                pen.RoundedRect(new Rect(unit * 0.12f, unit * 0.1f, unit * 0.76f, unit * 0.2f), unit * 0.05f, Ui.White);
                pen.Circle(new Vector2(unit * 0.42f, unit * 0.5f), unit * 0.07f, Ui.White);
                // Only the rays follow, so anything that both states should show has to be drawn
                // above this.
                if (!lit)
                    return;
                foreach (var degrees in (float[])[25, 57, 90, 123, 155])
                {
                    // Degrees run anticlockwise from the right, so 90 is straight up: that ray
                    // goes from y 0.75 to 0.88, clear of the beacon's top at 0.67.
                    var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
                    var along = new Vector2(cos, sin);
                    pen.Line(beacon + along * unit * 0.33f, beacon + along * unit * 0.46f, unit * 0.06f, Ui.Amber);
                }
            }
        );

    /// <summary>A horn's bell with the sound leaving it, for the horn button.</summary>
    public static Drawing HornIcon(float width) =>
        Get(
            $"horn {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.RoundedRect(
                    new Rect(unit * 0.1f, unit * 0.38f, unit * 0.16f, unit * 0.24f),
                    unit * 0.04f,
                    Ui.White
                );
                // The bell's narrow end starts at 0.24, inside the mouthpiece that ends at 0.26,
                // so that the two join.
                pen.Polygon(
                    [
                        new(unit * 0.24f, unit * 0.42f),
                        new(unit * 0.56f, unit * 0.2f),
                        new(unit * 0.56f, unit * 0.8f),
                        new(unit * 0.24f, unit * 0.58f),
                    ],
                    Ui.White,
                    cornerRadius: unit * 0.03f
                );
                pen.Arc(new Vector2(unit * 0.56f, unit / 2), unit * 0.16f, -45, 90, unit * 0.07f, Ui.White);
                pen.Arc(new Vector2(unit * 0.56f, unit / 2), unit * 0.3f, -45, 90, unit * 0.07f, Ui.White);
            }
        );

    /// <summary>A cog with eight teeth, for the settings.</summary>
    public static Drawing GearIcon(float width) =>
        Get(
            $"gear {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                for (var tooth = 0; tooth < 8; tooth++)
                {
                    var angle = tooth * MathF.PI / 4;
                    var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                    // Each tooth starts at 0.2, under the disc of radius 0.32 drawn next, and
                    // shows only from there out to 0.42.
                    pen.Line(
                        centre + along * unit * 0.2f,
                        centre + along * unit * 0.42f,
                        unit * 0.14f,
                        Ui.White,
                        false
                    );
                }
                pen.Circle(centre, unit * 0.32f, Ui.White);
                pen.Circle(centre, unit * 0.13f, Ui.Navy);
            }
        );

    /// <summary>An arrow pointing left, for going back a window.</summary>
    public static Drawing BackIcon(float width) =>
        Get(
            $"back {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Polygon(
                    [new(unit * 0.1f, unit / 2), new(unit * 0.48f, unit * 0.86f), new(unit * 0.48f, unit * 0.14f)],
                    Ui.White,
                    cornerRadius: unit * 0.04f
                );
                // The shaft starts at 0.4, well inside the head, whose back is at 0.48; its
                // rounded left corners are hidden there.
                pen.RoundedRect(new Rect(unit * 0.4f, unit * 0.39f, unit * 0.5f, unit * 0.22f), unit * 0.05f, Ui.White);
            }
        );

    /// <summary>A rounded triangle with a mark of exclamation, before a warning.</summary>
    public static Drawing WarningIcon(float width) =>
        Get(
            $"warning {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Polygon(
                    [new(unit * 0.06f, unit * 0.1f), new(unit * 0.94f, unit * 0.1f), new(unit * 0.5f, unit * 0.9f)],
                    Color.Hex(0xF2622E),
                    cornerRadius: unit * 0.08f
                );
                // The radius is half the stroke's width, which makes its ends fully round. It
                // stops at 0.36, leaving a gap of 0.06 above the dot, whose top is at 0.3.
                pen.RoundedRect(
                    new Rect(unit * 0.45f, unit * 0.36f, unit * 0.1f, unit * 0.32f),
                    unit * 0.05f,
                    Ui.White
                );
                pen.Circle(new Vector2(unit * 0.5f, unit * 0.24f), unit * 0.06f, Ui.White);
            }
        );

    sealed class Cache
    {
        public readonly Dictionary<string, Drawing> drawings = [];
    }
}
