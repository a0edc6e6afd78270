/*
 * Builds a camera-facing strip of quads from the points, widths and colours that subclasses supply
 * through PointCount, PointAt and ShareAt. MeshFor refills the one quad buffer on each call, since
 * the band's sideways direction depends on the camera. Fewer than two points add no quads.
 */
namespace VaredadOrad.Engine;

/// <summary>A band through points in the world that always turns its face to the camera.</summary>
public abstract class RibbonRenderer : GeometryRenderer
{
    readonly QuadBuffer quads = new();

    protected RibbonRenderer()
    {
        SharedMaterial = Material.Unlit(Color.White);
        CastsShadows = false;
    }

    public float StartWidth { get; set; } = 0.1f; // metres
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds LocalBounds => InOwnSpace(Bounds);

    public override Bounds Bounds
    {
        get
        {
            var min = PointCount == 0 ? Transform.Position : PointAt(0);
            var max = min;
            for (var i = 1; i < PointCount; i++)
                (min, max) = (Vector3.Min(min, PointAt(i)), Vector3.Max(max, PointAt(i)));
            // Half the greater width is added on all three axes, because the band may turn any way
            // to face a camera.
            var margin = new Vector3(Math.Max(StartWidth, EndWidth) / 2);
            return Bounds.Between(min - margin, max + margin);
        }
    }

    protected abstract int PointCount { get; }

    public override Mesh MeshFor(Camera camera)
    {
        quads.Clear();
        for (var i = 1; i < PointCount; i++)
            quads.AddBand(PointAt(i - 1), Right(i - 1), ColorAt(i - 1), PointAt(i), Right(i), ColorAt(i));
        return quads.ToMesh();

        Color ColorAt(int index) => Maths.Lerp(StartColor, EndColor, ShareAt(index));

        Vector3 Right(int index)
        {
            // The direction runs between the point's two neighbours, so adjoining quads share one
            // edge at a bend. Ends use themselves in place of the missing neighbour: of four
            // points, index 0 takes 0 to 1 and index 2 takes 1 to 3.
            var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
            var gaze = camera.IsOrthographic ? camera.Transform.Forward : PointAt(index) - camera.Transform.Position;
            return Vector3.Cross(along, gaze).Normalized * Maths.Lerp(StartWidth, EndWidth, ShareAt(index)) / 2;
        }
    }

    protected abstract Vector3 PointAt(int index);

    /// <summary>How far a point is from the start's width and colour to the end's, 0 to 1.</summary>
    protected abstract float ShareAt(int index);
}
