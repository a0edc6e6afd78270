/*
 * Measures flat planes at known places, so that each expected box can be worked out by hand.
 * Util.PrepareMesh(20, 20) gives a plane of 2 by 2 with no depth, reaching 1 to either side of its
 * object. The tests take BoundsObject through its modes: without anything to draw, with renderers
 * on the object and its children, with the main renderer and a margin, and with other
 * BoundsObjects as parts. Bounds is read repeatedly where a stored box could grow.
 */
using VaredadOrad.Foundation;
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

/// <summary>How a menu element measures itself: by its renderers or its parts, widened by its margin.</summary>
public sealed class BoundsObjectTests
{
    // A plane two metres wide and two high about its object.
    static SceneObject Plane(string name, Vector3 at)
    {
        var plane = SceneObject.Create(name);
        plane.Transform.Position = at;
        plane.Add(new MeshRenderer(Util.PrepareMesh(20, 20)));
        return plane;
    }

    [Fact]
    public void AnElementWithNothingToDrawHasNoOffset()
    {
        using var app = new TestApp();
        var element = SceneObject.Create("Empty");
        element.Transform.Position = new Vector3(3, 4, 0);
        var empty = element.Add(new BoundsObject());
        Assert.Equal(Vector3.Zero, empty.TransformOffset);
    }

    [Fact]
    public void ARendererWithNothingToDrawDoesNotStretchTheBoxToTheOrigin()
    {
        using var app = new TestApp();
        var element = SceneObject.Create("Element");
        // This renderer has no mesh and sits at the origin. Counted as a point there, it would
        // stretch the box from 4..6 to 0..6 in x, giving centre 3 and width 6 instead of 5 and 2.
        element.Add(new MeshRenderer());
        element.AddChild("Plane", new Vector3(5, 0, 0)).Add(new MeshRenderer(Util.PrepareMesh(20, 20)));
        var box = element.Add(new BoundsObject()).Bounds;
        Assert.Equal((new Vector3(5, 0, 0), new Vector3(2, 2, 0)), (box.Center, box.Size));
    }

    [Fact]
    public void AMarginOnOneSideMovesTheCentreHalfWayAndWidensTheBoxOnceHoweverOftenItIsRead()
    {
        using var app = new TestApp();
        var plane = Plane("Plane", new Vector3(5, 0, 0));
        var measured = plane.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.MainRenderer,
                margin = new Margin { marginLeft = 2 },
            }
        );
        // The plane spans 4..6 in x and the margin of 2 takes it to 4..8, so the centre is 6 and
        // the width 4. Widening the stored box on each read would give 6 the second time.
        for (var read = 0; read < 3; read++)
        {
            var box = measured.Bounds;
            Assert.Equal(new Vector3(6, 0, 0), box.Center);
            Assert.Equal(new Vector3(4, 2, 0), box.Size);
        }
        // The offset runs from the centre of the box to the object: 5 - 6 = -1.
        Assert.Equal(new Vector3(-1, 0, 0), measured.TransformOffset);

        // Without its renderer the last box stands as it was, not widened again.
        plane.Get<MeshRenderer>()!.RemoveNow();
        // The component keeps its own reference to the renderer, so it has to be cleared as well
        // for the measuring to find none.
        measured.rendererThis = null;
        Assert.Equal(new Vector3(4, 2, 0), measured.Bounds.Size);
        Assert.Equal(new Vector3(4, 2, 0), measured.Bounds.Size);
    }

    [Fact]
    public void AnElementOfPartsSpansThemAll()
    {
        using var app = new TestApp();
        var left = Plane("Left", new Vector3(-3, 0, 0)).Add(new BoundsObject());
        var right = Plane("Right", new Vector3(3, 1, 0)).Add(new BoundsObject());
        var row = SceneObject
            .Create("Row")
            .Add(new BoundsObject { boundsMode = BoundsCalculation.BoundsObjects, boundsObjects = [left, right] });
        // Left covers x -4..-2 and y -1..1, right covers x 2..4 and y 0..2; together they reach
        // from (-4, -1) to (4, 2).
        var box = row.Bounds;
        Assert.Equal((new Vector3(-4, -1, 0), new Vector3(4, 2, 0)), (box.Min, box.Max));
        // Without a list of parts the result is the default box, even for an element that belongs
        // to no object.
        Assert.Equal(default, new BoundsObject { boundsMode = BoundsCalculation.BoundsObjects }.Bounds);
    }
}
