/*
 * Follows the player from the home screen through the levels window into a level, including the
 * video that unlocks a locked one. Buttons are pressed by calling OnButtonUp on objects found by
 * name, and results are read from labels, window states and saved scores. Scores and service
 * settings that a test needs are written before the menu is reached, so that the screens are built
 * with them in place.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class HomeScreenTests
{
    static void ReachTheMenu(TestApp app)
    {
        GameStart.ReachTheMenu(app);
        app.Run(2);
    }

    /// <summary>
    /// Gives the three stars' own active flags in order, so two stars read as true, true, false.
    /// Unlit stars are inactive objects, and without includeInactive the lookup would not find
    /// them.
    /// </summary>
    static bool[] LitStars(string level) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(star => Find.Named($"{level}/Star {star}", includeInactive: true)!.IsActiveSelf),
        ];

    [Fact]
    public void TheHomeScreenOpensOverTheCarParkAndNamesTheLevelToPlay()
    {
        using var app = new TestApp();
        ReachTheMenu(app);

        Assert.Equal(HomeScreen.MenuName, MenuManager.Instance.CurrentMenu?.Name);
        Assert.Equal("Level 1", Find.Named("Play/Level")!.Get<TextLabel>()!.Text);
        Assert.Equal([false, false, false], LitStars("level01"));
    }

    [Fact]
    public void ALevelsBestStarsShowOnItsCardAndTheNextLevelBecomesTheOneToPlay()
    {
        using var app = new TestApp();
        // The catalogue is installed here, ahead of ReachTheMenu, because the scores are loaded
        // and saved before the menu opens.
        Catalogue.Install(FrontEnd.Menu);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameConfigRecipe.CityCar
        );
        scores[0].StarCount = 3;
        scores[0].LevelState = LevelState.Gold;
        // Only the stars change and the level's state stays as loaded, so level 2 is still the one
        // offered for play.
        scores[1].StarCount = 2;
        LevelScoreDataManager.Instance.SaveModeScores(
            scores,
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameConfigRecipe.CityCar
        );
        ReachTheMenu(app);

        Assert.Equal([true, true, true], LitStars("level01"));
        Assert.Equal([true, true, false], LitStars("level02"));
        Assert.Equal("Level 2", Find.Named("Play/Level")!.Get<TextLabel>()!.Text);
    }

    [Fact]
    public void ChoosingALevelFromTheLevelsWindowStartsIt()
    {
        using var app = new TestApp();
        ReachTheMenu(app);
        MenuManager.Instance.OpenMenu(HomeScreen.LevelsMenuName);
        app.RunFor(1);

        Find.Named("level03")!.Get<UI.Button>()!.OnButtonUp();
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);

        // Reads loadedLevelSettings, which tells what the running level was started with, not just
        // what was selected.
        Assert.Equal("level03", GameSettings.Instance.loadedLevelSettings.LevelName);
        Assert.NotNull(MenuManager.Instance.GetMenu(MenuManager.PauseMenuName));
        Assert.NotNull(MenuManager.Instance.GetMenu(EndGameMenu.MenuName));
        Assert.NotNull(MenuManager.Instance.GetMenu(UnlockLevel.VideoAdCanceledMenuName));
        Assert.NotNull(MenuManager.Instance.GetMenu(UnlockLevel.VideoAdNotAvailableMenuName));
    }

    [Fact]
    public void TheLevelsWindowNamesTheModeAndThePauseNamesTheLevelAndItsTarget()
    {
        using var app = new TestApp();
        ReachTheMenu(app);
        MenuManager.Instance.OpenMenu(HomeScreen.LevelsMenuName);
        app.RunFor(1);
        Assert.Equal("PUZZLE PARKING", Find.Named("Mode")!.Get<TextLabel>()!.Text);

        Find.Named("level03")!.Get<UI.Button>()!.OnButtonUp();
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);

        // The pause window has not been opened, so its labels are searched for among inactive
        // objects as well.
        Assert.Equal("3", Find.Named("Level number", includeInactive: true)!.Get<TextLabel>()!.Text);
        var target = ParkingLevels.Named("level03")!.TargetTime;
        Assert.Equal(
            TextUtils.TimeFormater(target),
            Find.Named("Target time", includeInactive: true)!.Get<TextLabel>()!.Text
        );
    }

    /// <summary>
    /// A window that does not exist gives a null state, which counts as not open.
    /// </summary>
    static bool IsOpen(string window) =>
        MenuManager.Instance.GetMenu(window)?.CurrentMenuState == MenuWindow.MenuState.Open;

    // A whole video opens the level; one closed early, cancelled or missing says why and leaves it locked.
    [Theory]
    [InlineData("whole", 4f, null, null)]
    [InlineData("whole", 1f, "VideoAdCanceledMenu", "VIDEO STOPPED")]
    [InlineData("cancelled", null, "VideoAdCanceledMenu", "VIDEO STOPPED")]
    [InlineData("unavailable", null, "VideoAdNotAvailableMenu", "NO VIDEO")]
    public void AVideoForALockedLevelOpensItOnlyWhenWatchedToItsEnd(
        string end,
        float? watched,
        string? notice,
        string? title
    )
    {
        using var app = new TestApp();
        // For the first case this writes {"ads":{"videoEnd":"whole"}}. It has to be in the save
        // folder before the game starts up and reads its services' settings.
        SaveFolder.Write(
            ServiceSettings.FileName,
            System.Text.Encoding.UTF8.GetBytes("{\"ads\":{\"videoEnd\":\"" + end + "\"}}")
        );
        ReachTheMenu(app);
        MenuManager.Instance.OpenMenu(HomeScreen.LevelsMenuName);
        app.RunFor(1);

        var locked = Find.All<LevelButton>().First(button => button.state == LevelState.Locked);
        locked.OnButtonUp();
        app.RunFor(1);
        Assert.True(IsOpen(UnlockLevelWindow.MenuName));
        Find.Named($"{UnlockLevelWindow.MenuName}/Panel/Watch")!.Get<UI.Button>()!.OnButtonUp();
        app.Run(2);
        var card = Find.Named(AdCardWindow.VideoName);
        // The cases without a watching time expect no card at all.
        Assert.Equal(watched is not null, card is not null);
        if (card is not null)
        {
            // With the same "whole" setting, running for 4 before closing earns the level and
            // running for 1 does not.
            app.RunFor(watched!.Value);
            // The offer waits under the card for its end.
            Assert.True(IsOpen(UnlockLevelWindow.MenuName));
            card.Get<AdCardRun>()!.Close();
        }
        app.RunFor(1);

        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameSettings.Instance.levelSettings.VehicleType
        );
        // Level IDs count from 1 and the score array from 0, so level 6 is scores[5]. The level
        // must be unlocked exactly when no notice is expected.
        Assert.Equal(notice is null, scores[locked.levelID - 1].LevelState != LevelState.Locked);
        // The offer closes after each of the endings, whether the level was won or not.
        Assert.False(IsOpen(UnlockLevelWindow.MenuName));
        if (notice is null)
            return;
        Assert.True(IsOpen(notice));
        Assert.Equal(title, Find.Named($"{notice}/Panel/Title")!.Get<TextLabel>()!.Text);
        Find.Named($"{notice}/Panel/Close")!.Get<UI.Button>()!.OnButtonUp();
        app.RunFor(1);
        Assert.False(IsOpen(notice));
    }
}
