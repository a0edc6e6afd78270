namespace VaredadOrad.Playtest;

/// <summary>Journeys that play the same thing over and over, and check that nothing piles up.</summary>
static class SoakJourneys
{
    const int Rounds = 200; // of a load, a retry and a return each
    const int MemoryRoomMegabytes = 16; // what the managed heap may end above where it began

    /// <summary>
    /// A level loaded from the menu, retried from its pause window and left for the menu again, round after round: at
    /// the home screen the objects, components, routines, bodies and handlers come back to what they were after the
    /// first round, and the memory to within a little of it.
    /// </summary>
    [Journey("soak")]
    static void Soak(Player player)
    {
        // The first round makes what is made once and kept, such as pooled things and loaded art.
        Round(player);
        var (census, megabytes) = Measure(player);
        for (var round = 1; round < Rounds; round++)
            Round(player);
        var (after, megabytesAfter) = Measure(player);

        if (after != census)
            throw new PlaytestFailure(
                $"After {Rounds} rounds the game holds {after}, not {census} as after the first."
            );
        if (megabytesAfter > megabytes + MemoryRoomMegabytes)
            throw new PlaytestFailure(
                $"After {Rounds} rounds the managed heap holds {megabytesAfter} MB, against {megabytes} MB after the first."
            );
    }

    static void Round(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        LevelDoor.PassStory(player.Click("LEVELS").Click("1"));
        player.Hold(Key.W, seconds: 0.5f).Press(Key.Escape).Wait(seconds: 1);
        player.Click("RETRY").WaitFor(GameState.WaitingForPlayer);
        player.Hold(Key.W, seconds: 0.5f).Press(Key.Escape).Wait(seconds: 1);
        player.Click("MENU").WaitFor("LEVELS");
    }

    /// <summary>What is alive at the home screen once it has settled, and the managed heap after a full collection.</summary>
    static (Census Census, long Megabytes) Measure(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(3);
        return player.Read(static () => (Census.Take(), GC.GetTotalMemory(forceFullCollection: true) >> 20));
    }
}
