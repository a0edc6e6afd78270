namespace VaredadOrad.Engine;

/// <summary>Draws a line through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in its object's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) =>
        IsLocal ? Vector3.Transform(Points[index], Transform.DrawnMatrix) : Points[index];

    protected override float ShareAt(int index) => (float)index / (Points.Count - 1);
}
