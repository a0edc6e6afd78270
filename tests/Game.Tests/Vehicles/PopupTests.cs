/*
 * Checks the drop-down list of Popup with a simulated finger: a press opens it, letting go closes
 * it, and the place of letting go decides the choice. Chooser owns the open flag and the chosen
 * index, which Popup.List changes by reference while the panels are drawn.
 */
using VaredadOrad.Vehicles;

namespace VaredadOrad.Tests;

public sealed class PopupTests
{
    static readonly string[] Kinds = ["Sport", "Touring", "Offroad", "Truck"];
    static readonly Rect Area = new(100, 100, 160, 28);

    sealed class Chooser : Component
    {
        public bool isShown;
        public int chosen = 1;
        /// <summary>
        /// Goes up by 1 when the list closes and by 100 when the button below is pressed, so an
        /// expected 1 rules out both a second close and a leaked press.
        /// </summary>
        public int done;

        protected override void OnPanels()
        {
            if (Popup.List(Area, ref isShown, ref chosen, Kinds))
                done++;
            // A button under the open list, which must not take a press that the list holds.
            if (Panels.Button(new Rect(100, 200, 160, 28), "Below"))
                done += 100;
        }
    }

    /// <summary>
    /// Rows are 28 + 20 = 48 high, counted from the top of the area. With 2.5 the finger is at y =
    /// 221, in entry 2 and also over the button below. Letting go at the pressed spot or 20 rows
    /// down keeps entry 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(2.5f, 2)]
    [InlineData(20f, 1)]
    public void APressOpensTheListAndLettingGoOverAnEntryChoosesIt(float? rowsDown, int chosen)
    {
        using var app = new TestApp();
        var chooser = SceneObject.Create("Chooser").Add(new Chooser());
        app.Run();
        Put(app, Area.Center);
        Assert.True(chooser.isShown);
        // A tap lets go where it pressed; a choice moves down the list first.
        if (rowsDown is { } rows)
            Put(app, Area.Center with { Y = Area.Y + (Area.Height + 20) * rows + 1 });
        InputFeed.Current.LiftFinger();
        app.Run();
        Assert.Equal((false, chosen, 1), (chooser.isShown, chooser.chosen, chooser.done));
    }

    [Fact]
    public void TheDropDownKeepsItsIdentityApartFromTheControlsAroundIt()
    {
        using var app = new TestApp();
        app.Run();
        Assert.Equal(Popup.popupListHash, Popup.popupListHash);
        var first = Panels.ControlId(Popup.popupListHash);
        // The same hint asked for twice must give two different ids.
        var second = Panels.ControlId(Popup.popupListHash);
        Assert.NotEqual(first, second);
        Assert.True(first < -1 && second < -1, "apart from the panels' own numbers and from none");
    }

    static void Put(TestApp app, Vector2 topLeft)
    {
        // Panels count y from the top and the finger from the bottom, hence the flip. The frame
        // run afterwards lets the panels see the finger.
        InputFeed.Current.PutFinger(new Vector2(topLeft.X, Display.Height - topLeft.Y));
        app.Run();
    }
}
