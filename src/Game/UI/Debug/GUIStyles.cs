namespace VaredadOrad.UI;

/// <summary>The colours of the developer panels' texts: a warning in yellow, an error in red, the rest in white.</summary>
public sealed class GUIStyles
{
    public Color WarningText { get; } = new(1, 0.92f, 0.016f);
    public Color ErrorText { get; } = new(1, 0, 0);
    public Color NormalText { get; } = Color.White;

    /// <summary>The one set, made at its first use.</summary>
    public static GUIStyles Instance => PerApp.Get(static () => new GUIStyles());
}
