/*
 * Draws the stories' portraits and scenes in code and registers them as resources under fixed
 * paths. Install hands each draw method to Picture, which wraps it in a factory and registers
 * that, so it has to run before a path is looked up. StoryDialogues then names a picture by its
 * path constant alone. The portraits are built from Frame, Shoulders and Face, and the scenes from
 * shared pieces such as Sky and RearOfCar. Shapes are painted back to front, so the order of the
 * calls decides what hides what.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The pictures of the stories: the two characters' portraits, the sunny car park behind an end dialogue and the
/// picture of a run gone wrong. Each is drawn in pixels of the laid-out screen, with y up.
/// </summary>
static class StoryArt
{
    /// <summary>
    /// StoryDialogues stores these paths in its dialogues while Install registers the drawings
    /// under them; sharing the constants keeps both ends in step.
    /// </summary>
    public const string Rosa = "Story/Avatars/rosa";
    public const string Theo = "Story/Avatars/theo";
    public const string CarPark = "Story/car_park";
    public const string Suburb = "Story/suburb";
    public const string Yard = "Story/yard";

    static readonly Color Asphalt = Color.Hex(0x4A4F57);
    static readonly Color Pavement = Color.Hex(0xC9C4B8);
    static readonly Color Marking = Color.Hex(0xF4F1E8);
    static readonly Color Grass = Color.Hex(0x7DB65A);
    static readonly Color Bay = Color.Hex(0x35D07F);
    static readonly Color Paint = Color.Hex(0xD94A3A);
    static readonly Color Glass = Color.Hex(0x263248);
    /// <summary>
    /// Serves for more than tyres: the portraits' eyes and smile and the crane's cable and hook use
    /// it too, so a new value changes those as well.
    /// </summary>
    static readonly Color Tyre = Color.Hex(0x1E2230);
    static readonly Color Hazard = Color.Hex(0xF2622E);
    static readonly Color Dirt = Color.Hex(0xB8916A);
    static readonly Color Track = Color.Hex(0x9C7753);
    static readonly Color Machine = Color.Hex(0xF2B632);
    /// <summary>
    /// Houses cycles through the list by its length, but SuburbScene and YardScene pick entries by
    /// number, up to 5. Keep at least six, and expect a new order to repaint those walls.
    /// </summary>
    static readonly Color[] Pastels =
    [
        Color.Hex(0xF3D9B1),
        Color.Hex(0xBFD8E8),
        Color.Hex(0xE8C4C4),
        Color.Hex(0xCFE3C2),
        Color.Hex(0xE5D7F0),
        Color.Hex(0xF5E6A8),
    ];

    /// <summary>Registers every picture, and a lighter copy of each for small screens under the same path and "_LQ".</summary>
    public static void Install()
    {
        // The size has to match the coordinates its draw method uses: portraits are laid out on a
        // 160 by 160 square, the same as Portrait in StoryScreens, and scenes on 1280 by 720.
        Picture(Rosa, new Vector2(160), RosaPortrait);
        Picture(Theo, new Vector2(160), TheoPortrait);
        Picture(CarPark, new Vector2(1280, 720), CarParkScene);
        Picture(Suburb, new Vector2(1280, 720), SuburbScene);
        Picture(Yard, new Vector2(1280, 720), YardScene);
        Picture(StoryManager.FailPicturePath, new Vector2(1280, 720), FailureScene);
    }

    /// <summary>
    /// Registers one drawing under the path and again under the path with the low quality suffix.
    /// Both names get the same factory, so they give the same picture at the same size.
    /// </summary>
    static void Picture(string path, Vector2 pixels, Action<Pen> draw)
    {
        // The size is converted by Ui.Px and the pen is scaled by Ui.Px(1), so the draw methods
        // can work in plain pixels from the bottom left corner.
        Drawing Make() => new(path, Ui.Px(pixels.X, pixels.Y), pen => pen.At(Vector2.Zero, 0, Ui.Px(1), draw));
        Resources.Register(path, Make);
        Resources.Register(path + StoryManager.LowQualitySuffix, Make);
    }

    /// <summary>The car park attendant: grey bun, navy cap with an amber band, a warm smile.</summary>
    static void RosaPortrait(Pen pen)
    {
        // The bun comes before the face so that the head covers its inner side; the hair, the cap,
        // its band and the peak follow, each overlapping the one before.
        Frame(pen, Ui.Amber);
        Shoulders(pen, Ui.Navy, Ui.Amber);
        pen.Circle(new(112, 106), 16, Color.Hex(0xD9D4CC));
        Face(pen, Color.Hex(0xE9B48A));
        pen.Path("M 48 100 Q 80 128 112 100 L 112 92 Q 80 112 48 92 Z", Color.Hex(0xD9D4CC));
        pen.RoundedRect(new Rect(new(44, 104), new(72, 20)), 10, Ui.Navy);
        pen.Rect(new Rect(new(44, 104), new(72, 6)), Ui.Amber);
        pen.RoundedRect(new Rect(new(34, 100), new(44, 8)), 4, Ui.NavyDeep);
    }

    /// <summary>The new driver: dark curls, a blue hoodie.</summary>
    static void TheoPortrait(Pen pen)
    {
        // The curls go on after the face to lie over the brow. Those above the eyes stay clear of
        // them: the one at (66, 114) with radius 13 ends at 101, and the eyes end at 91.5.
        Frame(pen, Bay);
        Shoulders(pen, Color.Hex(0x3A7BD5), Color.Hex(0x2C5FA8));
        Face(pen, Color.Hex(0xC68B59));
        var hair = Color.Hex(0x2B1D16);
        foreach (
            var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                [(52, 104, 12), (66, 114, 13), (82, 118, 13), (98, 113, 13), (110, 102, 11), (58, 112, 10)]
        )
            pen.Circle(new(x, y), r, hair);
    }

    /// <summary>
    /// Must be drawn first, as the discs fill the portrait. The white one touches all four sides of
    /// the square, and the coloured one, 6 smaller in radius, leaves a white ring.
    /// </summary>
    static void Frame(Pen pen, Color color)
    {
        pen.Circle(new(80, 80), 80, Ui.White);
        pen.Circle(new(80, 80), 74, Ink.Linear(color.Lighter(0.25f), new(0, 150), color, new(0, 10)));
    }

    static void Shoulders(Pen pen, Color cloth, Color trim)
    {
        pen.Path("M 26 14 Q 30 52 80 54 Q 130 52 134 14 Q 108 0 80 0 Q 52 0 26 14 Z", cloth);
        pen.Path("M 70 54 L 80 38 L 90 54 Z", trim);
    }

    /// <summary>
    /// Goes after Shoulders, since the neck overlaps the collar. The neck precedes the head, whose
    /// chin at 84 - 30 = 54 hides the neck's top at 58. The ears are centred on the head's rim, at
    /// 80 - 30 and 80 + 30.
    /// </summary>
    static void Face(Pen pen, Color skin)
    {
        pen.RoundedRect(new Rect(new(72, 42), new(16, 16)), 4, skin.Darker(0.1f));
        pen.Circle(new(80, 84), 30, skin);
        pen.Circle(new(50, 84), 6, skin);
        pen.Circle(new(110, 84), 6, skin);
        pen.Circle(new(69, 88), 3.5f, Tyre);
        pen.Circle(new(91, 88), 3.5f, Tyre);
        pen.Circle(new(63, 77), 5, Color.Hex(0xF08F80).WithAlpha(0.45f));
        pen.Circle(new(97, 77), 5, Color.Hex(0xF08F80).WithAlpha(0.45f));
        pen.Arc(new(80, 80), 11, 120, 120, 3, Tyre);
    }

    /// <summary>A sunny afternoon over the car park: pastel houses, a row of bays, and the car parked in the green one.</summary>
    static void CarParkScene(Pen pen)
    {
        Sky(pen);
        pen.Circle(new(1080, 600), 90, Color.Hex(0xFFF3C4).WithAlpha(0.5f));
        pen.Circle(new(1080, 600), 56, Color.Hex(0xFFE8A3));
        // Fills the strip left bare when the street below is raised by 120; the extra 20 runs
        // under the raised ground, so no seam of sky shows between them.
        pen.Rect(new Rect(Vector2.Zero, new(1280, 140)), Asphalt);
        // Raised clear of the speech windows along the bottom of the screen.
        pen.At(
            new(0, 120),
            0,
            1,
            p =>
            {
                // Ground has to follow the houses and trees: its pavement, from 290 to 308, hides
                // the foot of walls and trunks, which start at 300.
                Houses(p);
                Trees(p);
                Ground(p);
                p.Polygon([new(520, 40), new(760, 40), new(730, 250), new(550, 250)], Bay.WithAlpha(0.55f));
                // Placed inside the raised group, so the car's origin ends up at 60 + 120 = 180 on
                // the picture.
                RearOfCar(p, new Vector2(640, 60), 1f, 0);
            }
        );
        // Drawn with the outer pen, so its heights are those of the whole picture, and last, so it
        // falls in front of the scene.
        Confetti(pen);
    }

    /// <summary>A house with a pitched roof, its garage open at the top of a red drive, and the car about to turn in.</summary>
    static void SuburbScene(Pen pen)
    {
        // The first and last houses run past the picture's sides, from -60 and to 1120 + 230 =
        // 1350. The gap from 480 to 830 between the middle two is where the garage stands.
        Sky(pen);
        pen.Circle(new(1080, 600), 90, Color.Hex(0xFFF3C4).WithAlpha(0.5f));
        pen.Circle(new(1080, 600), 56, Color.Hex(0xFFE8A3));
        pen.Rect(new Rect(Vector2.Zero, new(1280, 420)), Grass);
        foreach (var (x, wall) in (ReadOnlySpan<(float, int)>)[(-60, 2), (250, 0), (830, 3), (1120, 5)])
        {
            pen.Rect(new Rect(new(x, 330), new(230, 170)), Pastels[wall]);
            pen.Polygon([new(x - 16, 500), new(x + 246, 500), new(x + 115, 590)], Color.Hex(0xB4553E));
            for (var column = 0; column < 3; column++)
            for (var row = 0; row < 2; row++)
                pen.RoundedRect(
                    new Rect(new(x + 26 + column * 66, 356 + row * 70), new(40, 44)),
                    3,
                    Color.Hex(0x6C8CB0).WithAlpha(0.85f)
                );
        }
        // The garage at the top of the drive, its door up and its inside dark.
        pen.Rect(new Rect(new(530, 330), new(220, 150)), Pastels[1]);
        pen.Rect(new Rect(new(520, 478), new(240, 14)), Color.Hex(0x585D66));
        pen.Rect(new Rect(new(556, 330), new(168, 126)), Glass);
        // The drive's far corners, 556 and 724, are the sides of the garage opening (556 + 168 =
        // 724), so moving one means moving the other. Pavement and road are painted afterwards and
        // cover its near end.
        pen.Polygon([new(470, 120), new(810, 120), new(724, 330), new(556, 330)], Color.Hex(0xB98468));
        pen.RoundedRect(new Rect(new(0, 300), new(470, 46)), 20, Grass.Darker(0.25f));
        pen.RoundedRect(new Rect(new(810, 300), new(470, 46)), 20, Grass.Darker(0.25f));
        pen.Rect(new Rect(new(0, 120), new(1280, 30)), Pavement);
        pen.Rect(new Rect(Vector2.Zero, new(1280, 120)), Asphalt);
        RearOfCar(pen, new Vector2(640, 70), 0.8f, -4);
    }

    /// <summary>The builder's yard: stacked containers, a crane over the dig, an earth mound with a ramp up each side, and cones along the haul road.</summary>
    static void YardScene(Pen pen)
    {
        Sky(pen);
        pen.Circle(new(130, 630), 80, Color.Hex(0xFFF3C4).WithAlpha(0.5f));
        pen.Circle(new(130, 630), 50, Color.Hex(0xFFE8A3));
        pen.Rect(new Rect(Vector2.Zero, new(1280, 420)), Ink.Linear(Dirt, new(0, 420), Track, new(0, 0)));
        // Containers two high along the back fence, each with its ribs.
        Color[] containers = [Color.Hex(0x3A7BD5), Color.Hex(0xD94A3A), Color.Hex(0x4E9A6A), Color.Hex(0xE08A2E)];
        // A container is 90 high, so the one at 500 rests on the one at 410. The ribs run from 1
        // to 10, which keeps them off both ends of the 220 width.
        foreach (
            var (x, y, colour) in (ReadOnlySpan<(float, float, int)>)
                [(20, 410, 0), (250, 410, 1), (250, 500, 2), (480, 410, 3)]
        )
        {
            pen.Rect(new Rect(new(x, y), new(220, 90)), containers[colour]);
            for (var rib = 1; rib < 11; rib++)
                pen.Rect(new Rect(new(x + rib * 20 - 2, y + 6), new(4, 78)), containers[colour].Darker(0.15f));
        }
        // The crane: a lattice mast, a long jib and its hook over the dig.
        pen.Rect(new Rect(new(900, 410), new(36, 260)), Machine);
        // Seven braces, from 420 to 636. The last reaches 636 + 34 = 670, the top of the mast; one
        // more would stick out above the jib.
        for (var y = 420; y < 660; y += 36)
            pen.Polygon([new(902, y), new(934, y + 30), new(930, y + 34), new(902, y + 6)], Machine.Darker(0.2f));
        pen.Rect(new Rect(new(640, 662), new(560, 22)), Machine);
        pen.Rect(new Rect(new(718, 540), new(3, 122)), Tyre);
        pen.RoundedRect(new Rect(new(708, 520), new(23, 24)), 4, Tyre);
        // The site office, a cabin on blocks.
        pen.Rect(new Rect(new(1010, 400), new(250, 110)), Pastels[0]);
        pen.Rect(new Rect(new(1000, 508), new(270, 12)), Color.Hex(0x585D66));
        pen.RoundedRect(new Rect(new(1040, 436), new(70, 44)), 3, Color.Hex(0x6C8CB0).WithAlpha(0.85f));
        pen.Rect(new Rect(new(1150, 400), new(50, 84)), Glass);
        // The earth mound, seen from the side with the sun on its crest and its flanks, and stones about its foot.
        pen.RoundedRect(new Rect(new(150, 112), new(980, 40)), 20, Track.Darker(0.3f).WithAlpha(0.6f));
        pen.Polygon(
            [new(160, 130), new(1120, 130), new(820, 340), new(460, 340)],
            Track.Darker(0.12f),
            cornerRadius: 40
        );
        pen.Polygon([new(470, 334), new(810, 334), new(790, 318), new(490, 318)], Dirt.Lighter(0.15f), cornerRadius: 6);
        // The light strip lies on the left flank alone, the side on which the sun stands.
        pen.Polygon([new(190, 136), new(240, 136), new(500, 318), new(475, 328)], Dirt.Lighter(0.05f));
        foreach (
            var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                [(230, 120, 12), (420, 108, 8), (1040, 116, 14), (880, 104, 9)]
        )
            pen.Circle(new(x, y), r, Color.Hex(0xC9A883));
        // Cones come last to stand in front of the mound. The band is 30 wide because the cone,
        // narrowing from 44 to 12, is about 31 wide at height 60.
        foreach (var x in (ReadOnlySpan<float>)[120, 300, 980, 1160])
        {
            pen.Polygon([new(x - 22, 30), new(x + 22, 30), new(x + 6, 106), new(x - 6, 106)], Hazard);
            pen.Rect(new Rect(new(x - 15, 60), new(30, 10)), Marking);
        }
    }

    /// <summary>A run gone wrong: the car knocked askew against a toppled cone, under a grey sky, with a big "OOPS!".</summary>
    static void FailureScene(Pen pen)
    {
        pen.Rect(
            new Rect(Vector2.Zero, new(1280, 720)),
            Ink.Linear(Color.Hex(0x5B6680), new(0, 720), Color.Hex(0x9AA6BD), new(0, 300))
        );
        // The street stays at its own height here, not raised as in the car park, and faded walls
        // suit the grey sky.
        Houses(pen, faded: true);
        Ground(pen);
        pen.At(
            new(420, 80),
            -8,
            1,
            p =>
            {
                p.Polygon([new(-30, 0), new(30, 0), new(8, 110), new(-8, 110)], Hazard);
                p.Rect(new Rect(new(-20, 36), new(40, 14)), Marking);
            }
        );
        RearOfCar(pen, new Vector2(640, 70), 1f, 7);
        // Two stars on one centre: the smaller pale one leaves an amber rim around it. Both follow
        // the car so that they cover its corner.
        pen.Star(new(790, 300), 70, 30, Ui.Amber, points: 9);
        pen.Star(new(790, 300), 44, 20, Color.Hex(0xFFF3C4), points: 9);
        pen.Text("OOPS!", new(640, 560), 150, Ui.White, Font.ExtraBold);
    }

    /// <summary>
    /// Paints the full picture, so it must come before anything else in a scene.
    /// </summary>
    static void Sky(Pen pen) =>
        pen.Rect(
            new Rect(Vector2.Zero, new(1280, 720)),
            Ink.Linear(Color.Hex(0x8EC9F0), new(0, 720), Color.Hex(0xE8F4FB), new(0, 300))
        );

    /// <summary>
    /// Fills the street with houses whose sizes come from their index, so the row is the same at
    /// each drawing. Widths run from 150 to 219 and heights from 110 to 199: house 1 is 150 + 37 =
    /// 187 wide and 110 + 53 = 163 high.
    /// </summary>
    static void Houses(Pen pen, bool faded = false)
    {
        var x = -20f;
        // Ends by position and not by count: houses are added until the next would start beyond
        // the right edge, so the advance of x at the end of the body is what stops the loop.
        for (var i = 0; x < 1300; i++)
        {
            var width = 150 + i * 37 % 70;
            var height = 110 + i * 53 % 90;
            var wall = Pastels[i % Pastels.Length];
            if (faded)
                wall = wall.Darker(0.25f);
            pen.Rect(new Rect(new(x, 300), new(width, height)), wall);
            pen.Rect(new Rect(new(x - 6, 300 + height), new(width + 12, 10)), wall.Darker(0.15f));
            // Whole-number division keeps only windows that fit: a house 150 wide and 110 high
            // gets 70 / 44 = 1 row and 130 / 42 = 3 columns.
            for (var row = 0; row < (height - 40) / 44; row++)
            for (var column = 0; column < (width - 20) / 42; column++)
                pen.RoundedRect(
                    new Rect(new(x + 22 + column * 42, 330 + row * 44), new(22, 26)),
                    3,
                    Color.Hex(0x6C8CB0).WithAlpha(0.85f)
                );
            x += width + 14;
        }
    }

    static void Trees(Pen pen)
    {
        foreach (var x in (ReadOnlySpan<float>)[90, 330, 930, 1190])
        {
            pen.Rect(new Rect(new(x - 6, 300), new(12, 40)), Color.Hex(0x7A5A3A));
            // The crown starts at 324, below the trunk's top at 340, so it must be drawn after the
            // trunk to cover the end.
            pen.Circle(new(x, 358), 34, Grass.Darker(0.1f));
            pen.Circle(new(x - 14, 374), 22, Grass);
        }
    }

    static void Ground(Pen pen)
    {
        pen.Rect(new Rect(new(0, 290), new(1280, 18)), Pavement);
        pen.Rect(new Rect(new(0, 284), new(1280, 6)), Pavement.Darker(0.2f));
        pen.Rect(
            new Rect(Vector2.Zero, new(1280, 284)),
            Ink.Linear(Asphalt.Lighter(0.08f), new(0, 284), Asphalt, new(0, 0))
        );
        // Lines stand 240 apart at the near edge and 180 at the far one, which gives the depth.
        // For i = 3 the line runs from 1360, outside the picture, to 1180.
        for (var i = -3; i <= 3; i++)
        {
            var bottom = 640 + i * 240;
            var top = 640 + i * 180;
            pen.Polygon([new(bottom - 6, 0), new(bottom + 6, 0), new(top + 4, 250), new(top - 4, 250)], Marking);
        }
        // Covers the far ends of the lines at 250, so it follows them.
        pen.Rect(new Rect(new(0, 246), new(1280, 8)), Marking);
    }

    /// <summary>The car seen from behind: dark glass, lamps, plate and tyres, turned by some degrees.</summary>
    static void RearOfCar(Pen pen, Vector2 at, float scale, float degrees) =>
        pen.At(
            at,
            degrees,
            scale,
            p =>
            {
                // Coordinates are relative to the car's middle, with the body from -150 to 150;
                // the tyres reach 20 below the given point, times the scale. Shadow and tyres come
                // first so that the body hides their upper parts.
                p.Shadowed(
                    24,
                    new(0, -6),
                    Color.Black.WithAlpha(0.45f),
                    q => q.RoundedRect(new Rect(new(-150, -10), new(300, 40)), 16, Tyre)
                );
                p.RoundedRect(new Rect(new(-140, -20), new(50, 50)), 10, Tyre);
                p.RoundedRect(new Rect(new(90, -20), new(50, 50)), 10, Tyre);
                p.RoundedRect(
                    new Rect(new(-150, 10), new(300, 110)),
                    28,
                    Ink.Linear(Paint.Lighter(0.15f), new(0, 120), Paint.Darker(0.1f), new(0, 10))
                );
                // Starts at 118, just under the body's top at 120, so that no gap opens between
                // cabin and body.
                p.Polygon([new(-112, 118), new(112, 118), new(88, 196), new(-88, 196)], Paint, cornerRadius: 16);
                p.Polygon([new(-96, 124), new(96, 124), new(78, 184), new(-78, 184)], Glass, cornerRadius: 10);
                p.Polygon([new(-60, 176), new(-20, 176), new(-52, 132), new(-80, 132)], Color.White.WithAlpha(0.12f));
                p.RoundedRect(new Rect(new(-138, 74), new(52, 24)), 8, Color.Hex(0xFF5A4A));
                p.RoundedRect(new Rect(new(86, 74), new(52, 24)), 8, Color.Hex(0xFF5A4A));
                p.RoundedRect(new Rect(new(-42, 34), new(84, 26)), 4, Marking);
                p.Rect(new Rect(new(-150, 20), new(300, 6)), Paint.Darker(0.3f));
            }
        );

    static void Confetti(Pen pen)
    {
        Color[] colors = [Ui.Amber, Bay, Hazard, Ui.White, Color.Hex(0x7AB8F5)];
        // Multiplying by the index and taking the remainder scatters the pieces the same way each
        // time, within x 120 to 1159 and y 330 to 689. Piece 7 lands at 120 + 101 = 221 and 330 +
        // 319 = 649, turned by 79 degrees.
        for (var i = 0; i < 46; i++)
        {
            var x = 120 + i * 163 % 1040;
            var y = 330 + i * 97 % 360;
            // The lambda reads i when it runs, so a piece gets its own colour only if At calls it
            // before the loop moves on.
            pen.At(
                new(x, y),
                i * 37 % 180,
                1,
                p => p.RoundedRect(new Rect(new(-7, -3), new(14, 6)), 2, colors[i % colors.Length])
            );
        }
    }
}
