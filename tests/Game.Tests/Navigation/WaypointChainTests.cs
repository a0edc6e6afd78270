/*
 * Checks the order in which a chain of waypoints is visited, skipped, rewound and completed, and
 * how each waypoint chooses and places its marker. WaypointFixture.Playing starts a level with
 * waypoints of the given indices and hands back the manager, the chain and the points. Tests
 * either call VisitWaypoint or move the car and let frames pass, then read the active index, the
 * brightness of the markers and the events raised. The last class does the same for a HUD piece
 * that waits for its turn in the chain.
 */
namespace VaredadOrad.Tests;

public sealed class WaypointChainTests
{
    [Fact]
    public void The_next_three_show_at_falling_brightness_and_only_the_active_one_counts()
    {
        using var app = new TestApp();
        var (_, chain, points) = WaypointFixture.Playing(app, [0, 1, 2, 3]);
        var counted = new List<(int, bool)>();
        chain.WaypointVisited.Add((waypoint, result) => counted.Add((waypoint.Index, result)));

        Assert.Equal([1f, 0.25f, 0.1f, 0f], points.Select(WaypointFixture.Shown));
        Assert.Equal(chain.activeWaypointColor, points[0].waypointVisualInstance!.Color);
        Assert.False(points[3].waypointVisualInstance!.Shown);

        // The third waypoint is out of turn, so this visit raises no event. Only the first one
        // counts, and the second that follows gives the markers time to reach their new
        // brightness.
        points[2].VisitWaypoint();
        points[0].VisitWaypoint();
        app.RunFor(1);

        Assert.Equal([(0, true)], counted);
        Assert.Equal([0f, 1f, 0.25f, 0.1f], points.Select(WaypointFixture.Shown));
        Assert.Equal(WaypointManager.VisitedColor, points[0].waypointVisualInstance!.Color);
        Assert.Equal((1, points[1]), (chain.ActiveWaypointIndex, chain.ActiveWaypoint));
    }

    [Fact]
    public void The_last_visit_completes_the_chain_after_its_own_event_and_a_gap_never_completes()
    {
        using var app = new TestApp();
        var (_, chain, points) = WaypointFixture.Playing(app, [0, 1]);
        var heard = new List<string>();
        chain.WaypointVisited.Add((waypoint, _) => heard.Add($"visited {waypoint.Index}"));
        chain.allWaypointsVisited.Add(() => heard.Add("all"));

        // The last waypoint is visited twice on purpose: the repeat must add neither a visit nor a
        // second completion.
        points[0].VisitWaypoint();
        points[1].VisitWaypoint();
        points[1].VisitWaypoint();

        Assert.Equal(["visited 0", "visited 1", "all"], heard);
        // After completion the index is one past the end, 2 for two waypoints, while
        // ActiveWaypoint still gives the last one rather than null.
        Assert.Equal((2, points[1], true), (chain.ActiveWaypointIndex, chain.ActiveWaypoint, chain.VisitedAll));

        using var gapped = new TestApp();
        // Index 2 is missing from this chain. All three waypoints are visited, but the chain still
        // does not count as complete.
        var (_, gapChain, gapPoints) = WaypointFixture.Playing(gapped, [0, 1, 3]);
        gapPoints[0].VisitWaypoint();
        gapPoints[1].VisitWaypoint();
        gapPoints[2].VisitWaypoint();
        Assert.Equal((gapPoints[2], false), (gapChain.ActiveWaypoint, gapChain.VisitedAll));
    }

