namespace VaredadOrad.Screens;

/// <summary>How a HUD message looks: the colour of its text.</summary>
public sealed record MessageStyle(Color Color)
{
    public static MessageStyle Default { get; } = new(Color.White);

    /// <summary>For what goes wrong: a crash, the clock running out.</summary>
    public static MessageStyle Warning { get; } = new(Color.Hex(0xF2622E));
}
