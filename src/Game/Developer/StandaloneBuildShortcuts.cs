namespace VaredadOrad.Developer;

/// <summary>Where the desktop build's developer shortcuts would sit; the window handles its own keys, so it does nothing.</summary>
public sealed class StandaloneBuildShortcuts : Component;