    [Fact]
    public void A_chain_that_allows_skipping_passes_a_waypoint_left_for_the_next_but_not_the_last()
    {
        using var app = new TestApp();
        var (manager, chain, points) = WaypointFixture.Playing(
            app,
            [0, 1],
            WaypointGroup.VisitMode.OrderedAllowSkipping
        );
        var counted = new List<(int, bool)>();
        chain.WaypointVisited.Add((waypoint, result) => counted.Add((waypoint.Index, result)));
        var car = manager.Vehicle!.Get<Body>()!;
        // Without gravity the car stays at the height it is placed at, so only the positions set
        // below decide what is passed.
        car.UsesGravity = false;

        // Standing at the start must not count as passing anything.
        app.RunFor(0.5f);
        Assert.Empty(counted);

        // Beside the first and then past it, towards the second.
        car.Transform.Position = new Vector3(8, 1, 20);
        app.Run(2);
        car.Transform.Position = new Vector3(8, 1, 26);
        app.Run(2);
        // The false result marks a waypoint that was passed by, as opposed to true for one that
        // was visited.
        Assert.Equal([(0, false)], counted);

        // Far beyond the second waypoint the car still gets no skip for it, because it is the
        // last; the list keeps its single entry.
        car.Transform.Position = new Vector3(8, 1, 80);
        app.Run(3);
        Assert.Equal([(0, false)], counted);
        Assert.False(chain.VisitedAll);
    }

    [Fact]
    public void A_rewind_makes_the_first_waypoint_not_visited_the_active_one_and_the_skip_watcher_resumes_after_it()
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var (manager, chain, points) = WaypointFixture.Playing(
            app,
            [0, 1, 2, 3],
            WaypointGroup.VisitMode.OrderedAllowSkipping
        );
        manager.Vehicle!.Get<Body>()!.UsesGravity = false;
        // Marks the first three as visited without driving, which leaves the fourth as the active
        // one.
        foreach (var point in points[..3])
            chain.HandleWaypointWaypointVisited(point, true);

        // Clears one visit as a rewind would and then reports the change, since the chain is told
        // of it by this call. It steps back from index 3 to 2.
        points[2].IsVisited = false;
        chain.WaypointStateChanged(points[2]);
        app.RunFor(1);

        // Brightness is counted from the new active waypoint: 1 for the third and 0.25 for the
        // fourth, with the two visited ones dark.
        Assert.Equal((2, points[2]), (chain.ActiveWaypointIndex, chain.ActiveWaypoint));
        Assert.Equal([0f, 0f, 1f, 0.25f], points.Select(WaypointFixture.Shown));

