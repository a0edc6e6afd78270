/*
 * Checks that the rewind button follows the recorder's state, and that a remote setting can take
 * it off the HUD.
 */
using System.Text;

namespace VaredadOrad.Tests;

public sealed class RewindButtonTests
{
    [Fact]
    public void TheRewindButtonStandsWhileTheDriveIsRecordedAndGoesWhileItIsRewound()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        GameStart.OpenLevel(app, "level01");
        var button = Find.Named("Rewindable/Rewind", includeInactive: true)!;
        Assert.True(button.IsActive);

        // Setting the state directly stands in for a rewind, so no drive has to be recorded first.
        GameStateRecorder.Instance!.State = GameStateRecorder.RecorderState.Rewinding;
        Assert.False(button.IsActiveSelf);
        GameStateRecorder.Instance.StartRecording();
        Assert.True(button.IsActive);
    }

    [Fact]
    public void WhereRewindingIsSwitchedOffTheHudHasNoRewindButton()
    {
        using var app = new TestApp();
        // The setting is written before the game starts; the check below then looks at the
        // button's parent, which is switched off as a whole.
        SaveFolder.Write(
            ServiceSettings.FileName,
            Encoding.UTF8.GetBytes("""{ "remote": { "ENABLE_TIME_REWIND": false } }""")
        );
        GameStart.ReachTheMenu(app);
        GameStart.OpenLevel(app, "level01");

        Assert.False(Find.Named("Rewindable", includeInactive: true)!.IsActiveSelf);
    }
}
