/*
 * Installs the level catalogue and checks two things looked up through it or beside it: the
 * loading hints of a mode, and the templates behind waypoint markers.
 */
using VaredadOrad.Content;
using VaredadOrad.Hints;

namespace VaredadOrad.Tests;

public sealed class GoalsContentTests
{
    [Fact]
    public void The_loading_screen_tips_read_back_a_modes_own_tips_first_and_then_the_shared_ones()
    {
        using var app = new TestApp();
        LevelCatalogue.Install();
        var tips = new HintsDataManager();

        var all = tips.hintsModeData[GameMode.PuzzleParking];
        // Slices as many entries off the end as there are shared tips, so their order counts too.
        Assert.Equal(tips.defaultHintsData, all[^tips.defaultHintsData!.Length..]);
        Assert.NotEqual(Hint.ErrorHint, tips.GetRandomHint(GameMode.PuzzleParking));
        // One past the last valid index gives ErrorHint, not an exception.
        Assert.Equal(Hint.ErrorHint, tips.GetHint(GameMode.PuzzleParking, all.Length));
    }

    [Fact]
    public void Every_marker_a_waypoint_can_load_is_there_and_is_a_marker()
    {
        using var app = new TestApp();
        LevelCatalogue.Install();
        string[] paths =
        [
            .. new Waypoint().waypointVisualPathTab,
            .. Enumerable.Range(1, 4).Select(static size => $"Templates/Particles/ArrowParticles{size}"),
        ];
        Assert.All(paths, path => Assert.NotNull(Resources.Load<Template>(path)!().Get<WaypointVisual>()));
    }
}