        // Back to recording, the watcher passes the third once the car leaves it for the fourth.
        hub.StartRewind();
        hub.StopRewind(GameStateRecorder.StopRewindMethod.Regular);
        app.Run(2);
        var car = manager.Vehicle.Transform;
        car.Position = new Vector3(8, 1, 60);
        app.Run(2);
        car.Position = new Vector3(8, 1, 66);
        app.Run(2);
        // Index 3 shows that watching went on from the third waypoint and did not start over at
        // the first.
        Assert.Equal(3, chain.ActiveWaypointIndex);
    }

    [Fact]
    public void A_retry_puts_the_parking_marker_away_until_the_waypoints_are_passed_again()
    {
        using var app = new TestApp();
        var (manager, _, _) = WaypointFixture.Playing(app, [0, 1]);
        var tracker = SceneObject.Create("Parking marker").Add(new FinishParkingTracking());
        app.Run();
        tracker.Enabled = true; // as once every waypoint is passed on the way to a parking place

        // The restart has to switch the tracker off by itself, as nothing else in this test
        // touches it after it was enabled.
        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        Assert.False(tracker.Enabled);
    }

    [Fact]
    public void A_paused_game_ignores_a_drive_through()
    {
        using var app = new TestApp();
        var (manager, chain, points) = WaypointFixture.Playing(app, [0]);
        // The pause comes before the move, so the car is already on the waypoint in each frame
        // that runs, and still the index stays at 0.
        manager.PauseLevel(true);
        manager.Vehicle!.Transform.Position = points[0].Transform.Position;
        app.Run(3);
        Assert.Equal(0, chain.ActiveWaypointIndex);
    }

    [Theory]
    [InlineData(WaypointVisualType.Ring)]
    [InlineData(WaypointVisualType.Column)]
    public void A_kind_whose_marker_is_missing_takes_the_default_marker_full_size_on_the_waypoint(
        WaypointVisualType kind
    )
    {
        using var app = new TestApp();
        WaypointFixture.InstallMarker();
        var gate = SceneObject.Create("Gate");
        gate.Transform.Position = new Vector3(0, 1, 20);
        // The marker has to match this zone's 6 by 4 by 2.
        gate.Add(new BoxCollider { IsZone = true, Size = new(6, 4, 2) });
        var waypoint = gate.Add(new Waypoint { waypointVisualType = kind });

        // Called directly, because no level or chain is running here to do it.
        waypoint.SetupVisual();

        var marker = waypoint.waypointVisualInstance!;
        Assert.True(marker.Size.Near(new Vector3(6, 4, 2)), $"{marker.Size}");
        // The marker stands 0.05 above the waypoint: 1 + 0.05.
        Assert.True(marker.Position.Near(new Vector3(0, 1.05f, 20)), $"{marker.Position}");
    }

    /// <summary>
    /// The pitch is not in plain proportion to distance. 40 m gives -45 and 80 m gives -90, but the
    /// same ratio would give -4.5 at 4 m, where the marker must stand upright at 0.
    /// </summary>
    [Theory]
    [InlineData(40, -45)]
    [InlineData(4, 0)]
    [InlineData(80, -90)]
    public void A_tilting_marker_lies_flat_far_off_and_stands_up_close(float metres, float pitch)
    {
        using var app = new TestApp();
        var waypoint = SceneObject.Create("Waypoint").Add(new Waypoint());
        Assert.Equal(pitch, waypoint.TiltFor(metres), 3);
    }

    /// <summary>
    /// The cases fit the width counted in half metres and rounded: 1.2 / 0.5 = 2.4 gives 2, 0.8 /
    /// 0.5 = 1.6 also gives 2, and 2.0 / 0.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 2)]
    [InlineData(0.8f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(2.0f, 4)]
    public void An_arrow_marker_is_chosen_by_the_waypoints_width(float width, int arrow)
    {
        using var app = new TestApp();
        var waypoint = SceneObject.Create("Waypoint").Add(new Waypoint { waypointVisualPath = Waypoint.OverwritePath });
        // The width is read from the X scale. The waypoint has no collider, so the scale is all
        // there is to go by.
        waypoint.Transform.LocalScale = new Vector3(width, 1, 1);
        Assert.Equal($"Templates/Particles/ArrowParticles{arrow}", waypoint.DefaultPath());
    }
}

public sealed class ShowOnSpecificCheckpointTests
{
    /// <summary>
    /// A value of -1 leaves that way of counting unused. With three waypoints, one from the end
    /// means two visits are needed.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2)] // from the end: shown as the last of three gates is the one left
    [InlineData(1, -1, 1)] // from the start: shown at the first visit
    public void AHudPieceStartedBeforeTheLevelWaitsForItsWaypoint(int fromStart, int fromEnd, int visitsToShow)
    {
        using var app = new TestApp();
        var piece = SceneObject.Create("Gauge");
        piece.Add(
            new VaredadOrad.Portrait.UI.ShowOnSpecificCheckpoint
            {
                checkpointFromStart = fromStart,
                checkpointFromEnd = fromEnd,
            }
        );
        // Lets the piece start while there is no level yet, so it has to catch up with the chain
        // that appears later.
        app.Run();
        var (_, _, points) = WaypointFixture.Playing(app, [0, 1, 2]);
        Assert.False(piece.IsActiveSelf);

        for (var visit = 0; visit < 3; visit++)
        {
            points[visit].VisitWaypoint();
            app.Run();
            // Once shown, the piece must stay shown through the remaining visits, hence the
            // comparison with at least visitsToShow.
            Assert.Equal(visit + 1 >= visitsToShow, piece.IsActiveSelf);
        }
    }

    [Fact]
    public void WithoutAChainThePieceStaysAsTheSceneLeftIt()
    {
        using var app = new TestApp();
        var piece = SceneObject.Create("Gauge");
        piece.Add(new VaredadOrad.Portrait.UI.ShowOnSpecificCheckpoint { checkpointFromEnd = 1 });
        // This level is started without the waypoint fixture, so there is no chain to count from
        // and the piece must not be hidden, although a checkpoint is set.
        LevelFixture.Playing(app);
        app.Run(3);
        Assert.True(piece.IsActiveSelf);
    }
}
