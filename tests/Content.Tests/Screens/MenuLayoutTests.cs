/*
 * Opens menu windows and compares the positions, sizes and layers of named objects with figures
 * worked out through the Ui helpers. Open brings up the menu and a window and lets it settle;
 * Local then reads a position relative to the object's parent, so the expected values hold
 * wherever the parent stands.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>The menu windows whose cards and rows are laid out on grids, and the level list that draws only its page in view.</summary>
public sealed class MenuLayoutTests
{
    static void Open(TestApp app, string window)
    {
        GameStart.ReachTheMenu(app);
        MenuManager.Instance.OpenMenu(window);
        app.RunFor(1);
    }

    static Vector3 Local(string path) => Find.Named(path, includeInactive: true)!.Transform.LocalPosition;

    [Fact]
    public void OnlyTheLevelPageInViewIsDrawnOnceTheListSettles()
    {
        using var app = new TestApp();
        Open(app, LevelsWindow.MenuName);
        var list = Find.Named("level01")!.GetInParents<SlideList>()!;

        // Both cards are active and can be found by name; only the layer tells whether they are
        // drawn. Level 1 is on the first page and level 9 on the second.
        Assert.Equal(Layers.GUI, Find.Named("level01")!.Layer);
        Assert.Equal(Layers.GUIInvisible, Find.Named("level09")!.Layer);

        list.SwitchToElementByOne(1);
        app.Run();
        // Right after the switch the old page is still sliding out, so it has to stay drawn; it is
        // hidden only once the list has settled.
        Assert.Equal(Layers.GUI, Find.Named("level01")!.Layer);
        app.RunFor(1);
        Assert.Equal(Layers.GUIInvisible, Find.Named("level01")!.Layer);
        Assert.Equal(Layers.GUI, Find.Named("level09")!.Layer);
    }

    [Fact]
    public void TheModeCardsStandOneUnderTheOtherFromTheTopOfTheirColumn()
    {
        using var app = new TestApp();
        Open(app, GameModeWindow.MenuName);

        var first = Find.Named("Mode cards", includeInactive: true)!.Transform.Children[0];
        Assert.Equal("01 PuzzleParking", first.SceneObject.Name);
        Assert.True(first.LocalPosition.Near(new Vector3(0, 0, -0.1f)), $"{first.LocalPosition}");
        Assert.True(Local("Mode cards").Near(Ui.At(0, 40, -0.9f)));
    }

    [Fact]
    public void TheShopsOffersStandSideBySideAndItsVehiclesOneUnderTheOtherInTheOrderTheyAreSold()
    {
        using var app = new TestApp();
        Open(app, "Shop");

        Assert.True(Local("Offers/Free coin").Near(Ui.At(-164, 0)));
        Assert.True(Local("Offers/Video coins").Near(Ui.At(164, 0)));
        var rows = Find.Named("2 Vehicles/Rows", includeInactive: true)!.Transform.Children;
        Assert.Equal(3, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // Names start with the place in the order of sale, counted from 1, so a row out of
            // order fails here.
            Assert.StartsWith($"{i + 1} ", rows[i].SceneObject.Name);
            // Rows are 88 apart and centred on the middle one: y is 88, 0 and -88 for the three.
            Assert.True(rows[i].LocalPosition.Near(Ui.At(0, 88 - i * 88)), $"{rows[i].SceneObject.Name}");
        }
    }

    [Fact]
    public void AWindowsVeilSpillsPastEveryEdgeOfTheScreenAndTheDrivesTouchAreasCoverIt()
    {
        using var app = new TestApp();
        Open(app, SettingsWindow.MenuName);
        var veil = Find.Named($"{SettingsWindow.MenuName}/Veil")!.Get<BorderedSprite>()!;
        // The veil measures 1344 by 784, which is 32 more on each side when it is centred on a
        // 1280 by 720 screen.
        Assert.True(veil.Size.Near(Ui.Px(1280 + 64, 720 + 64)), $"{veil.Size}");

        GameStart.OpenLevel(app, "level01");
        var screen = new Vector3(Ui.Px(1280), Ui.Px(720), 0);
        Assert.True(Find.Named("Camera Drag")!.Get<PickBox>()!.Size.Near(screen));
        Assert.True(Find.Named("End Animation", includeInactive: true)!.Get<PickBox>()!.Size.Near(screen));
    }
}
