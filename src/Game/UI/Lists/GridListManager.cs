/*
 * Spreads a flat list of objects over as many pages as they need and adds each page to elements.
 * CreateListElements asks the overridable methods for the objects, the cell bounds and the page
 * size, then fills one Grid after another. Pages are kept in grids and reused: ClearList empties
 * and hides them, and GridAt shows them again in order.
 */
namespace VaredadOrad.UI;

/// <summary>Packs its element objects into pages of a grid; each page is one element of the slide list.</summary>
public class GridListManager : ListManager
{
    public Vector2 elementMargin;
    public readonly List<Grid> grids = [];
    protected List<SceneObject> listElementsTmp = [];

    /// <summary>
    /// Names sort as text, so item10 comes before item2. Objects with a Grid are left out because
    /// the pages are children of this same object.
    /// </summary>
    protected virtual List<SceneObject> CreateElementsForList() =>
        [
            .. Transform
                .Children.Select(static child => child.SceneObject)
                .Where(static child => child.Get<Grid>() is null)
                .OrderBy(static child => child.Name, StringComparer.InvariantCulture),
        ];

    protected virtual Bounds GetBounds() =>
        GetInChildren<BoundsObject>() is { } bounds && bounds.SceneObject != SceneObject ? bounds.Bounds : default;

    protected virtual Vector2 GetGridSize() => list?.VisibleArea ?? Vector2.Zero;

    protected override void CreateListElements()
    {
        listElementsTmp = CreateElementsForList();
        if (listElementsTmp.Count == 0)
            return;
        var cell = GetBounds();
        var pageSize = GetGridSize();
        var next = 0;
        // With 20 objects and 8 slots a page, this makes pages of 8, 8 and 4.
        for (var page = 0; next < listElementsTmp.Count; page++)
        {
            var grid = GridAt(page, pageSize, cell);
            // A page smaller than one cell has no slots. Without this exit, next would not advance
            // and the loop would make pages without end.
            if (grid.GridCapacity == 0)
            {
                Log.Warning("List size too small, set it bigger");
                return;
            }
            var placed = new List<BoundsObject>();
            // A full page takes no more, rather than being offered one more and refusing it.
            while (
                next < listElementsTmp.Count
                && grid.Elements.Count < grid.GridCapacity
                && grid.AddElement(listElementsTmp[next])
            )
            {
                if (listElementsTmp[next].GetInChildren<BoundsObject>() is { } bounds)
                    placed.Add(bounds);
                next++;
            }
            // A reused page keeps one bounds of its own, made anew for what it holds now.
            var pageBounds = grid.Get<BoundsObject>() ?? grid.SceneObject.Add(new BoundsObject());
            pageBounds.boundsMode = BoundsCalculation.BoundsObjects;
            pageBounds.boundsObjects = [.. placed];
            var element = grid.Get<ListElement>() ?? grid.SceneObject.Add(new ListElement());
            element.boundsObject = pageBounds;
            elements.Add(element);
        }
    }

    Grid GridAt(int index, Vector2 pageSize, Bounds cell)
    {
        Grid grid;
        if (index == grids.Count)
        {
            grid = SceneObject.AddChild($"grid{index + 1}").Add(new Grid());
            grids.Add(grid);
        }
        else
        {
            grid = grids[index];
            grid.SceneObject.SetActive(true);
        }
        grid.Transform.SetParent(Transform, keepWorldPose: false);
        grid.Transform.LocalPosition = Vector3.Zero;
        // The order counts: Size centres the area on the grid's position, so the grid is placed
        // first, and the margin is a plain field that takes effect when the setters below compute
        // the slots.
        grid.elementMargin = elementMargin;
        grid.Size = pageSize;
        grid.GridCellSize = cell;
        return grid;
    }

    public override void ClearList()
    {
        foreach (var grid in grids)
        {
            // A reused page that kept its elements would count them against its capacity.
            grid.Clear();
            grid.SceneObject.SetActive(false);
        }
        base.ClearList();
    }
}
