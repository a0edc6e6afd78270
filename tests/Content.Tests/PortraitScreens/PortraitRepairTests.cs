using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class PortraitRepairTests
{
    /// <summary>A kit used in the middle of a drive, with no crash to take back, mends the car where it is.</summary>
    [Fact]
    public void AKitUsedMidDriveMendsTheCarWithoutTakingTheDriveBack()
    {
        using var app = GameStart.UprightLevel("level01");
        var manager = GameManager.Instance!;
        manager.StartGame();
        app.RunFor(6);
        Assert.Equal(GameStateRecorder.RecorderState.Recording, GameStateRecorder.Instance!.State);

        var store = VehicleHealthDataManager.Instance!;
        store.RepairKitCount = 1;
        var repair = Find.First<Portrait.UI.RepairCarWindow>(includeInactive: true)!;
        var before = manager.ElapsedTime;
        repair.Repair(video: false);
        app.Run(2);

        Assert.Equal(0, store.RepairKitCount);
        Assert.True(manager.ElapsedTime >= before, $"the drive went back from {before} s to {manager.ElapsedTime} s");
    }

    /// <summary>The repair window says why its video button is greyed: the note shows exactly while no video is ready.</summary>
    [Fact]
    public void TheRepairWindowSaysWhenNoVideoCanBeHad()
    {
        using var app = GameStart.UprightLevel("level01");
        var repair = Find.First<Portrait.UI.RepairCarWindow>(includeInactive: true)!;
        repair.Show();
        app.Run(2);

        var note = repair.SceneObject.Child("No video")!;
        var watch = note.Require<Portrait.Advertisements.ShowElementWithVideoReady>();
        Assert.Equal(repair.repairPlacement, watch.placement);
        Assert.Equal(!Portrait.Advertisements.VideoManager.VideoReady(repair.repairPlacement), note.IsActiveSelf);
    }
}
