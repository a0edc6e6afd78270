using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>What a drive sounds like, heard through a recording of its mix in place of a speaker.</summary>
static class SoundJourneys
{
    const string Level = "level56"; // a lap of the drift track in the sports car, the widest spread of revs in a drive
    const float EndScreenSeconds = 4; // the stars and figures chime in as they count up

    /// <summary>A level driven by its route, from the home screen to the stars and chimes of its end screen.</summary>
    [Journey("drive-sound")]
    static void DriveSound(Player player) => HearDrive(player, wavePath: null);

    /// <summary>Records the drive from the home screen to its end screen, writes it if asked, and judges it.</summary>
    public static void HearDrive(Player player, string? wavePath)
    {
        var recorder = new MixRecorder();
        player.Run.Record(recorder);
        LevelDoor.Open(player, Level);
        CarPilot.DriveAndPark(player, ParkingLevels.Named(Level)!);
        player.Wait(EndScreenSeconds);

        if (wavePath is not null)
        {
            WaveFile.Write(wavePath, recorder.Mix, MixRecorder.Rate);
            Console.WriteLine($"      written to {Path.GetFullPath(wavePath)}");
        }
        var check = new SoundCheck(recorder);
        foreach (var figure in check.Figures())
            Console.WriteLine($"      {figure}");
        if (check.Faults.Count > 0)
            throw new PlaytestFailure($"The drive's sound is at fault: {string.Join("; ", check.Faults)}.");
    }
}
