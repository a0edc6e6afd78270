/*
 * Exercises web requests and file downloads against a server on the loopback address, which
 * records what it receives and answers through a delegate given by each test. Requests finish on a
 * worker; with DispatchEventsInMainThread set, their events are heard only while the app runs
 * frames. A test therefore adds its handlers first, sends, and calls RunUntil until the handlers
 * have been heard. Failures found before anything is sent are checked straight after the call,
 * with no frames run.
 */
using System.Text;
using Stelvar;
using HttpListenerContext = System.Net.HttpListenerContext;

namespace VaredadOrad.Tests;

public sealed class WebRequestTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static async Task Answer(HttpListenerContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        await context.Response.OutputStream.WriteAsync(bytes);
    }

    /// <summary>Runs frames until the request's events have reached the main thread.</summary>
    void RunUntil(Func<bool> done)
    {
        // The pump has to be in place before the loop, since the events being waited for come to
        // the main thread through it.
        Stelvar.MainThreadPump.Install();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            // Ten seconds is the limit for a lost event: the test then fails instead of looping
            // for good.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The request never finished.");
            app.Run();
            Thread.Sleep(5); // the worker needs a moment of its own
        }
    }

    [Fact]
    public void AQueryIsEscapedAndAnErrorStatusFailsBeforeItEndsAndCallsBack()
    {
        using var server = new LoopbackServer(context => Answer(context, 404, "gone"));
        // The two values need escaping: the space becomes %20, and the & becomes %26 so that it
        // does not start a third parameter.
        var payload = UrlEncodedPayload.CreateFromDictionary([new("a", "x y"), new("b", "1&2")]);
        var request = new WebRequest(server.Address + "check", payload) { DispatchEventsInMainThread = true };
        Assert.EndsWith("?a=x%20y&b=1%262", request.FullUrl);
        List<string> heard = [];
        request.Succeeded.Add(() => heard.Add("succeeded"));
        request.Failed.Add(() => heard.Add("failed"));
        request.Executed.Add(() => heard.Add("executed"));
        request.Send(() => heard.Add("callback"));
        // Three entries are expected from the four handlers. The exact list below fixes their
        // order and shows that Succeeded was not among them.
        RunUntil(() => heard.Count == 3);
        Assert.Equal(["failed", "executed", "callback"], heard);
        Assert.Equal(404, request.Response!.code);
        Assert.StartsWith("GET /check?a=x%20y&b=1%262", Assert.Single(server.Requests));
    }

    [Fact]
    public void RestrictedHeadersAreSentAsTheirOwnKindAndAValueOfTheWrongKindFailsAtOnce()
    {
        // The server's handler can run on another thread than the test, hence a concurrent queue.
        var received =
            new System.Collections.Concurrent.ConcurrentQueue<System.Collections.Specialized.NameValueCollection>();
        using var server = new LoopbackServer(context =>
        {
            received.Enqueue(context.Request.Headers);
            return Answer(context, 200, "");
        });
        var request = new WebRequest(server.Address + "headers") { DispatchEventsInMainThread = true };
        request.SetRequestHeader("Date", "Tue, 29 Dec 2026 08:00:00 GMT");
        // The name is given in lower case and the date in another format than HTTP uses; it must
        // still arrive as If-Modified-Since in the HTTP form, Tue, 01 Dec 2026 10:30:00 GMT.
        request.SetRequestHeader("if-modified-since", "2026-12-01 10:30:00Z");
        // The value is read as a switch: False arrives at the server as Connection: close, and no
        // header named Keep-Alive is sent.
        request.SetRequestHeader("Keep-Alive", "False");
        request.SetRequestHeader("Referer", "https://kerbside.invalid/menu");
        request.SetRequestHeader("X-Level", "level01");
        var done = false;
        request.Send(() => done = true);
        RunUntil(() => done);
        Assert.True(request.Response!.success);
        var headers = Assert.Single(received);
        Assert.Equal("Tue, 29 Dec 2026 08:00:00 GMT", headers["Date"]);
        Assert.Equal("Tue, 01 Dec 2026 10:30:00 GMT", headers["If-Modified-Since"]);
        Assert.Equal("close", headers["Connection"]);
        Assert.Null(headers["Keep-Alive"]);
        Assert.Equal("https://kerbside.invalid/menu", headers["Referer"]);
        Assert.Equal("level01", headers["X-Level"]);

        // "sometimes" cannot be read as a switch, so Failed is raised before Send returns. No
        // frames are run here, and the server's count staying at one shows that nothing was sent.
        var wrong = new WebRequest(server.Address + "headers");
        wrong.SetRequestHeader("Keep-Alive", "sometimes");
        var failed = false;
        wrong.Failed.Add(() => failed = true);
        wrong.Send();
        Assert.True(failed);
        Assert.Single(received);
    }

    [Fact]
    public void AJsonBodyIsPostedAndItsAnswerRead()
    {
        using var server = new LoopbackServer(context => Answer(context, 200, """{"ok":true}"""));
        var request = new WebRequest(server.Address + "save", new JsonPayload("""{"n":1}"""))
        {
            DispatchEventsInMainThread = true,
        };
        var done = false;
        request.Send(() => done = true);
        RunUntil(() => done);
        Assert.True(request.Response!.success);
        Assert.Equal("""{"ok":true}""", request.Response.Text);
        // The server records a request with a body as method, path, content type and body, parted
        // by spaces.
        Assert.Equal("""POST /save application/json {"n":1}""", Assert.Single(server.Requests));
    }

    [Fact]
    public void ASilentServerTimesOutAndAnUnreachableOneFails()
    {
        // The answer would take 5000 ms, far longer than the Timeout of 200, so the slow request
        // has to give up by itself. The other request goes to a port where no listener is
        // expected.
        using var server = new LoopbackServer(async _ => await Task.Delay(5000));
        var slow = new WebRequest(server.Address) { Timeout = 200, DispatchEventsInMainThread = true };
        var refused = new WebRequest("http://127.0.0.1:1/") { DispatchEventsInMainThread = true };
        int finished = 0;
        slow.Send(() => finished++);
        refused.Send(() => finished++);
        RunUntil(() => finished == 2);
        Assert.False(slow.Response!.success);
        Assert.Contains("timed out", slow.Response.message);
        Assert.False(refused.Response!.success);
    }

    [Fact]
    public void ADownloadAppearsWholeOrNotAtAll()
    {
        byte[] content = Encoding.UTF8.GetBytes(new string('k', 50_000));
        using var server = new LoopbackServer(async context =>
        {
            // Both answers announce all 50,000 bytes, but the broken one sends 25,000 and drops
            // the connection. The announced length is what lets the client see that its half is
            // not the whole.
            context.Response.ContentLength64 = content.Length;
            bool broken = context.Request.Url!.AbsolutePath.Contains("broken");
            await context.Response.OutputStream.WriteAsync(
                content.AsMemory(0, broken ? content.Length / 2 : content.Length)
            );
            if (broken)
                context.Response.Abort();
        });
        // The folder is not created here; the downloads have to make it themselves.
        string folder = Path.Combine(app.SavePath, "downloads");
        var whole = new FileDownloadRequest(server.Address + "track.bin", Path.Combine(folder, "track.bin"));
        var broken = new FileDownloadRequest(server.Address + "broken.bin", Path.Combine(folder, "broken.bin"));
        float lastProgress = 0;
        whole.DownloadProgressChangedTo.Add(progress => lastProgress = progress);
        whole.DispatchEventsInMainThread = broken.DispatchEventsInMainThread = true;
        // The worker marks a download completed before its last events reach the main thread: wait for those.
        var executed = 0;
        whole.Executed.Add(() => executed++);
        broken.Executed.Add(() => executed++);
        whole.StartDownload();
        broken.StartDownload();
        RunUntil(() => executed == 2);

        Assert.Equal(FileDownloaderStatusCode.Success, whole.StatusCode);
        Assert.Equal(1, lastProgress);
        Assert.Equal(content, File.ReadAllBytes(Path.Combine(folder, "track.bin")));
        Assert.NotEqual(FileDownloaderStatusCode.Success, broken.StatusCode);
        // Only the whole file may be left: neither half of broken.bin nor a working file under
        // another name.
        Assert.Equal(["track.bin"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AnExistingFileIsKeptUnlessOverwritingIsAllowed()
    {
        string path = Path.Combine(app.SavePath, "kept.txt");
        File.WriteAllText(path, "old");
        // The status is read right after StartDownload, so the existing file must be noticed
        // before any connection is tried; the address would not answer anyway.
        var download = new FileDownloadRequest("http://127.0.0.1:1/kept.txt", path);
        var progressed = false;
        download.DownloadProgressChanged.Add(() => progressed = true);
        download.StartDownload();
        Assert.Equal(FileDownloaderStatusCode.FileAlreadyExist, download.StatusCode);
        Assert.False(progressed);
        Assert.Equal("old", File.ReadAllText(path));
    }

    /// <summary>
    /// Escapes count as what they stand for: %2E%2E is "..", and ..%2F..%2Fsecret holds slashes, so
    /// neither is a plain name and both give null. An address ending in a slash has an empty last
    /// segment and gives null too.
    /// </summary>
    [Theory]
    [InlineData("http://host/tracks/ghost.txt", "ghost.txt")]
    [InlineData("http://host/tracks/%2E%2E", null)]
    [InlineData("http://host/a/..%2F..%2Fsecret", null)]
    [InlineData("http://host/", null)]
    public void AFileNameFromAnAddressIsItsLastPlainSegment(string url, string? name) =>
        Assert.Equal(name, FileDownloadRequest.FileNameOf(url));

    /// <summary>
    /// 199 and 302 lie on either side of the 2xx range and count as bad requests, 204 succeeds
    /// without a body, and 503 is told apart as the server's own error.
    /// </summary>
    [Theory]
    [InlineData(199, FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(204, FileDownloaderStatusCode.Success)]
    [InlineData(302, FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(503, FileDownloaderStatusCode.ServerError)]
    public void StatusesMapToDownloadCodes(int status, FileDownloaderStatusCode code) =>
        Assert.Equal(code, FileDownloaderStatusCodes.AnalyzeHttpStatusCode(status));

    [Fact]
    public void OnlyTheSystemsOwnFullDiskErrorReadsAsNoSpace()
    {
        if (!File.Exists("/dev/full"))
            return; // a system without a device that is always full
        // Writing to this Linux device fails with the system's real no-space error, so the check
        // is tried on a genuine exception instead of a made-up one.
        var full = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", [1, 2, 3]));
        Assert.True(FileDownloadRequest.IsDiskFull(full));

        string folder = Directory.CreateTempSubdirectory("kerbside-full-").FullName;
        File.WriteAllText(Path.Combine(folder, "kept.txt"), "");
        // Deleting a folder that still holds a file also throws an IOException, but for another
        // reason. It shows that the check looks at the error itself and not just at the exception
        // type.
        var notEmpty = Assert.ThrowsAny<IOException>(() => Directory.Delete(folder));
        Directory.Delete(folder, recursive: true);
        Assert.False(FileDownloadRequest.IsDiskFull(notEmpty));
    }
}
