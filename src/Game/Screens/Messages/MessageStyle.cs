namespace VaredadOrad.Screens;

/// <summary>How a HUD message looks: the colour of its text, whether a dark edge sets it off the scene, and its icon.</summary>
public sealed record MessageStyle(Color Color, bool Outline = true, MessageIcon Icon = MessageIcon.None)
{
    public MessageStyle()
        : this(Color.White) { }

    public static MessageStyle Default { get; } = new(Color.White);

    /// <summary>For what goes wrong: a crash, the clock running out, a wrong turn.</summary>
    public static MessageStyle Warning { get; } = new(Color.Hex(0xF2622E), true, MessageIcon.Warning);
}
