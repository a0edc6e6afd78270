/*
 * Spawns the finish line turned 90 degrees and compares the bounds of its chequers with its box
 * collider, so visuals that ignored the line's turn or size would show swapped or wrong extents.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class FinishLineTests
{
    [Fact]
    public void The_chequers_cover_the_finish_zone_flat_on_the_ground_and_turn_with_it()
    {
        using var app = new TestApp();
        var line = ((Template)FinishLine.Build).Spawn(new Vector3(-6.5f, 0, 29.6f), Quaternion.FromEuler(0, 90, 0));
        app.Run(2);

        var chequers = line.Get<EnterZoneFinish>()!.zoneVisualsInstance!;
        var bounds = Util.CalculateObjectBounds(chequers);
        var zone = line.Get<BoxCollider>()!.Size;
        Assert.Equal(line.Transform.Position.Flat, bounds.Center.Flat);
        // Turned a quarter, the line's width runs along z.
        Assert.Equal(zone.X, bounds.Size.Z, 3);
        Assert.Equal(zone.Z, bounds.Size.X, 3);
        // Slightly above the line's own height of 0.
        Assert.InRange(bounds.Center.Y, 0.02f, 0.08f);
    }
}
