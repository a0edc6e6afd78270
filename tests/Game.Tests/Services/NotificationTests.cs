/*
 * Checks how NotificationManager handles the gift notification and its stored due date, and which
 * ids and section names LeaderboardManager gives. The launch handler is called directly with the
 * notification's dictionary, and its effects are read from the ItemReceived event, Preferences and
 * the log.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheGiftNotificationLeavesAGiftWaitingUntilItIsGranted()
    {
        var manager = SceneObject.Create("Notifications").Add<NotificationManager>();
        var received = 0;
        NotificationManager.ItemReceived.Add(() => received++);
        // A notification without the NotificationInfo entry must not raise the event, so received
        // stays at 0 until the second call.
        manager.PluginManager_LaunchAfterLocalNotificationEvent(new() { ["other"] = 1 });
        Assert.Equal(0, received);
        manager.PluginManager_LaunchAfterLocalNotificationEvent(
            new() { ["NotificationInfo"] = "NotificationInfoRead" }
        );
        Assert.Equal(1, received);
        Assert.Equal(3, Preferences.GetInt("isItemToReceive"));
        Assert.Equal(1, Preferences.GetInt("wasPushSended"));

        manager.PlayerReceivedItem();
        Assert.False(NotificationManager.isItemToReceive);
        // Drops what the first grant logged, so that the empty log below shows the second grant
        // does nothing that is reported.
        app.Logged.Clear();
        manager.PlayerReceivedItem();
        Assert.Empty(app.Logged);
    }

    [Fact]
    public void TheDueDateIsKeptOrIsNow()
    {
        var manager = SceneObject.Create("Notifications").Add<NotificationManager>();
        // Nothing has been saved yet, so the current time is returned. The exact comparison relies
        // on Clock.Now giving the same instant for both reads.
        Assert.Equal(Clock.Now, manager.LoadSavedDateTime_pushShouldBeReceived());
        var due = new DateTime(2030, 5, 6, 7, 8, 9);
        manager.SaveDateTime_pushShouldBeReceived(due);
        Assert.Equal(due, manager.LoadSavedDateTime_pushShouldBeReceived());
    }

    [Fact]
    public void EveryDifficultyScoresOnTheNormalLeaderboard()
    {
        var boards = LeaderboardManager.Instance;
        Assert.Equal("leaderboard_Normal", boards.CreateLeaderboardID(GameDifficulty.Normal, VehicleType.Ridiz_Avade));
        // Even a bare 99 cast to GameDifficulty gets the normal board instead of an exception.
        Assert.Equal("leaderboard_Normal", boards.CreateLeaderboardID((GameDifficulty)99, VehicleType.Ridiz_Avade));
        Assert.Equal("Desert", boards.GetSectionName("level01", GameMode.PuzzleParking));
    }
}
