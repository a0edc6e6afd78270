namespace VaredadOrad.UI;

/// <summary>Lays given bounded objects out on its grid, in the order given, over a page area of a given size.</summary>
public sealed class PlaceBoundsObjectsOnGrid : Component
{
    public BoundsObject?[] boundsObjects = [];
    public Bounds bounds;

    protected override void OnFirstFrame()
    {
        if (Get<Grid>() is not { } grid || boundsObjects is not [{ } first, ..] || !first.Exists())
            return;
        grid.GridCellSize = first.Bounds;
        grid.Size = new Vector2(bounds.Size.X, bounds.Size.Y);
        foreach (var placed in boundsObjects)
        {
            if (placed.Exists() && placed.SceneObject.IsActive)
                grid.AddElement(placed.SceneObject);
        }
    }
}
