/*
 * Checks the components that show or hide their own object according to some state: items held,
 * vehicle, services, gameplay type, remote value or open menu. Most tests build the component
 * through Element, change the state and read IsActiveSelf, which is the object's own switch and
 * ignores hidden parents. Several look without running a frame after the change, so the component
 * has to react within the call that makes it.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class ShowElementTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Puts the component on a holder that is finished before it enters the scene, at the root or
    /// under the given parent, then lets it run. The holder may already have hidden itself when
    /// this returns.
    /// </summary>
    T Element<T>(T component, SceneObject? parent = null)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(component);
        if (parent is null)
            holder.Spawn();
        else
            parent.AddChild(holder);
        app.Run();
        return component;
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 0, true)]
    [InlineData(false, 2, false)]
    public void AGameItemCountShowsOrWithTheFlagOffHides(bool flag, int held, bool shown)
    {
        // The items are there before the element is made, so the first check covers its starting
        // state, not a reaction to a change.
        StoreManager.Instance.AddGameItems(GameItemID.continue_level, held);
        var element = Element(new ShowElementWithGameItemCount { requiredCount = 2, stateWithRequiredCount = flag });

        Assert.Equal(shown, element.SceneObject.IsActiveSelf);
        StoreManager.Instance.AddGameItems(GameItemID.continue_level, 2);
        // Now 2 or 4 are held, so the requirement of 2 is met in all four rows and the flag alone
        // decides.
        Assert.Equal(flag, element.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AMismatchedModeLeavesAnObjectUnderAHiddenParentAsItIs()
    {
        // The vehicles are picked by index because the test only needs three different values.
        GameSettings.Instance.levelSettings.VehicleType = Enum.GetValues<VehicleType>()[3];
        var parent = SceneObject.Create("Parent");
        var element = Element(new ShowElementWithVehicle { gameModeActive = Enum.GetValues<VehicleType>()[3] }, parent);
        parent.SetActive(false);

        // The mismatch arrives while the parent is hidden, so the element's own switch stays on.
        GameSettings.Instance.levelSettings.VehicleType = Enum.GetValues<VehicleType>()[4];
        Assert.True(element.SceneObject.IsActiveSelf);
        parent.SetActive(true);
        // A third value makes this a new change; under a visible parent the same kind of mismatch
        // does hide the element.
        GameSettings.Instance.levelSettings.VehicleType = Enum.GetValues<VehicleType>()[5];
        Assert.False(element.SceneObject.IsActiveSelf);
        GameSettings.Instance.levelSettings.VehicleType = Enum.GetValues<VehicleType>()[3];
        // A hidden element still hears of the selection, or it could not come back here.
        Assert.True(element.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void ServiceElementsLookAgainEachTimeTheyAreShownOnceTheServicesAreUp()
    {
        // Waits for the services first, since the elements below are expected to find them
        // available as soon as they are made.
        app.RunUntil(() => ApplicationInitialization.IsInitialized);
        var boards = Element(new ShowElementWithGameCenterAvailable());
        var moreGames = Element(new ShowElementWithMoreGamesAvailable());
        var rating = Element(new ShowElementWithRateThisAppAvailable { stateWithRateThisApp = false });
        var offerWall = Element(new ShowElementWithOfferWall());
        Assert.True(boards.SceneObject.IsActiveSelf && moreGames.SceneObject.IsActiveSelf);
        Assert.True(rating.SceneObject.IsActiveSelf && offerWall.SceneObject.IsActiveSelf);

        (boards.stateWithGameCenter, moreGames.stateWithMoreGames, rating.stateWithRateThisApp) = (false, false, true);
        offerWall.stateWithOfferWall = false;
        foreach (var element in new Component[] { boards, moreGames, rating, offerWall })
        {
            element.SceneObject.SetActive(false);
            // With the flags turned round, the element looks again as it is switched on and hides
            // itself before SetActive returns.
            element.SceneObject.SetActive(true);
            Assert.False(element.SceneObject.IsActiveSelf);
        }
    }

    [Fact]
    public void AGameplayTypeElementLooksAsItIsMadeAndFollowsTheSelection()
    {
        var holder = new SceneObject("Challenge badge");
        holder.Add(new ShowElementWithGameplayType { gameplayTypeEnabled = GameplayType.AsyncMultiplayer });
        var badge = holder.Spawn();
        // No frame has run since Spawn, so the badge has already looked at the selection while it
        // was being made.
        Assert.False(badge.IsActiveSelf);

        GameSettings.Instance.levelSettings.GameplayType = GameplayType.AsyncMultiplayer;
        Assert.True(badge.IsActiveSelf);
    }

    [Fact]
    public void AnEmptyTextDoesNotMatchAMissingRemoteValue()
    {
        // The remote value is missing in this test: a null target matches it, an empty text does
        // not.
        var empty = Element(new ShowElementWithRemoteParameterValue { targetValue = "", stateWithValue = true });
        var missing = Element(new ShowElementWithRemoteParameterValue { targetValue = null, stateWithValue = true });

        empty.SetState();
        missing.SetState();

        Assert.False(empty.SceneObject.IsActiveSelf);
        Assert.True(missing.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AMenuElementFollowsTheNormalWindowsAndIgnoresPopups()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var shop = SceneObject.Create("Shop").Add(new MenuWindow());
        var other = SceneObject.Create("Other").Add(new MenuWindow());
        var popup = SceneObject.Create("Popup").Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        // The menu is matched by the name of the window's object.
        var element = Element(new ShowElementOnMenu { menuNames = ["Shop"] });
        Assert.False(element.SceneObject.IsActiveSelf);

        MenuManager.Instance.OpenMenu(shop, false);
        Assert.True(element.SceneObject.IsActiveSelf);
        MenuManager.Instance.OpenMenu(popup, false);
        MenuManager.Instance.CloseMenu(popup, false);
        // Neither opening nor closing the popup counts as leaving the shop.
        Assert.True(element.SceneObject.IsActiveSelf);
        MenuManager.Instance.OpenMenu(other, false);
        // Another normal window takes the shop's place, and that does hide the element.
        Assert.False(element.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AMenuElementsTweenShowsFromItsOwnStartTimeAndTurnsRoundMidWayFromTheMirroredTime()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var shop = SceneObject.Create("Shop").Add(new MenuWindow());
        var other = SceneObject.Create("Other").Add(new MenuWindow());
        var holder = SceneObject.Create("Badge");
        var tween = holder.Add(
            new SceneObjectAnimation
            {
                animationTime = 1,
                animationStartTime = 0.25f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.Zero,
                        scaleTo = Vector3.One,
                    }
                ),
            }
        );
        holder.Add(new ShowElementOnMenu { menuNames = ["Shop"] });
        // Longer than the 1 second tween, so a hiding tween played at the start is over before the
        // shop opens.
        app.RunFor(1.5f);
        Assert.False(tween.IsPlaying);

        MenuManager.Instance.OpenMenu(shop, false);
        Assert.True(tween.IsPlaying);
        // Showing begins at animationStartTime, not at 0.
        Assert.Equal(0.25f, tween.CurrentTime, 2);
        app.RunFor(0.25f);
        // Read before the other window opens, because that call turns the tween round at once.
        var at = tween.CurrentTime;
        MenuManager.Instance.OpenMenu(other, false);
        Assert.True(tween.IsReversed);
        // Reversed time counts from the other end of the 1 second: a tween at 0.4 goes on from
        // 0.6, so the scale does not jump.
        Assert.Equal(1 - at, tween.CurrentTime, 2);
    }
}
