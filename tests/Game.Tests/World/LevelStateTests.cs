/*
 * Checks that objects such as coins keep their taken state across launches, filed by level and
 * game mode. Remembering stands in for such an object: it stores whatever state it is handed at
 * registration and raises StateChanged when taken. A test selects a level, registers objects,
 * raises a manager event that triggers the save, and calls Relaunch so that the next registration
 * has to read from the save folder.
 */
namespace VaredadOrad.Tests;

public sealed class LevelStateTests
{
    /// <summary>Something that remembers a flag, as a coin does.</summary>
    sealed class Remembering(string guid) : IPersistentLevelObject
    {
        /// <summary>
        /// The starting text differs from null, so a test can tell being handed no saved state from
        /// never being called at all.
        /// </summary>
        public object? Given { get; private set; } = "nothing yet";

        public string ElementGUID { get; set; } = guid;

        public ObjectStateSignal StateChanged { get; } = new();

        public void SetObjectState(object? state) => Given = state;

        /// <summary>
        /// False is the state that gets saved, and the value a later registration is expected to
        /// hand back.
        /// </summary>
        public void Take() => StateChanged.Raise(this, false);
    }

    static void Select(string level) => GameSettings.Instance.levelSettings.LevelName = level;

    [Fact]
    public void A_taken_object_is_saved_under_its_own_level_by_a_game_manager_that_was_there_first_and_comes_back_taken()
    {
        using var app = new TestApp();
        // The game manager exists before the state manager is first used, so the save depends on
        // the latter hooking into a manager that is already running.
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run();
        Select("level10");
        var coin = new Remembering("coin-a");
        PersistentLevelStateManager.Instance.RegisterClient(coin);
        Assert.Null(coin.Given);
        coin.Take();

        // The selection moves on before the restart's save: the state still belongs to level10.
        Select("level11");
        manager.GameRestart.Raise();

        Assert.True(SaveFolder.Exists(PersistentLevelStateManager.FileName("level10", GameMode.PuzzleParking)));
        Assert.False(SaveFolder.Exists(PersistentLevelStateManager.FileName("level11", GameMode.PuzzleParking)));
        app.Relaunch();
        Select("level10");
        var again = new Remembering("coin-a");
        // Two objects sharing an id both receive the saved state; the lookup does not use the
        // entry up.
        var twin = new Remembering("coin-a");
        var other = new Remembering("coin-b");
        foreach (var client in new[] { again, twin, other })
            PersistentLevelStateManager.Instance.RegisterClient(client);
        Assert.Equal(false, again.Given);
        Assert.Equal(false, twin.Given);
        Assert.Null(other.Given);
    }

    [Fact]
    public void Nothing_is_written_before_an_object_registers_or_for_a_change_made_after_the_last_save()
    {
        using var app = new TestApp();
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run();
        Select("level12");
        // With no object registered there is no level state to write, so an explicit save must not
        // create a file.
        PersistentLevelStateManager.Instance.SaveCurrentLevelPickupState();
        Assert.False(SaveFolder.Exists(PersistentLevelStateManager.FileName("level12", GameMode.PuzzleParking)));

        var coin = new Remembering("coin");
        PersistentLevelStateManager.Instance.RegisterClient(coin);
        // The finish saves while the coin is still untaken. The taking after it exists in memory
        // alone and is lost with the relaunch.
        manager.GameFinished.Raise();
        coin.Take();
        app.Relaunch();
        Select("level12");
        var again = new Remembering("coin");
        PersistentLevelStateManager.Instance.RegisterClient(again);
        Assert.Null(again.Given);
    }

    [Fact]
    public void A_level_file_that_does_not_read_starts_the_level_afresh_and_is_kept_from_the_next_save()
    {
        using var app = new TestApp();
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run();
        Select("level13");
        var file = PersistentLevelStateManager.FileName("level13", GameMode.PuzzleParking);
        // Three bytes that do not parse as level state, written before registration because that
        // is when the file is read.
        SaveFolder.Write(file, [1, 2, 3]);
        var coin = new Remembering("coin");

        PersistentLevelStateManager.Instance.RegisterClient(coin);
        coin.Take();
        manager.GameRestart.Raise();

        Assert.Null(coin.Given);
        // The unreadable file is kept in the damaged folder under its old name with a number
        // added, so the save that follows does not destroy it.
        Assert.Equal([1, 2, 3], SaveFolder.Read($"{SaveFolder.DamagedFolder}/level13_PuzzleParking.txt.1"));
        Assert.NotEqual([1, 2, 3], SaveFolder.Read(file));
    }
}
