/*
 * Draws the pictures for the wheel, pedals, levers, stick, gear and steering buttons as Drawing
 * objects, each made of a name, a canvas size and a pen callback that lays down shapes. Layout
 * code takes the shared instance from Current and puts its drawings into sprites, whose Size is
 * given separately, so canvas units need not equal the size on screen. On the canvas y rises
 * upwards, and later shapes lie over earlier ones, so the order of pen calls matters. The fixed
 * pictures are property initialisers, which both hands' layouts share, while StickArea makes a new
 * drawing at each call because its size and caption vary.
 */
namespace VaredadOrad.Content;

/// <summary>The vector pictures of the driving controls, made once for each game.</summary>
public sealed class ControlArt
{
    /// <summary>
    /// The palette is static because the property initialisers below read it, and C# lets an
    /// initialiser use no instance member. BoatLevers keeps its own copies of several of these
    /// values and TiltDial repeats the navy as a literal, so a change here does not reach them.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x14213D);
    static readonly Color NavyLight = Color.Hex(0x24375E);
    static readonly Color Amber = Color.Hex(0xFFB703);
    static readonly Color Face = Color.Hex(0xF4F6FA);
    static readonly Color Shadow = Color.Hex(0x000000, 0.35f);
    static readonly Color BrakeRed = Color.Hex(0xE5484D);
    static readonly Color Go = Color.Hex(0x35D07F);

    /// <summary>
    /// Goes through PerApp rather than a static instance, so the drawings belong to the running
    /// app.
    /// </summary>
    public static ControlArt Current => PerApp.Get<ControlArt>();

    /// <summary>A tall pedal with ridges, its tread lit in the given colour.</summary>
    public Drawing Throttle { get; } = Pedal("Throttle Pedal", new Vector2(16, 30), Go);

    /// <summary>
    /// Wider and shorter than the throttle, which gives it four ridges against five. WithPedals
    /// shows it at 22 by 27, a little larger than this canvas.
    /// </summary>
    public Drawing Brake { get; } = Pedal("Brake Pedal", new Vector2(20, 24), BrakeRed);

    /// <summary>
    /// The rim is centred at (24, 24), the middle of the canvas, so turning the picture about its
    /// middle leaves the rim in place. The crossbar at 22 and the hub at 23 sit slightly below
    /// that, and the third spoke runs down to 5.
    /// </summary>
    public Drawing Wheel { get; } =
        new(
            "Steering Wheel",
            new Vector2(48, 48),
            pen =>
                pen.Shadowed(
                    1.6f,
                    new Vector2(0, -1),
                    Shadow,
                    p =>
                        p.Ring(new Vector2(24, 24), 20.5f, 5, Navy)
                            .Ring(new Vector2(24, 24), 20.5f, 1.2f, NavyLight)
                            .Line(new Vector2(6, 22), new Vector2(42, 22), 4.5f, Navy)
                            .Line(new Vector2(24, 22), new Vector2(24, 5), 4.5f, Navy)
                            .Circle(new Vector2(24, 23), 6.5f, Navy)
                            .Circle(new Vector2(24, 23), 3, Face)
                            .Arc(new Vector2(24, 24), 20.5f, -14, 28, 5, Amber, roundEnds: false)
                )
        );

    /// <summary>The floating stick's base: a ring with four chevrons, drawn where the finger went down.</summary>
    public Drawing StickRing { get; } =
        new(
            "Stick Ring",
            new Vector2(26, 26),
            pen =>
                pen.Circle(new Vector2(13, 13), 12, Navy.WithAlpha(0.55f))
                    .Ring(new Vector2(13, 13), 11.5f, 1.4f, Face.WithAlpha(0.8f))
                    .Line(new Vector2(4, 13), new Vector2(7, 13), 1.4f, Amber)
                    .Line(new Vector2(19, 13), new Vector2(22, 13), 1.4f, Amber)
        );

    /// <summary>
    /// Centred on its canvas like the ring it is drawn over, so equal positions for the two sprites
    /// put the knob in the ring's middle.
    /// </summary>
    public Drawing StickKnob { get; } =
        new(
            "Stick Knob",
            new Vector2(12, 12),
            pen => pen.Circle(new Vector2(6, 6), 5.6f, Amber).Circle(new Vector2(6, 6), 2.4f, Face)
        );

    /// <summary>The corner in which a finger takes the floating stick: a faint rounded frame.</summary>
    public Drawing StickArea(Vector2 size, string caption = "STEER") =>
        new(
            $"Stick Area {caption}",
            size,
            pen =>
                pen.RoundedRect(new Rect(0.5f, 0.5f, size.X - 1, size.Y - 1), 6, Navy.WithAlpha(0.12f))
                    .Text(caption, new Vector2(size.X / 2, size.Y - 6), 4.5f, Face.WithAlpha(0.5f), Font.ExtraBold)
        );

    /// <summary>
    /// WithPedals gives the picture's whole object to HandBrake as the model to rotate, so the P
    /// tilts with the lever.
    /// </summary>
    public Drawing HandBrakeLever { get; } =
        new(
            "Handbrake",
            new Vector2(14, 28),
            pen =>
                pen.Shadowed(
                    1.2f,
                    new Vector2(0, -0.8f),
                    Shadow,
                    p =>
                        p.RoundedRect(new Rect(3, 1, 8, 26), 4, Navy)
                            .RoundedRect(new Rect(4.5f, 16, 5, 9.5f), 2.5f, NavyLight)
                            .Circle(new Vector2(7, 8), 4.2f, Face)
                            .Text("P", new Vector2(7, 8), 5.2f, BrakeRed, Font.ExtraBold)
                )
        );

