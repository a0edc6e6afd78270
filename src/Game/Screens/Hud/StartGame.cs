namespace VaredadOrad.Screens;

/// <summary>A mark that a scene may put on a HUD piece; it has no behaviour of its own.</summary>
public sealed class StartGame : Component { }
