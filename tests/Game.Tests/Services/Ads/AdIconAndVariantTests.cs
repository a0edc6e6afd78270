/*
 * Covers where advert icons may appear and which look a button with variants takes. The placement
 * tests put AdvertIconPlacement objects into a scene and read the lists, states and popup counter
 * that AdvertIconManager keeps, with MenuManager opening and closing the windows that change them.
 * The variant tests switch looks on a Variants component and follow the choice into Preferences
 * and back. Place, Window and VariantButton build the objects, and the tests run frames before
 * reading state that depends on components having started.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class AdIconAndVariantTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The longer side is divided by the shorter, so 720x1280 counts as 16:9 too. The last two rows
    /// close in on the limit between the shapes: 1245/720 is about 1.729 and passes as wide, while
    /// 1243/720 is about 1.726 and falls to 4:3.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, AdIconScreenVariant.Aspect_16x9)]
    [InlineData(720, 1280, AdIconScreenVariant.Aspect_16x9)]
    [InlineData(1024, 768, AdIconScreenVariant.Aspect_4x3)]
    [InlineData(1245, 720, AdIconScreenVariant.Aspect_16x9)] // a little under 16:9 still counts as wide
    [InlineData(1243, 720, AdIconScreenVariant.Aspect_4x3)]
    public void APlaceSuitsTheScreenShapeItWasLaidOutForStandingEitherWay(
        int width,
        int height,
        AdIconScreenVariant fits
    )
    {
        // The screen size is given when an app is created, so each case needs a second app beside
        // the one of the fixture.
        using var screen = new App(
            new AppOptions
            {
                SavePath = app.SavePath,
                ScreenWidth = width,
                ScreenHeight = height,
            }
        );
        // Declared after the screen app, so it is disposed first: the app is left before it is
        // destroyed.
        using var _ = screen.Enter();
        Assert.True(AdvertIconManager.ScreenVariantMatch(AdIconScreenVariant.Aspect_Any));
        Assert.True(AdvertIconManager.ScreenVariantMatch(fits));
        var other =
            fits == AdIconScreenVariant.Aspect_16x9 ? AdIconScreenVariant.Aspect_4x3 : AdIconScreenVariant.Aspect_16x9;
        Assert.False(AdvertIconManager.ScreenVariantMatch(other));
    }

    [Fact]
    public void PlacesListInPriorityOrderAndOnlyThoseThatFitTheScreen()
    {
        var late = Place(IconPlacementVariant.MenuScenePlayMenu, 5);
        var early = Place(IconPlacementVariant.MenuScenePlayMenu, 1);
        // Priority 0 would put this place first, so its absence from the list shows that the shape
        // filter works.
        Place(IconPlacementVariant.MenuScenePlayMenu, 0, AdIconScreenVariant.Aspect_4x3);
        app.Run();
        var manager = AdvertIconManager.Instance;
        Assert.Equal([early, late], manager.iconPlacements[IconPlacementVariant.MenuScenePlayMenu]);
        // Removing the last place empties the list but keeps its key, so the variant is still
        // known while its count is 0.
        late.SceneObject.DestroyNow();
        early.SceneObject.DestroyNow();
        Assert.True(manager.HasIconVarian(IconPlacementVariant.MenuScenePlayMenu));
        Assert.Equal(0, manager.GetVariantIconCount(IconPlacementVariant.MenuScenePlayMenu));
    }

    [Fact]
    public void PopupsOverAnIconMenuCountOnceEachAndASceneLoadForgetsThem()
    {
        // Empty builders are enough here: only the scene change itself matters, and a name must be
        // registered before it is loaded.
        SceneLoader.Register("menu", _ => { });
        SceneLoader.Register("next", _ => { });
        SceneLoader.Load("menu");
        app.Run();
        Place(IconPlacementVariant.MenuScenePlayMenu, 0);
        app.Run();
        var manager = AdvertIconManager.Instance;
        manager.InitIcons();
        var settings = Window("Settings", MenuWindowType.PopupWindow);
        var unlock = Window("UnlockLevel", MenuWindowType.PopupWindow);
        var menus = MenuManager.Instance;

        // A popup opened before the icon menu never counted up, so its closing over the menu cannot count down.
        menus.OpenMenu(settings, false);
        menus.OpenMenu(Window("Play"), false);
        Assert.True(manager.variantState[IconPlacementVariant.MenuScenePlayMenu]);
        menus.CloseMenu(settings, false);
        Assert.Equal(0, manager.hidePopupCounter);

        // With the icon menu already open beneath, each popup adds one on opening and takes one
        // off on closing, so the counter goes 1, 2, 1, 0.
        menus.OpenMenu(settings, false);
        menus.OpenMenu(unlock, false);
        Assert.Equal(2, manager.hidePopupCounter);
        menus.CloseMenu(unlock, false);
        menus.CloseMenu(settings, false);
        Assert.Equal(0, manager.hidePopupCounter);

        // One popup is left open on purpose, so the counter stands at 1 when the scene changes.
        // Both checks follow without a frame in between, so the load itself must do the clearing.
        menus.OpenMenu(settings, false);
        SceneFlowManager.LoadSceneByName("next");
        Assert.Empty(manager.variantState);
        Assert.Equal(0, manager.hidePopupCounter);
    }

    [Fact]
    public void AVariantButtonShowsOneLookAndKeepsItPerKindOfScene()
    {
        var (button, looks) = VariantButton("Play", 3);
        app.Run();
        button.SetVariantEnable(1, SceneType.menu);
        Assert.Equal([false, true, false], looks.Select(look => look.IsActiveSelf));
        // The key joins the object's name and the kind of scene, here "Play" and "menu", so one
        // button can hold a different look in each kind of scene.
        button.SaveVariant(SceneType.menu);
        Assert.Equal(1, Preferences.GetInt("Playmenu"));

        // With three looks the valid numbers are 0 to 2. Both 3 and -1 hide all the looks, and 3
        // leaves index at the last valid choice, 1.
        button.SetVariantEnable(3, SceneType.menu);
        Assert.Equal([false, false, false], looks.Select(look => look.IsActiveSelf));
        Assert.Equal(1, button.index);
        button.SetVariantEnable(-1, SceneType.game);
        Assert.All(looks, look => Assert.False(look.IsActiveSelf));

        // Nothing is showing at this point, so look 1 can only come back from the stored value.
        button.LoadVariant(SceneType.menu);
        Assert.True(looks[1].IsActiveSelf);
    }

    [Fact]
    public void WithNoRemoteValuesEveryButtonOfTheTableStartsOnItsFirstLook()
    {
        var (play, playLooks) = VariantButton("Play", 2);
        var (garage, garageLooks) = VariantButton("Garage", 3);
        // A stored 1 that ends up as 0 proves that the starting look overwrites an earlier choice.
        // The null entry in the table must be passed over without stopping the buttons after it.
        Preferences.SetInt("Playgame", 1);
        SceneObject
            .Create("Variants")
            .Add(new VariantsManager { ExperimentsTable = [play, null, garage], type = SceneType.game });
        app.Run(2);
        Assert.True(playLooks[0].IsActiveSelf && garageLooks[0].IsActiveSelf);
        Assert.Equal(0, Preferences.GetInt("Playgame"));
        Assert.True(Preferences.Has("Garagegame"));
    }

    /// <summary>
    /// The default shape matches the screen of the fixture's app, so a place is filtered out only
    /// when a test asks for another shape.
    /// </summary>
    AdvertIconPlacement Place(
        IconPlacementVariant variant,
        int priority,
        AdIconScreenVariant shape = AdIconScreenVariant.Aspect_16x9
    ) =>
        SceneObject
            .Create("Icon place")
            .Add(
                new AdvertIconPlacement
                {
                    iconVariant = variant,
                    priority = priority,
                    iconScreenVariant = shape,
                }
            );

    static MenuWindow Window(string name, MenuWindowType type = MenuWindowType.NormalWindow) =>
        SceneObject.Create(name).Add(new MenuWindow { windowType = type });

    /// <summary>
    /// The name given here becomes the first part of the preference key that the tests read.
    /// </summary>
    static (Variants Button, SceneObject[] Looks) VariantButton(string name, int count)
    {
        var holder = SceneObject.Create(name);
        var looks = Enumerable.Range(0, count).Select(i => holder.AddChild($"Look {i}")).ToArray();
        var button = holder.Add(new Variants { ButtonVariants = looks });
        return (button, looks);
    }
}
