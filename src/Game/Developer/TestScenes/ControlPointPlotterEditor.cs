namespace VaredadOrad.Developer;

/// <summary>The base of the tools that mark a level's control points and their labels while it is edited; in play only its settings exist.</summary>
public abstract class ControlPointPlotterEditor<TGroup, TPoint> : Component
    where TGroup : Component
    where TPoint : Component
{
    public Vector3 labelOffset = new(2, 2, 2); // metres from the point
    public Color[] groupColor = [Color.Yellow, new Color(0, 1, 1), Color.Green, new Color(1, 0, 1), Color.Blue];
    public bool drawPointGizmos = true;
}
