/*
 * Exercises the skid mark ring at a capacity of eight sections, small enough for a test to wrap
 * it. Lay chains sections by feeding the index that AddSkidMark returns into the next call, and
 * DrawnSegments runs a frame before it counts two triangles of the mesh as one segment. xUnit
 * builds a new instance for each test, so no marks carry over.
 */
namespace VaredadOrad.Tests;

public sealed class SkidmarksTests : IDisposable
{
    readonly TestApp app = new();
    readonly Skidmarks marks;

    public SkidmarksTests() => marks = SceneObject.Create("Marks").Add(new Skidmarks { maxMarks = 8 });

    public void Dispose() => app.Dispose();

    int Lay(int sections, int last = -1, float from = 0)
    {
        for (var i = 0; i < sections; i++)
            last = marks.AddSkidMark(new Vector3(0, 0, from + i), Vector3.Up, 0.5f, last);
        return last;
    }

    int DrawnSegments()
    {
        app.Run();
        return marks.mesh.TriangleCount / 2;
    }

    [Fact]
    public void AMarkShowsFromItsThirdSection()
    {
        Lay(2);
        Assert.Equal(1, DrawnSegments());
        // Both ends of the first segment coincide, so it is counted but has no length to see; the
        // third section gives the first visible stretch.
        Assert.Equal(0, Vector3.Distance(marks.mesh.Vertices[0], marks.mesh.Vertices[2]), 3);
        Lay(1, last: 1, from: 2);
        Assert.Equal(2, DrawnSegments());
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void IntensityIsHeldToOne(float given, float stored)
    {
        marks.AddSkidMark(Vector3.Zero, Vector3.Up, given, -1);
        Assert.Equal(stored, marks.skidmarks[0].intensity);
    }

    [Fact]
    public void NegativeIntensityAndCloseSectionsAddNothing()
    {
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, Vector3.Up, -0.1f, -1));
        var first = marks.AddSkidMark(Vector3.Zero, Vector3.Up, 0.5f, -1);
        Assert.Equal(first, marks.AddSkidMark(new Vector3(0, 0, 0.05f), Vector3.Up, 0.5f, first));
        Assert.Equal(1, marks.numMarks);
    }

    [Fact]
    public void TheRingDropsTheOldestSegments()
    {
        Lay(9);
        Assert.Equal(6, DrawnSegments());
    }

    [Fact]
    public void SegmentsOverwrittenByNewMarksAreNotDrawnAnyMore()
    {
        Lay(7);
        Assert.Equal(6, DrawnSegments());
        // Passing -1 starts a separate mark, so these four add no segments. After seven sections
        // they take slots 7, 0, 1 and 2, which cuts the old trail to two segments, or 2 * 6 = 12
        // indices.
        for (var i = 0; i < 4; i++)
            marks.AddSkidMark(new Vector3(5, 0, 3 * i), Vector3.Up, 0.5f, -1);
        Assert.Equal(2, DrawnSegments());
        Assert.Equal(12, marks.mesh.IndexCount);
    }
}
