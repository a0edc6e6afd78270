namespace VaredadOrad.UI;

/// <summary>A developer panel that offers a choice.</summary>
public sealed class ImmediateSelectionWindow : ImmediateWindow;
