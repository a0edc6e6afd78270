namespace VaredadOrad.UI;

/// <summary>A page of fixed slots, left to right and then top to bottom, that fill its area exactly.</summary>
public sealed class Grid : Component
{
    /// <summary>
    /// A share of a cell that a page may fall short by and still hold it: sizes measured through transforms carry
    /// rounding, and a page made to fit its cells exactly must not lose a row to it.
    /// </summary>
    const float FitTolerance = 1e-4f;

    public Vector2 elementMargin;
    public float depthElementOffset = -0.1f;
    public readonly List<SceneObject> boundElements = [];
    public Vector3[,] gridSlots = new Vector3[0, 0];
    public Bounds gridMaxBounds;
    public Bounds gridCellSize;
    Vector3 lastPosition;

    public Bounds GridBounds
    {
        get => gridMaxBounds;
        set
        {
            gridMaxBounds = value;
            CalculateSlots();
        }
    }

    /// <summary>The page's size, its area centred on the grid's object.</summary>
    public Vector2 Size
    {
        get => new(gridMaxBounds.Size.X, gridMaxBounds.Size.Y);
        set => GridBounds = new Bounds(Transform.Position, new Vector3(value.X, value.Y, 0));
    }

    public Bounds GridCellSize
    {
        get => gridCellSize;
        set
        {
            gridCellSize = value;
            CalculateSlots();
        }
    }

    public int Columns => gridSlots.GetLength(0);

    public int GridCapacity => gridSlots.Length;

    public IReadOnlyList<SceneObject> Elements => boundElements;

    protected override void OnCreated() => lastPosition = Transform.Position;

    /// <summary>Places the object in the next free slot, its bounds centred there; false when the page is full.</summary>
    public bool AddElement(SceneObject element)
    {
        if (boundElements.Count >= GridCapacity)
        {
            Log.Info($"{SceneObject.Name} ?????? OVER CAPACITY");
            return false;
        }
        boundElements.Add(element);
        element.Transform.SetParent(Transform);
        var (column, row) = GetGridCoordinates(boundElements.Count - 1);
        var offset = element.Get<BoundsObject>() is { } bounds ? bounds.TransformOffset : Vector3.Zero;
        element.Transform.Position = gridSlots[column, row] + offset;
        return true;
    }

    public (int Column, int Row) GetGridCoordinates(int index) =>
        Columns == 0 ? (0, 0) : (index % Columns, index / Columns);

    /// <summary>Forgets the placed objects; they stay where they are.</summary>
    public void Clear() => boundElements.Clear();

    protected override void OnFrame()
    {
        if (Transform.Position == lastPosition)
            return;
        lastPosition = Transform.Position;
        gridMaxBounds = gridMaxBounds with { Center = lastPosition };
        CalculateSlots();
    }

    void CalculateSlots()
    {
        if (gridCellSize == default)
            return;
        var content = new Vector2(gridCellSize.Size.X, gridCellSize.Size.Y);
        var cell = content + elementMargin;
        var page = Size;
        var columns = cell.X > 0 ? (int)(page.X / cell.X + FitTolerance) : 0;
        var rows = cell.Y > 0 ? (int)(page.Y / cell.Y + FitTolerance) : 0;
        if (columns < 1 || rows < 1)
        {
            gridSlots = new Vector3[0, 0];
            return;
        }
        var spare = new Vector2((page.X - cell.X * columns) / columns, (page.Y - cell.Y * rows) / rows);
        cell = content + elementMargin + spare;
        var min = gridMaxBounds.Min;
        var max = gridMaxBounds.Max;
        var first = new Vector3(min.X + cell.X / 2, max.Y - cell.Y / 2, gridMaxBounds.Center.Z + depthElementOffset);
        gridSlots = new Vector3[columns, rows];
        for (var c = 0; c < columns; c++)
        for (var r = 0; r < rows; r++)
            gridSlots[c, r] = first + new Vector3(cell.X * c, -cell.Y * r, 0);
    }
}
