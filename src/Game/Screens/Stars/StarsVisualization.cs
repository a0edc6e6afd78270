namespace VaredadOrad.Screens;

/// <summary>Keeps together the tweens of a screen's star medals, for the screen that lights them.</summary>
public sealed class StarsVisualization : Component
{
    public List<SceneObjectAnimation> medals = [];
}
