/*
 * Checks that two games running at once on separate threads do not disturb each other. The same
 * seeded physics scene is played once alone and then twice in parallel, and each run is reduced to
 * a text of its final state. Equal texts mean that neither the bodies, the dice nor the clock were
 * shared.
 */
namespace VaredadOrad.Tests;

public sealed class SideBySideTests
{
    [Fact]
    public async Task TwoGamesOnTwoThreadsAtOnceGiveTheSameGameAsOneAlone()
    {
        var alone = Play();
        // Each parallel run waits here until both have built their app, so the two really overlap.
        using var start = new Barrier(2);
        var together = await Task.WhenAll(OnItsOwnThread(() => Play(start)), OnItsOwnThread(() => Play(start)));

        Assert.Equal([alone, alone], together);
        Assert.Contains("Box11", alone);
    }

    /// <summary>
    /// LongRunning asks for a thread outside the pool, so a run that blocks at the barrier does not
    /// hold up a pool thread.
    /// </summary>
    static Task<string> OnItsOwnThread(Func<string> play) =>
        Task.Factory.StartNew(play, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>A pile of boxes knocked over by a ball thrown at a random angle, and what it left behind.</summary>
    static string Play(Barrier? start = null)
    {
        using var app = new TestApp(seed: 7);
        start?.SignalAndWait();
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(40, 1, 40) });
        List<Body> bodies = [];
        for (var i = 0; i < 12; i++)
        {
            var box = SceneObject.Create($"Box{i}");
            // Three columns at x = -1, 0 and 1, with integer division giving four rows: box 11
            // stands at x = 1, y = 0.5 + 3.
            box.Transform.Position = new(i % 3 - 1, 0.5f + i / 3, 0);
            box.Add(new BoxCollider());
            bodies.Add(box.Add(new Body { Mass = 20 }));
        }
        var ball = SceneObject.Create("Ball");
        ball.Transform.Position = new(Dice.Range(-1f, 1f), 1.5f, -6);
        ball.Add(new SphereCollider { Radius = 0.4f });
        var thrown = ball.Add(new Body { Mass = 50 });
        thrown.Velocity = new(Dice.Range(-1f, 1f), 1, 14);
        bodies.Add(thrown);

        app.RunFor(3);
        // The last line adds the next roll and the clock, which would reveal a different number of
        // rolls or steps even if the bodies agreed.
        return string.Join(
                '\n',
                bodies.Select(body =>
                    $"{body.Name} {body.Transform.Position:F5} {body.Transform.Rotation:F5} {body.Velocity:F5}"
                )
            ) + $"\n{Dice.Value} {Clock.Time}";
    }
}
