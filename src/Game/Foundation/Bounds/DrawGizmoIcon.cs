namespace VaredadOrad.Foundation;

/// <summary>Names the icon that marks its object while a level is edited; the running game draws no icons.</summary>
public sealed class DrawGizmoIcon : Component
{
    public string iconFileName = "";
    public Color gizmoColorBase = new(1, 1, 1, 0.5f); // kept with the template; nothing reads it
}
