namespace VaredadOrad.UI;

/// <summary>A developer's button that is kept for its place in the gallery; levels open by play, purchase or video alone.</summary>
public sealed class UnlockAllLevelsCommand : ButtonCommand { }
