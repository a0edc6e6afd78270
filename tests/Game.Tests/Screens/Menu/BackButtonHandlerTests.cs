/*
 * Checks what the back key does in play, over popups, over a mission window and under a cover.
 * Each test sets up its windows on a shared stage, adds a BackButtonHandler and runs a frame
 * before any key is pressed. PressBack then feeds the key, and the test reads which windows are
 * open.
 */
namespace VaredadOrad.Tests;

public sealed class BackButtonHandlerTests : IDisposable
{
    readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so that a following call counts as
    /// a new press.
    /// </summary>
    void PressBack()
    {
        InputFeed.Current.SetKey(Key.Escape, true);
        stage.Run();
        InputFeed.Current.SetKey(Key.Escape, false);
        stage.Run();
    }

    [Fact]
    public void During_play_the_back_key_opens_the_pause_window_and_a_second_press_closes_it()
    {
        var pause = stage.Window(MenuManager.PauseMenuName);
        SceneObject.Create("Keys").Add<BackButtonHandler>();
        stage.Run();
        LevelFixture.Playing(stage.app);

        PressBack();
        Assert.Equal(MenuWindow.MenuState.Open, pause.CurrentMenuState);
        PressBack();
        Assert.Equal(MenuWindow.MenuState.Closed, pause.CurrentMenuState);
    }

    [Theory]
    [InlineData("DrivePopup", true)]
    [InlineData("Offer", false)]
    public void The_back_key_closes_a_popup_unless_it_is_one_it_leaves_open(string popup, bool staysOpen)
    {
        var window = stage.Window(popup, type: MenuWindowType.PopupWindow);
        SceneObject.Create("Keys").Add<BackButtonHandler>();
        stage.Run();
        stage.Manager.OpenMenu(popup, false);

        PressBack();

        // DrivePopup has to survive the key, while the ordinary popup closes.
        Assert.Equal(staysOpen, window.CurrentMenuState == MenuWindow.MenuState.Open);
    }

    [Fact]
    public void Over_a_window_the_level_waits_on_the_back_key_pauses_rather_than_closing_it()
    {
        stage.Window(StoryMissionDecription.MenuName);
        var pause = stage.Window(MenuManager.PauseMenuName);
        SceneObject.Create("Keys").Add<BackButtonHandler>();
        stage.Run();
        LevelFixture.Playing(stage.app);
        stage.Manager.OpenMenu(StoryMissionDecription.MenuName, false);

        PressBack();
        Assert.Equal(MenuWindow.MenuState.Open, pause.CurrentMenuState);
        PressBack();

        // The second press closes only the pause window, so the mission window beneath must be the
        // current one again.
        Assert.Equal(StoryMissionDecription.MenuName, stage.Manager.CurrentMenu?.Name);
    }

    [Fact]
    public void A_cover_over_every_window_takes_the_back_key_until_it_is_gone()
    {
        var popup = stage.Window("Offer", type: MenuWindowType.PopupWindow);
        SceneObject.Create("Keys").Add<BackButtonHandler>();
        stage.Run();
        stage.Manager.OpenMenu("Offer", false);
        var card = SceneObject.Create("Card").Add<Card>();
        var backs = 0;
        // The cover is registered with the card as its owner, and its callback takes the key in
        // place of the popup.
        PerApp.Get<BackKeyCovers>().Add(card, () => backs++);

        PressBack();
        Assert.Equal((1, MenuWindow.MenuState.Open), (backs, popup.CurrentMenuState));

        // Nothing removes the cover by hand: destroying its owner must be enough. The next press
        // then reaches the popup, and the callback count stays at 1.
        card.SceneObject.Destroy();
        stage.Run();
        PressBack();
        Assert.Equal((1, MenuWindow.MenuState.Closed), (backs, popup.CurrentMenuState));
    }

    /// <summary>
    /// An empty component whose lifetime decides how long the cover lasts.
    /// </summary>
    sealed class Card : Component;
}
