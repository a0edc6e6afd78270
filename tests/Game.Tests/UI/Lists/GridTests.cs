/*
 * Checks the paged grid from the inside out: how Grid derives its columns, rows and slot positions
 * from page and cell sizes, how GridListManager spreads its children over such pages in a
 * SlideList, and how a remote order rearranges buttons. Cells are plain objects whose bounds are
 * given outright by Cell, so the sizes in each test are exact.
 */
namespace VaredadOrad.Tests;

public sealed class GridTests
{
    static SceneObject Cell(string name, float width, float height)
    {
        var cell = SceneObject.Create(name);
        cell.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(width, height, 0)),
            }
        );
        return cell;
    }

    [Fact]
    public void SlotsShareTheSpareRoomSoThatTheCellsFillThePage()
    {
        using var app = new TestApp();
        var grid = SceneObject.Create("grid1").Add(new Grid { elementMargin = new Vector2(10, 10) });
        grid.Size = new Vector2(500, 300);
        grid.GridCellSize = new Bounds(Vector3.Zero, new Vector3(100, 90, 0));

        // A cell with its margin takes 110 by 100, so 4 columns and 3 rows fit in 500 by 300. The
        // 60 units left over in width are shared out, making each slot 125 wide, with its cell at
        // the slot's middle. Coordinates are column then row, filled row by row: index 9 is 9 % 4
        // = 1 and 9 / 4 = 2.
        Assert.Equal((4, 12), (grid.Columns, grid.GridCapacity));
        Assert.Equal(new Vector3(-250 + 62.5f, 150 - 50, -0.1f), grid.gridSlots[0, 0]);
        Assert.Equal(new Vector3(-250 + 62.5f + 125 * 3, 150 - 50 - 100 * 2, -0.1f), grid.gridSlots[3, 2]);
        Assert.Equal((1, 2), grid.GetGridCoordinates(9));
    }

    [Fact]
    public void APageMadeToFitItsCellsExactlyHoldsThemDespiteRounding()
    {
        using var app = new TestApp();
        var grid = SceneObject.Create("Mode cards").Add(new Grid { elementMargin = new Vector2(0, 2.888889f) });
        // A card of 104 pixels with a gap of 16, measured through the interface's transforms, in a row of 120.
        grid.Size = new Vector2(86.666664f, 21.666666f);
        // Cell height plus margin is 18.777779 + 2.888889 = 21.666668, a hair more than the page's
        // 21.666666. A bare division rounded down would give no row at all.
        grid.GridCellSize = new Bounds(Vector3.Zero, new Vector3(86.666664f, 18.777779f, 0));

        Assert.Equal(1, grid.GridCapacity);
    }

    [Fact]
    public void SevenElementsOnPagesOfFourMakeTwoPagesAndARefillReusesThem()
    {
        using var app = new TestApp();
        var holder = new SceneObject("Levels") { Layer = Layers.GUI };
        var list = holder
            .AddChild("List")
            .Add(new SlideList { visibleArea = new Vector2(44, 22), createBlockingColliders = false });
        var manager = holder.AddChild("Pages").Add(new GridListManager { list = list });
        // The cards are added before the holder spawns, so the manager finds them as its children.
        // Two across and two down fit on a page of 44 by 22.
        for (var i = 0; i < 7; i++)
            manager.SceneObject.AddChild(Cell($"card{i}", 20, 10));
        holder.Spawn();
        app.Run();

        Assert.Equal(2, list.elements.Count);
        Assert.Equal([4, 3], manager.grids.Select(grid => grid.Elements.Count));
        Assert.Equal(["grid1", "grid2"], list.elements.Select(element => element.SceneObject.Name));
        Assert.False(app.HasLogged(LogLevel.Info, "OVER CAPACITY"), "a full page was offered one more");

        manager.ClearList();
        Assert.All(manager.grids, grid => Assert.False(grid.SceneObject.IsActiveSelf));
        Assert.Empty(list.elements);
    }

    [Fact]
    public void APageSmallerThanACellMakesNoPagesAndSaysSo()
    {
        using var app = new TestApp();
        var holder = new SceneObject("Levels");
        var list = holder
            .AddChild("List")
            .Add(new SlideList { visibleArea = new Vector2(10, 10), createBlockingColliders = false });
        var manager = holder.AddChild("Pages").Add(new GridListManager { list = list });
        manager.SceneObject.AddChild(Cell("card", 20, 10));
        holder.Spawn();
        app.Run();

        Assert.Empty(list.elements);
        Assert.True(app.HasLogged(LogLevel.Warning, "List size too small, set it bigger"));
    }

    /// <summary>
    /// The order counts from 1 and repeats are dropped, so 2, 2, 1 gives "b a". 3 and 0 lie outside
    /// the two buttons, which leaves one of them unnamed, and the given order stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 1 }, "b a")]
    [InlineData(new[] { 1, 3 }, "a b")]
    [InlineData(new[] { 0, 2 }, "a b")]
    [InlineData(null, "a b")]
    public void ARemoteOrderIsUsedOnlyWhenItStillNamesEveryButton(int[]? order, string shown) =>
        Assert.Equal(shown, string.Join(' ', PlaceChildrenReorderedOnGrid.Reorder(["a", "b"], order)));
}
