using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class CrashHandlingTests
{
    static (GameManager Manager, CrashHandling Crashes) Playing(TestApp app, bool endAtCrash = true)
    {
        var bytes = Serializer.Serialize(new GameConfig { EndGameAtCrash = endAtCrash })!;
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        var manager = LevelFixture.Playing(app);
        return (manager, CrashHandling.Instance!);
    }

    [Theory]
    [InlineData(CrashContext.RegularCrash, false, CrashHandlingResult.ContinueGame)]
    [InlineData(CrashContext.StuckCrash, false, CrashHandlingResult.ContinueGame)]
    [InlineData(CrashContext.CruelCrash, false, CrashHandlingResult.EndGame)]
    [InlineData(CrashContext.RegularCrash, true, CrashHandlingResult.EndGame)]
    public void A_crash_ends_the_level_only_where_crashes_end_it_or_a_pedestrian_was_hit(
        CrashContext context,
        bool endAtCrash,
        CrashHandlingResult answer
    )
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app, endAtCrash);
        var answers = new List<CrashHandlingResult>();
        crashes.ShouldGameEnd.Add(answers.Add);

        crashes.HandleCrash(context);

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void A_crash_inside_the_protection_goes_on_and_one_at_the_end_zone_cuts_it_short()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var (answers, cancels) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.InvulnerabilityCanceled.Add(() => cancels++);
        crashes.StartInvulnerability();
        app.RunFor(1);

        crashes.HandleCrash(CrashContext.RegularCrash);
        crashes.HandleCrash(CrashContext.EndAreaCrash);

        Assert.Equal([CrashHandlingResult.ContinueGame, CrashHandlingResult.EndGame], answers);
        Assert.Equal(1, cancels);
        Assert.False(crashes.CrashProtectionActive());
    }

    [Fact]
    public void No_protection_starts_when_it_lasts_no_time_and_late_presses_of_an_offer_do_nothing()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var (answers, started) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.InvulnerabilityStarted.Add(_ => started++);
        crashes.invulnerabilityDuration = 0;

        crashes.StartInvulnerability();
        crashes.ContinueGame();
        crashes.EndGame();

        Assert.Equal((0, 0), (started, answers.Count));
    }

    [Fact]
    public void A_restart_during_a_crash_delay_drops_the_question()
    {
        using var app = new TestApp();
        var (manager, crashes) = Playing(app);
        var (answers, canceled) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.CrashHandlingCanceled.Add(() => canceled++);

        crashes.HandleCrash(CrashContext.RegularCrash, 1);
        manager.RestartLevel();
        app.RunFor(2);

        Assert.Empty(answers);
        Assert.Equal(1, canceled);
    }

    [Fact]
    public void The_protection_ring_runs_down_with_the_window_and_goes_when_it_is_cut_short()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var ring = new SceneObject("Ring");
        var marks = new[] { ring.AddChild("1"), ring.AddChild("2"), ring.AddChild("3"), ring.AddChild("4") };
        var progress = ring.Add(new RoundProgress { segments = marks });
        var show = ring.Add(new SceneObjectAnimation { animationTime = 0.1f });
        ring.Add(new CrashInvulnerabilityIndicator { roundProgress = progress, enablingAnimation = show });
        ring.Spawn();
        app.Run();
        var passed = 0;
        progress.TimePassed.Add(() => passed++);

        crashes.StartInvulnerability();
        app.RunFor(3.1f);
        Assert.Equal(2, marks.Count(mark => mark.IsActiveSelf));
        app.RunFor(3);
        Assert.Equal((1, true), (passed, show.IsReversed));

        crashes.StartInvulnerability();
        app.RunFor(1);
        Assert.False(show.IsReversed);
        crashes.HandleCrash(CrashContext.EndAreaCrash);
        app.RunFor(3);

        Assert.Equal(1, passed);
        Assert.True(show.IsReversed);
    }
}