    /// <summary>The gear stick's slot, with a dim D at its top and R at its foot beside the knob's track.</summary>
    public Drawing GearSlot { get; } =
        new(
            "Gear Slot",
            new Vector2(20, 34),
            pen =>
                pen.Shadowed(1.2f, new Vector2(0, -0.8f), Shadow, p => p.RoundedRect(new Rect(1, 1, 18, 32), 6, Navy))
                    .RoundedRect(new Rect(11.8f, 6, 2.4f, 22), 1.2f, NavyLight)
                    .Text("D", new Vector2(5.6f, DriveLetterY), 4.2f, Face.WithAlpha(0.3f), Font.ExtraBold)
                    .Text("R", new Vector2(5.6f, ReverseLetterY), 4.2f, Face.WithAlpha(0.3f), Font.ExtraBold)
        );

    /// <summary>The slot's letters lit, each drawn on the slot's own canvas so that it lies over its dim one.</summary>
    public Drawing GearDriveLit { get; } = GearLetter("Gear Drive Lit", "D", DriveLetterY, Go);

    /// <summary>
    /// Must be shown at the same Size as GearSlot, or the lit letter no longer covers the dim one.
    /// </summary>
    public Drawing GearReverseLit { get; } = GearLetter("Gear Reverse Lit", "R", ReverseLetterY, Face);

    /// <summary>
    /// The paler spot lies 0.6 above the knob's centre, as if lit from above.
    /// </summary>
    public Drawing GearKnob { get; } =
        new(
            "Gear Knob",
            new Vector2(10, 10),
            pen => pen.Circle(new Vector2(5, 5), 4.6f, Amber).Circle(new Vector2(5, 5.6f), 2.2f, Color.Hex(0xFFD166))
        );

    /// <summary>The dial that shows the steering in the tilt layout.</summary>
    public Drawing TiltDial { get; } =
        new(
            "Tilt Dial",
            new Vector2(30, 30),
            pen =>
                pen.Circle(new Vector2(15, 15), 14, Color.Hex(0x14213D, 0.75f))
                    .Line(new Vector2(4, 15), new Vector2(26, 15), 2.6f, Face)
                    .Line(new Vector2(15, 15), new Vector2(15, 6), 2.6f, Face)
                    .Circle(new Vector2(15, 15), 3, Amber)
        );

    /// <summary>The button that steers to the left; the right one is drawn mirrored.</summary>
    public Drawing SteerLeft { get; } =
        new(
            "Steer Left",
            new Vector2(28, 28),
            pen =>
                pen.Shadowed(1.2f, new Vector2(0, -0.8f), Shadow, p => p.Circle(new Vector2(14, 14), 13, Navy))
                    .Ring(new Vector2(14, 14), 12, 1.2f, NavyLight)
                    .Polygon([new(7.5f, 14), new(17.5f, 21), new(17.5f, 7)], Face, cornerRadius: 1.5f)
        );

    /// <summary>
    /// The arrow is SteerLeft's with every x replaced by 28 - x: 7.5 becomes 20.5 and 17.5 becomes
    /// 10.5. Change both together to keep the pair symmetrical.
    /// </summary>
    public Drawing SteerRight { get; } =
        new(
            "Steer Right",
            new Vector2(28, 28),
            pen =>
                pen.Shadowed(1.2f, new Vector2(0, -0.8f), Shadow, p => p.Circle(new Vector2(14, 14), 13, Navy))
                    .Ring(new Vector2(14, 14), 12, 1.2f, NavyLight)
                    .Polygon([new(20.5f, 14), new(10.5f, 21), new(10.5f, 7)], Face, cornerRadius: 1.5f)
        );

    /// <summary>
    /// Shared by the dim letters in GearSlot and the lit ones, so that they move together. On the
    /// slot's 34-high canvas, 28 and 6 each lie 6 from an end.
    /// </summary>
    const float DriveLetterY = 28;
    const float ReverseLetterY = 6;

    /// <summary>
    /// The 20 by 34 canvas, the x of 5.6 and the text size of 4.2 repeat GearSlot's values and have
    /// to change with them.
    /// </summary>
    static Drawing GearLetter(string name, string letter, float y, Color color) =>
        new(name, new Vector2(20, 34), pen => pen.Text(letter, new Vector2(5.6f, y), 4.2f, color, Font.ExtraBold));

    /// <summary>
    /// Static so that the property initialisers can call it. The shapes are worked out from the
    /// size, so both pedals share the same margins.
    /// </summary>
    static Drawing Pedal(string name, Vector2 size, Color tread) =>
        new(
            name,
            size,
            pen =>
            {
                // Only the body is drawn inside the shadow call, so the ridges and tread cast
                // none. The body is inset by 1 on all sides, which leaves the shadow some room on
                // the canvas.
                pen.Shadowed(
                    1.4f,
                    new Vector2(0, -1),
                    Shadow,
                    p => p.RoundedRect(new Rect(1, 1, size.X - 2, size.Y - 2), 3.5f, Navy)
                );
                // Ridges start at 5 and stop short of 4 below the top. A height of 30 gives 5,
                // 9.5, 14, 18.5 and 23; a height of 24 gives the first four.
                for (var y = 5f; y < size.Y - 4; y += 4.5f)
                    pen.Line(new Vector2(4.5f, y), new Vector2(size.X - 4.5f, y), 1.6f, NavyLight);
                // Drawn last because on the brake it spans 18.5 to 21 and has to cover the upper
                // half of the ridge at 18.5.
                pen.RoundedRect(new Rect(2.5f, size.Y - 5.5f, size.X - 5, 2.5f), 1.2f, tread);
            }
        );
}
