/*
 * Checks the download of a level from a server: no request without an address, a good file placed
 * in the running game, and an unreadable one reported through the callback. The callback gets null
 * on success and an error text otherwise. LevelServer answers on a background task while
 * RunUntilAnswered keeps stepping the game, since the answer arrives in real time and not in game
 * time.
 */
using System.Net;
using System.Net.Sockets;

namespace VaredadOrad.Tests;

public sealed class LevelDownloadTests
{
    [Fact]
    public void Nothing_is_asked_for_while_no_level_server_is_set()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var heard = 0;

        manager.LoadLevelDownload("level07", _ => heard++);
        app.Run(5);

        Assert.Equal(0, heard);
        Assert.True(app.HasLogged(LogLevel.Warning, "no level server is set"));
        Assert.Equal(GameState.Playing, manager.GameState);
    }

    [Fact]
    public void A_downloaded_level_is_placed_and_one_that_does_not_read_is_reported()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var level = Serializer.Serialize(LevelFixture.Level(20, (LevelFixture.ConePath, new(7, 0, 7))))!;
        var damaged = LevelFixture.Level(20, (LevelFixture.ConePath, new(8, 0, 8)));
        // A null element can still be written, so these bytes are a well-formed file with a bad
        // record in it, unlike the plain text that "bad" receives.
        damaged.Elements![LevelFixture.ConePath].Add(null!);
        var damagedBytes = Serializer.Serialize(damaged)!;
        using var server = new LevelServer(name =>
            name switch
            {
                "/good.txt" => level,
                "/damaged.txt" => damagedBytes,
                _ => "not a level"u8.ToArray(),
            }
        );
        manager.levelURL = server.Address;
        List<string?> heard = [];

        manager.LoadLevelDownload("good", heard.Add);
        // Each request is answered before the next is sent, so the places in the list match the
        // order of the calls.
        RunUntilAnswered(app, () => heard.Count == 1);
        manager.LoadLevelDownload("bad", heard.Add);
        RunUntilAnswered(app, () => heard.Count == 2);
        manager.LoadLevelDownload("damaged", heard.Add);
        RunUntilAnswered(app, () => heard.Count == 3);

        Assert.Null(heard[0]);
        Assert.StartsWith("Serialization error", heard[1]);
        Assert.StartsWith("Serialization error", heard[2]);
        // Checked after both failures: the cone is still the one at (7, 0, 7), so neither bad file
        // replaced the good level.
        Assert.True(Find.Named("Cone")!.Transform.Position.Near(new(7, 0, 7)));
    }

    /// <summary>Steps the game while the server answers in real time.</summary>
    internal static void RunUntilAnswered(TestApp app, Func<bool> answered)
    {
        // A stopwatch is used because the game's clock moves with the frames and says nothing
        // about how long the server takes.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!answered() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            app.Run();
            // The short sleep leaves time to the server's task and keeps the loop from spinning.
            Thread.Sleep(2);
        }
        Assert.True(answered(), "The level server did not answer within 10 s.");
    }

    /// <summary>Answers each request with the bytes for its path, on a port of the loopback address.</summary>
    internal sealed class LevelServer : IDisposable
    {
        readonly HttpListener listener = new();

        public LevelServer(Func<string, byte[]> answer)
        {
            // Port 0 makes the system pick a free port. HttpListener needs a definite number in
            // its prefix, so the probe learns one and is stopped before the listener takes it.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}/";
            listener.Prefixes.Add(Address);
            listener.Start();
            // Requests are served one after another. Closing the listener makes the pending wait
            // throw, which ends the loop; the task is discarded, so the exception does not reach
            // the test.
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    var context = await listener.GetContextAsync();
                    var bytes = answer(context.Request.Url!.AbsolutePath);
                    await context.Response.OutputStream.WriteAsync(bytes);
                    // Closing the response completes it; without this the client would go on
                    // waiting for the end of the body.
                    context.Response.Close();
                }
            });
        }

        public string Address { get; }

        public void Dispose() => listener.Close();
    }
}
