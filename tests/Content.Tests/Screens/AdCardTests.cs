/*
 * Checks what an ad card does to the game beneath it: a closed interstitial must give back running
 * time unless a pause menu still holds it, and the back key must end a video without touching the
 * window below. Both tests wait for a settled screen before showing the card, so that later
 * changes come from the card.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class AdCardTests
{
    [Theory]
    [InlineData(FrontEnd.Menu, false)]
    [InlineData(FrontEnd.Menu, true)]
    [InlineData(FrontEnd.Portrait, true)]
    public void A_card_closed_in_a_level_lets_time_run_again_unless_a_pause_opened_while_it_stood(
        FrontEnd frontEnd,
        bool paused
    )
    {
        using var app = new TestApp();
        Catalogue.Install(frontEnd);
        GameSettings.Instance.levelSettings.LevelName = "level01";
        SceneLoader.Load(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        app.Run(30);
        // The level's first lesson stops it until it is put away.
        MenuManager.Instance.CloseMenu(TutorialPopup.MenuName, false);
        // Time must be running before the card appears, or the zero checked below could be left
        // over from the lesson.
        app.RunUntil(() => !GameManager.Instance!.IsPaused);
        var card = AdCardWindow.ShowInterstitial("test", () => { });
        app.Run();
        Assert.Equal(0, Clock.TimeScale);
        if (paused)
            MenuManager.Instance.OpenMenu(MenuManager.PauseMenuName);
        app.Run(30);

        card.GetInChildren<AdCardRun>()!.Close();
        app.Run(30);

        Assert.Equal(paused ? 0 : 1, Clock.TimeScale);
    }

    [Fact]
    public void The_back_key_stops_a_video_and_reaches_no_window_beneath_it()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(SceneFlowManager.MenuSceneName);
        app.RunUntil(() => MenuManager.Instance?.CurrentMenu is not null);
        app.Run(30);
        var window = MenuManager.Instance.CurrentMenu!.Name;
        // Starting from null tells a callback that never ran from one that reported false.
        bool? whole = null;
        AdCardWindow.ShowVideo("test", ran => whole = ran);
        app.Run();

        // The key is held for one run and then released, as a real press would be.
        InputFeed.Current.SetKey(Key.Escape, true);
        app.Run();
        InputFeed.Current.SetKey(Key.Escape, false);
        app.Run(30);

        Assert.Equal(false, whole);
        Assert.Null(Find.Named(AdCardWindow.VideoName));
        Assert.Equal(window, MenuManager.Instance.CurrentMenu?.Name);
    }
}
