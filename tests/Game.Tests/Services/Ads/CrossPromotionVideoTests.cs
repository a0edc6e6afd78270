/*
 * Checks the cross-promotion video widget from the list it fetches to the file it plays, along
 * with the helpers for paths, store links and JSON. Most tests use FakeCrossPromotion, which calls
 * back before it returns, so a whole chain of list, download and ready event is over when
 * Initialize comes back. The last test uses the real HTTP service against a loopback server, and
 * there RunUntil must keep running frames until the answers arrive. Downloaded videos lie in the
 * CacheFolder of PlondaFileHelper, which the tests fill, empty or inspect directly.
 */
using System.Text;
using Plonda;
using HttpListenerContext = System.Net.HttpListenerContext;

namespace VaredadOrad.Tests;

/// <summary>A cross-promotion service that answers at once from what the test gives it.</summary>
sealed class FakeCrossPromotion(string? list) : ICrossPromotionService
{
    public readonly List<string> calls = [];

    public void GetVideos(string appId, string idfa, string placement, Action<string?> answered)
    {
        calls.Add($"list {appId} {idfa} {placement}");
        // A null list stands for a request that failed.
        answered(list);
    }

    public void PostEvent(IReadOnlyList<KeyValuePair<string, string>> form, Action<bool> posted)
    {
        // Takes the event type from the second field of the form, so the fake depends on the order
        // in which the fields are sent.
        calls.Add("event " + form[1].Value);
        posted(true);
    }

    public void Download(string url, string path, Action<bool> downloaded)
    {
        calls.Add("download " + url);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The file needs some content, because an empty one counts as not downloaded.
        File.WriteAllText(path, "video");
        downloaded(true);
    }

    /// <summary>
    /// Status 200 with no location means that the address leads nowhere else.
    /// </summary>
    public void Resolve(string url, Action<int, string?> answered) => answered(200, null);
}

public sealed class CrossPromotionVideoTests : IDisposable
{
    const string TwoVideos = """
        { "app": "other", "queue": [
            { "videoURL": "https://videos.example/a/first.mp4", "title": "First", "targetURL": "https://go.example/1" },
            { "videoURL": "https://videos.example/b/second.mp4", "title": "Second", "targetURL": "https://go.example/2" }
        ] }
        """;

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>The widget's working parts, without its pictures, over a fake service.</summary>
    (PlondaVideoAdController Controller, FakeCrossPromotion Service) Controller(string? list)
    {
        // The object is built outside the scene and spawned last, so the fake service and the
        // player are in place before the components start.
        var holder = new SceneObject("Cross-promotion video");
        var server = holder.Add(new PlondaCommunication());
        var service = new FakeCrossPromotion(list);
        server.UseService(service);
        holder.AddChild("Player").Add(new PlondaVideoPlayer());
        var controller = holder.Add(new PlondaVideoAdController { server = server });
        holder.Spawn();
        return (controller, service);
    }

    /// <summary>
    /// Only the last part of the address becomes the file name, and a backslash separates parts
    /// just like a slash, so the last row gives "x". A name that is empty or ".." gives null, which
    /// keeps each path inside the cache folder.
    /// </summary>
    [Theory]
    [InlineData("https://videos.example/a/clip.mp4", "clip.mp4")]
    [InlineData("https://videos.example/..", null)]
    [InlineData("https://videos.example/a/", null)]
    [InlineData(@"https://videos.example/a\..\..\x", "x")]
    public void AVideoIsKeptOnlyUnderAPlainNameInsideTheCache(string url, string? name)
    {
        var path = PlondaFileHelper.CreateDownloadPath(new VideoData { videoURL = url });
        Assert.Equal(name is null ? null : Path.Combine(PlondaFileHelper.CacheFolder, name), path);
    }

    [Theory]
    [InlineData(302, "https://play.google.com/store/apps/details?id=com.other", "market://details?id=com.other")]
    [InlineData(302, "https://shop.example/other", "https://shop.example/other")]
    [InlineData(200, "https://play.google.com/store/apps/details?id=com.other", "https://go.example/1")]
    [InlineData(302, null, "https://go.example/1")]
    public void TheStoreActionOpensWhereTheTargetLeads(int status, string? location, string opened) =>
        Assert.Equal(opened, PlondaVideoAd.StoreLink(status, location, "https://go.example/1"));

    /// <summary>
    /// Here -1 stands for a null result, given when the text is not a complete JSON object. A queue
    /// that is not an array reads as empty, and in the last row only one of three entries has an
    /// address and stays.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("[1, 2]", -1)]
    [InlineData("{\"queue\": [", -1)]
    [InlineData("{\"queue\": 5}", 0)]
    [InlineData("{\"queue\": [null, {\"title\": \"no address\"}, {\"videoURL\": \"https://v.example/a.mp4\"}]}", 1)]
    public void AListThatIsNotAnObjectIsRefusedAndEntriesWithoutAnAddressAreDropped(string text, int videos) =>
        Assert.Equal(videos, CrossPromotionJson.Read(text)?.queue.Count ?? -1);

    [Fact]
    public void TheLocalListReadsBackAsItWasWritten()
    {
        // The quotes in the title would break the JSON if Write did not escape them.
        var read = CrossPromotionJson.Read(
            CrossPromotionJson.Write(
                new VideosData
                {
                    app = "kerbside",
                    queue = [new VideoData { videoURL = "https://v.example/a.mp4", title = "A \"quoted\" film" }],
                }
            )
        )!;
        Assert.Equal("kerbside", read.app);
        Assert.Equal("A \"quoted\" film", Assert.Single(read.queue).title);
    }

