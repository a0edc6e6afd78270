/*
 * Checks uploading a saved track over real HTTP to a small server inside the test process.
 * Settings and track go into the save folder before ServerConnect is added; UploadFile then
 * reports through one of two static signals, DataUploaded or FailedWhenConnectingWithServer.
 * RunUntil drives frames until the expected number of answers has come, and what the server kept
 * shows what was really sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

public sealed class GhostUploadTests
{
    [Fact]
    public void A_saved_track_is_posted_to_the_address_of_the_settings_and_a_track_that_cannot_be_read_is_not()
    {
        using var server = new UploadServer();
        using var app = new TestApp();
        SaveFolder.Write(
            ServiceSettings.FileName,
            Encoding.UTF8.GetBytes($$"""{ "ghostUploadServer": "{{server.Address}}" }""")
        );
        SaveFolder.Write(GhostManager.SavedFolder + "track.bin", [7, 8, 9]);
        SceneObject.Create("Upload").Add<ServerConnect>();
        List<string> uploaded = [];
        List<string> failed = [];
        ServerConnect.DataUploaded.Add(uploaded.Add);
        ServerConnect.FailedWhenConnectingWithServer.Add(failed.Add);

        ServerConnect.UploadFile(GhostManager.docsPath, "track", ".bin", "application/bin");
        // Success and failure are counted together, so a wrong outcome ends the wait at once and
        // shows in the asserts below instead of as a timeout.
        RunUntil(app, () => uploaded.Count + failed.Count == 1);
        ServerConnect.UploadFile(GhostManager.docsPath, "missing", ".bin", "application/bin");
        RunUntil(app, () => uploaded.Count + failed.Count == 2);

        Assert.Equal(["thanks"], uploaded);
        Assert.Single(failed);
        // Two uploads were asked for but one post arrived, so the unreadable track failed before
        // anything was sent.
        var body = Assert.Single(server.Bodies);
        Assert.StartsWith("/FileUpload.php ", body);
        Assert.Contains("level upload", body);
        Assert.Contains("_track.bin", body);
        // The server decodes as Latin-1, which maps each byte to the character of the same number,
        // so file bytes 7, 8, 9 can be searched for as text.
        Assert.Contains("\u0007\u0008\u0009", body);
    }

    [Fact]
    public void With_no_address_set_nothing_is_sent_and_the_upload_fails()
    {
        using var app = new TestApp();
        SaveFolder.Write(GhostManager.SavedFolder + "track.bin", [1]);
        SceneObject.Create("Upload").Add<ServerConnect>();
        List<string> failed = [];
        ServerConnect.FailedWhenConnectingWithServer.Add(failed.Add);

        ServerConnect.UploadFile(GhostManager.docsPath, "track", ".bin", "application/bin");
        RunUntil(app, () => failed.Count == 1);

        Assert.Equal("", ServerConnect.URL);
        Assert.True(app.HasLogged(LogLevel.Warning, "no upload address is set"));
    }

    static void RunUntil(TestApp app, Func<bool> answered)
    {
        // The limit is wall-clock time because the answer comes from another thread; the short
        // sleep gives that thread room between frames.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!answered() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            app.Run();
            Thread.Sleep(2);
        }
        Assert.True(answered(), "The upload was not answered within 10 s.");
    }

    /// <summary>Keeps the body of each post and answers "thanks", on a port of the loopback address.</summary>
    sealed class UploadServer : IDisposable
    {
        readonly HttpListener listener = new();

        public UploadServer()
        {
            // Port 0 makes the system pick a free port; the probe is stopped before the listener
            // takes over that number.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}";
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            listener.Start();
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    var context = await listener.GetContextAsync();
                    using var reader = new StreamReader(context.Request.InputStream, Encoding.Latin1);
                    // The body is stored before the answer is written, so it is already in the bag
                    // when the client hears "thanks".
                    Bodies.Add(context.Request.Url!.AbsolutePath + " " + await reader.ReadToEndAsync());
                    await context.Response.OutputStream.WriteAsync("thanks"u8.ToArray());
                    context.Response.Close();
                }
            });
        }

        public string Address { get; }

        public System.Collections.Concurrent.ConcurrentBag<string> Bodies { get; } = [];

        public void Dispose() => listener.Close();
    }
}
