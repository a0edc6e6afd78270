/*
 * Checks the built suburb against SuburbPlan with physics queries and trigger bounds. One test
 * walks a car-sized box up every plot's drive and feels for kerbs with rays; the other pairs the
 * zones at both ends of the avenue. Both load the scenery afresh through Loaded.
 */
using VaredadOrad.Content;
using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Tests;

public sealed class SuburbSceneryTests
{
    /// <summary>From the road over the dropped kerb to the garage's back wall; where the door is down, a car stands on the drive.</summary>
    [Fact]
    public void EveryDriveIsClearAndFlushFromTheRoadIntoItsGarage()
    {
        using var app = Loaded();
        List<Collider> found = [];
        foreach (var plot in Plots)
        {
            // Depth grows from the road towards the house. With an open garage the walk goes on
            // nearly to its back wall; otherwise it stops before depth 0, short of the parked car.
            var end = HasOpenGarage(plot) ? SuburbPlot.FrontGarden + SuburbPlot.GarageDepth - 0.4f : 0;
            for (var depth = -PavementWidth - 1.5f; depth <= end - 1; depth += 0.5f)
            {
                // A car's width and more, from above the kerbs to above the camper van's roof.
                Physics.OverlapBox(plot.Drive(depth) + Vector3.Up * 1.3f, new Vector3(2.4f, 2.1f, 1), plot.Turn, found);
                // The message is built on every pass, even when nothing was found, hence the
                // null-conditional reads.
                Assert.True(
                    found.Count == 0,
                    $"Something standing at {found.FirstOrDefault()?.Bounds.Center} ({found.FirstOrDefault()?.Bounds.Size}) is in the way on the drive at {plot.Drive(depth)}."
                );
                // Rays down the middle and near both sides catch a low kerb that the box, whose
                // underside is 0.25 up, would pass over.
                foreach (var across in (float[])[-1.1f, 0, 1.1f])
                {
                    var point = plot.Drive(depth) + plot.Turn * new Vector3(across, 2.3f, 0);
                    Assert.True(Physics.CastRay(new Ray(point, Vector3.Down), out var ground));
                    Assert.True(ground.Point.Y < 0.03f, $"A kerb stands across the drive at {ground.Point}.");
                }
            }
        }
    }

    [Fact]
    public void EachEndOfTheAvenueWarnsAcrossItsWholeWidthBeforeItEndsTheRun()
    {
        using var app = Loaded();
        var warnings = Find.All<EndGameWarningTrigger>().Select(Zone).ToList();
        var ends = Find.All<EndGameTrigger>().Select(Zone).ToList();
        // The second value is the direction from that edge into the avenue: 1 at the west, -1 at
        // the east. The end zone must be centred within 1 of the edge, and the warning less than 8
        // inside it.
        foreach (var (edge, inwards) in (ReadOnlySpan<(float, float)>)[(Edges.West, 1), (Edges.East, -1)])
        {
            var end = Assert.Single(ends, zone => MathF.Abs(zone.Center.X - edge) < 1);
            var warning = Assert.Single(
                warnings,
                zone => MathF.Sign(zone.Center.X - edge) == inwards && MathF.Abs(zone.Center.X - edge) < 8
            );
            // Both zones must reach past the kerb and pavement on either side, or a car could get
            // round them.
            foreach (var zone in (Bounds[])[end, warning])
                Assert.True(zone.Min.Z < -AvenueKerb - PavementWidth && zone.Max.Z > AvenueKerb + PavementWidth);
        }

        static Bounds Zone(Component trigger) => trigger.SceneObject.Require<BoxCollider>().Bounds;
    }

    static TestApp Loaded()
    {
        var app = new TestApp();
        SceneLoader.Register(Scenery.SceneName(Scenery.Suburb), SuburbScenery.Build);
        SceneLoader.Load(Scenery.SceneName(Scenery.Suburb));
        app.Run(2);
        return app;
    }
}
