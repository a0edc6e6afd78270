namespace VaredadOrad.UI;

/// <summary>Lays the bounded children of its object out on its grid, in name order, over the area of its box.</summary>
public sealed class PlaceChildrenOnGrid : Component
{
    Grid? grid;

    protected override void OnFirstFrame()
    {
        grid = Get<Grid>();
        if (grid is null)
            return;
        var placed = GetAllInChildren<BoundsObject>()
            .OrderBy(static bounds => bounds.SceneObject.Name, StringComparer.InvariantCulture)
            .ToList();
        if (placed.Count == 0)
            return;
        grid.GridCellSize = placed[0].Bounds;
        if (Get<PickBox>() is { } box)
            grid.Size = new Vector2(box.Size.X, box.Size.Y);
        foreach (var bounds in placed)
        {
            if (bounds.SceneObject.IsActive)
                grid.AddElement(bounds.SceneObject);
        }
    }
}