    [Fact]
    public void WithoutAdvertisingConsentTheListIsAskedForWithNoIdentifierAndTheFirstFileIsFetched()
    {
        var (controller, service) = Controller(TwoVideos);
        var ready = 0;
        controller.OnPlondaIsReady.Add(() => ready++);
        controller.Initialize();
        // A second call must change nothing, so there is still one list request and one ready
        // event. Only the first file is fetched at this stage; the second waits until its turn
        // comes closer.
        controller.Initialize();
        Assert.Equal(["list com.bundle.game 0 default", "download https://videos.example/a/first.mp4"], service.calls);
        Assert.Equal(1, ready);
        Assert.True(controller.IsInitialized);
        Assert.Equal(2, controller.videoList.Count);
    }

    [Fact]
    public void AFileAlreadyKeptIsReadyAtOnceAndEachShowPlaysTheNextInTurn()
    {
        // The file is put in the cache before Initialize, which then finds it and needs no
        // download to be ready.
        Directory.CreateDirectory(PlondaFileHelper.CacheFolder);
        File.WriteAllText(Path.Combine(PlondaFileHelper.CacheFolder, "first.mp4"), "video");
        var (controller, service) = Controller(TwoVideos);
        controller.Initialize();
        Assert.DoesNotContain(service.calls, call => call.StartsWith("download", StringComparison.Ordinal));
        Assert.True(controller.IsInitialized);

        // The data is chosen first and then played. Playing the first video reports its display,
        // fetches the second file and moves currentVideo from 0 to 1.
        controller.SetCurrentData();
        controller.PlayVideo();
        Assert.Equal("First", controller.CurrentVideoData!.title);
        Assert.Contains("event display", service.calls);
        Assert.Contains("download https://videos.example/b/second.mp4", service.calls);
        Assert.Equal(1, controller.currentVideo);

        // An emptied file is fetched again rather than played.
        File.WriteAllText(Path.Combine(PlondaFileHelper.CacheFolder, "second.mp4"), "");
        service.calls.Clear();
        controller.SetCurrentData();
        controller.PlayVideo();
        Assert.Contains("download https://videos.example/b/second.mp4", service.calls);
        // After the second of two videos the position wraps from 1 back to 0.
        Assert.Equal(0, controller.currentVideo);
    }

    /// <summary>
    /// Null is a request that failed and "not json" an answer that cannot be read. Both raise the
    /// failure event once, and the list request stays the only call, so no download is attempted.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    public void AFailedListLeavesTheWidgetNeverReady(string? list)
    {
        var (controller, service) = Controller(list);
        var failed = 0;
        controller.OnGetRequestFail.Add(() => failed++);
        controller.Initialize();
        Assert.Equal(1, failed);
        Assert.False(controller.IsInitialized);
        Assert.Single(service.calls);
    }

    /// <summary>
    /// The status and the location are set first, because the headers go out with the first bytes
    /// of the body.
    /// </summary>
    static async Task Answer(HttpListenerContext context, int status, string body, string? location = null)
    {
        context.Response.StatusCode = status;
        if (location is not null)
            context.Response.RedirectLocation = location;
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    /// <summary>
    /// Real requests finish on other threads, so frames are run to let their answers through on the
    /// main thread, with a short sleep to avoid spinning. The ten-second limit turns a lost answer
    /// into a failed test instead of an endless wait.
    /// </summary>
    void RunUntil(Func<bool> done)
    {
        Stelvar.MainThreadPump.Install();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The request never finished.");
            app.Run();
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void TheServiceIsAskedAtItsAddressAndABrokenDownloadKeepsNoFile()
    {
        using var server = new LoopbackServer(context =>
            context.Request.Url!.AbsolutePath switch
            {
                "/store" => Answer(context, 302, "", "https://shop.example/elsewhere"),
                "/missing.mp4" => Answer(context, 404, "gone"),
                _ => Answer(context, 200, TwoVideos),
            }
        );
        // The service adds paths that begin with a slash, so the one ending the server's address
        // is taken off here. The full addresses below are joined without one and use the address
        // as it is.
        var service = new HttpCrossPromotionService(server.Address.TrimEnd('/'));
        // Null in these four means that no answer has come yet, which keeps a false or failed
        // result apart from a missing one.
        string? list = null;
        bool? posted = null;
        bool? downloaded = null;
        (int Status, string? Location)? resolved = null;
        var path = Path.Combine(PlondaFileHelper.CacheFolder, "missing.mp4");
        service.GetVideos("com.game", "0", "default", body => list = body);
        service.PostEvent([new("idfa", "0"), new("eventType", "click")], ok => posted = ok);
        service.Download(server.Address + "missing.mp4", path, ok => downloaded = ok);
        service.Resolve(server.Address + "store", (status, location) => resolved = (status, location));
        RunUntil(() => list is not null && posted is not null && downloaded is not null && resolved is not null);

        Assert.Equal(2, CrossPromotionJson.Read(list!)!.queue.Count);
        Assert.True(posted);
        // A 404 still carries a body, "gone", so the test makes sure that it is not left in the
        // cache as if it were a video.
        Assert.False(downloaded);
        Assert.False(File.Exists(path));
        // The redirect must be reported and not followed, since StoreLink needs its status and
        // location.
        Assert.Equal((302, "https://shop.example/elsewhere"), resolved);
        Assert.Contains(
            server.Requests,
            request => request.StartsWith("GET /api/videos/com.game/0/default", StringComparison.Ordinal)
        );
        // The form goes out as name=value pairs joined by &, in the order in which they were
        // given.
        Assert.Contains(
            server.Requests,
            request => request.EndsWith("idfa=0&eventType=click", StringComparison.Ordinal)
        );
    }
}
