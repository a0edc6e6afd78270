/*
 * Checks the popup that offers to open a locked level in return for watching a video. The
 * constructor builds the popup window, its label and its watch button around an UnlockLevel. The
 * tests then open the offer for a level number, press the button or raise the video's completion
 * event, and run some frames before reading the saved states through States.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class UnlockLevelTests : IDisposable
{
    readonly TestApp app = new();
    readonly UnlockLevel offer;
    readonly Button watch;
    readonly MenuWindow window;

    public UnlockLevelTests()
    {
        StoreFixture.Ship();
        var holder = new SceneObject("UnlockLevel");
        window = holder.Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        var label = holder.AddChild("Offer").Add(new TextLabel());
        watch = holder.AddChild("Watch").Add(new Button());
        offer = holder.Add(new UnlockLevel { missionName = label, unlockLevel = watch });
        holder.Spawn();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Reads the saved records afresh on each call, so an assertion sees what was stored and not
    /// what the popup holds.
    /// </summary>
    static LevelState[] States() =>
        [
            .. LevelScoreDataManager
                .Instance.LoadModeScores(StoreFixture.Mode, GameDifficulty.Normal, StoreFixture.First)
                .Select(record => record.LevelState),
        ];

    [Fact]
    public void AWatchedVideoOpensTheOfferedLevelAloneAndClosesTheOffer()
    {
        offer.OpenMenu(7);
        app.RunFor(1);
        Assert.Equal("UNLOCK MISSION 7 FOR", offer.missionName!.Text);

        watch.OnButtonUp();
        app.Run(4);

        // Level 7 is at index 6. The slices take its neighbours, the one record before it and all
        // after it; matching exactly two locked states also means that there are eight records.
        Assert.Equal(LevelState.Unlocked, States()[6]);
        Assert.Equal([LevelState.Locked, LevelState.Locked], States()[5..6].Concat(States()[7..]));
        Assert.NotEqual(MenuWindow.MenuState.Open, window.CurrentMenuState);
    }

    [Fact]
    public void OnlyTheUnlockVideoOpensALevelAndOnlyOnce()
    {
        offer.OpenMenu(8);
        var unlocked = 0;
        LevelScoreDataManager.Instance.LevelUnlocked.Add((_, _, _, _) => unlocked++);

        VideoAdRequest.VideoAdCycleCompleted.Raise(VideoAdRequest.VideoAdVariant.CRASH);
        app.Run(4);
        Assert.Equal(0, unlocked);
        // Pressing the button already leads to a completed video within these frames, so the event
        // raised by hand is a second completion. One unlock in all shows that an offer is used up
        // by the first.
        watch.OnButtonUp();
        VideoAdRequest.VideoAdCycleCompleted.Raise(VideoAdRequest.VideoAdVariant.UNLOCK_LEVEL);
        app.Run(4);

        Assert.Equal(1, unlocked);
        Assert.Equal(LevelState.Unlocked, States()[7]);
    }

    [Fact]
    public void ALevelIsFoundByTheNumberInItsNameWhereNamesSkipNumbers()
    {
        Assert.Equal(4, UnlockLevel.IndexOfLevel(StoreFixture.Mode, 5));
        Assert.Equal(20, UnlockLevel.IndexOfLevel(StoreFixture.Mode, 21));
    }
}
