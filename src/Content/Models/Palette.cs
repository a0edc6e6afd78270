/*
 * Gives the model builders and drawings their shared colours, each made once from a six-digit hex
 * code when the type is initialised and only read after that. Single colours go straight to a
 * builder's Paint, as in the excavator, trailer and shuttle, while the lists offer a choice for
 * things that should vary. A colour carries no shine or glow: gloss and nightGlow are given to
 * Paint at each use.
 */
namespace VaredadOrad.Content;

/// <summary>The colours of the toy town. The strong ones are kept for what the player must notice.</summary>
public static class Palette
{
    public static readonly Color Target = Color.Hex(0x35D07F);
    public static readonly Color Waypoint = Color.Hex(0xFFC233);
    public static readonly Color Hazard = Color.Hex(0xF2622E);

    public static readonly Color Asphalt = Color.Hex(0x4A4F57);
    public static readonly Color Pavement = Color.Hex(0xC9C4B8);
    public static readonly Color Kerb = Color.Hex(0xE0DCD2);
    public static readonly Color Marking = Color.Hex(0xF4F1E8);
    public static readonly Color Grass = Color.Hex(0x7DB65A);
    public static readonly Color Water = Color.Hex(0x3FA7C9);
    public static readonly Color Soil = Color.Hex(0x7A5C45);
    public static readonly Color Sand = Color.Hex(0xE3CFA0);

    public static readonly Color Concrete = Color.Hex(0xB4B2AC);
    public static readonly Color Brick = Color.Hex(0xBC7B62);
    public static readonly Color Wood = Color.Hex(0xB9834F);
    public static readonly Color Bark = Color.Hex(0x7D5A41);
    public static readonly Color Steel = Color.Hex(0xA9B1BA);
    public static readonly Color Iron = Color.Hex(0x39434F);
    /// <summary>
    /// The trailer paints its box in this and gets its ribs and rear doors from it with Darker, so
    /// a change here shifts all three together.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F4EC);
    public static readonly Color Glass = Color.Hex(0x5C83A3);
    public static readonly Color SignBlue = Color.Hex(0x2F6FC4);
    public static readonly Color SignRed = Color.Hex(0xD8433B);

    public static readonly Color Rubber = Color.Hex(0x25272C);
    public static readonly Color Plastic = Color.Hex(0x31353C);
    public static readonly Color Chrome = Color.Hex(0xDDE2E8);
    public static readonly Color DarkGlass = Color.Hex(0x1F2E40);
    public static readonly Color HeadLamp = Color.Hex(0xFFF8DF);
    public static readonly Color TailLamp = Color.Hex(0xC81F28);
    public static readonly Color Blinker = Color.Hex(0xFFA826);

    /// <summary>
    /// Luck.Pick turns a draw into an index through the list's length, so adding or moving entries
    /// can change what a seed picks: a draw of 0.6 gives index 3 of these six, but index 4 of
    /// seven.
    /// </summary>
    public static readonly IReadOnlyList<Color> Walls = All(0xF0D9AE, 0xEBB7A0, 0xB5D2C1, 0xAFC8DE, 0xE3C3CB, 0xF1E8D6);
    public static readonly IReadOnlyList<Color> Roofs = All(0xC9745A, 0xB5654F, 0x6F7F92, 0x8A7F86);
    public static readonly IReadOnlyList<Color> Awnings = All(0xD9695F, 0x4E9C93, 0xE5AE4F, 0x5C86BD);
    public static readonly IReadOnlyList<Color> Leaves = All(0x62A84B, 0x7DBB4E, 0x4F9A52, 0x97C356);
    public static readonly IReadOnlyList<Color> Flowers = All(0xF3A6BE, 0xFBE38A, 0xFFFFFF, 0xC7A6E8);

    /// <summary>For the cars that are not the player's: quieter than any of those.</summary>
    public static readonly IReadOnlyList<Color> QuietPaints = All(
        0xECE9E1,
        0x8FB2D1,
        0xB7BEC6,
        0x5B7BA3,
        0xE2CB92,
        0x86B3A0,
        0x69727F,
        0xB98379,
        0xA79BC2
    );

    /// <summary>
    /// Converts the codes one for one, so a list keeps the order and length it was written with.
    /// </summary>
    static Color[] All(params int[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));
}
