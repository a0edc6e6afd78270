namespace VaredadOrad.Engine;

/// <summary>Leaves a fading band behind its object. The band starts at the object and ends at its oldest point.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<(Vector3 Position, float Time)> points = [];

    public float Lifetime { get; set; } = 1; // seconds
    public float PointSpacing { get; set; } = 0.3f; // metres
    public bool IsEmitting { get; set; } = true;

    protected override int PointCount => points.Count;

    public void Clear() => points.Clear();

    protected override void OnAfterFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (!IsEmitting)
            return;

        // The newest point rides with the object until it is far enough from the one before to stay behind.
        if (
            points is [.., var settled, var riding]
            && Vector3.Distance(settled.Position, riding.Position) < PointSpacing
        )
            points.RemoveAt(points.Count - 1);
        points.Add((Transform.DrawnPosition, Clock.Time));
    }

    protected override Vector3 PointAt(int index) => points[index].Position;

    protected override float ShareAt(int index) => (Clock.Time - points[index].Time) / Lifetime;
}
