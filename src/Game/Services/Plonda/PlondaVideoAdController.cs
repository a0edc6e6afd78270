/*
 * Runs the video advertisements' round: one request for the list, then a cycle of caching, playing
 * and moving on. Initialize settles the advertising identifier and passes it to Continue, which
 * subscribes to the server's signals and asks for the list. HandleVideoList stores the answer, and
 * LoadNextVideo either finds the due file in the cache or has the server download it. The index
 * currentVideo links the rest: SetCurrentData picks the entry to report, PlayVideo plays and then
 * advances. Call SetCurrentData before PlayVideo, which reports CurrentVideoData without choosing
 * it.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace Plonda;

/// <summary>Asks the service for its videos once a run, keeps their files in the cache, and plays them in turn.</summary>
public sealed class PlondaVideoAdController : Component
{
    public PlondaVideoPlayer? CurrentVideoPlayer;
    public PlondaVideoPlayer? nextVideoPlayer;
    public VideoData? CurrentVideoData;

    public bool IsInitialized;
    public bool IsVideoReady;
    public bool IsVideoDataDownloading;
    public bool IsVideoDownloading;

    public PlondaConfigurator config = new();
    public required PlondaCommunication server;
    public List<VideoData> videoList = [];

    public bool initStarted;
    public string appId = "";
    /// <summary>
    /// "0" stands for no identifier, when consent, the plug-in or the identifier itself is missing.
    /// </summary>
    public string idfa = "0";
    /// <summary>
    /// True until OnPlondaIsReady has been raised, which keeps that signal to one raise.
    /// </summary>
    public bool firstDownload = true;
    public int currentVideo;

    public Signal OnPlondaIsReady { get; } = new();
    public Signal OnPlondaClick { get; } = new();
    public Signal<PlondaVideoPlayer> OnVideoFinish { get; } = new();
    public Signal<PlondaVideoPlayer> OnVideoStarted { get; } = new();
    public Signal<VideoData> OnDeserializeSuccess { get; } = new();
    public Signal<List<VideoData>> OnFinishGetVideoData { get; } = new();
    public Signal OnGetRequestFail { get; } = new();

    /// <summary>Starts once: with the player's leave, the advertising identifier goes with the requests, else "0".</summary>
    public void Initialize()
    {
        // The identifier may come on a later frame and IsInitialized turns true later still, so
        // initStarted is what stops a second call in between.
        if (IsInitialized || initStarted)
            return;
        initStarted = true;
        if (
            ConsentManager.Instance is { } consent
            && consent.HasConsent(ConsentType.advertisements)
            && PerApp.Find<IAdvertisingIdPlugin>() is { } identifiers
        )
            identifiers.RequestAdvertisingIdentifier(id => Continue(id.Length > 0 ? id : "0"));
        else
            Continue("0");
    }

    void Continue(string advertisingId)
    {
        idfa = advertisingId;
        appId = config.appIdAnd;
        // A player assigned beforehand is kept; otherwise the children are searched, inactive ones
        // included.
        nextVideoPlayer ??= GetInChildren<PlondaVideoPlayer>(includeInactive: true);
        CurrentVideoPlayer ??= nextVideoPlayer;
        if (nextVideoPlayer is { } player)
        {
            Listen(player.Prepared, _ => IsVideoReady = true);
            Listen(player.LoopPointReached, OnVideoFinish.Raise);
        }
        IsVideoReady = true;
        // All subscriptions come before the request below, so no answer can arrive unheard.
        Listen(OnPlondaIsReady, () => IsInitialized = true);
        Listen(server.RequestSuccessEvent, HandleVideoList);
        Listen(server.OnGetRequestFail, HandleRequestFail);
        Listen(server.OnVideoDownloadStart, () => IsVideoDownloading = true);
        Listen(server.OnVideoDownloadEnd, HandleDownloadEnd);
        IsVideoDataDownloading = true;
        server.RequestVideos(appId, idfa, config.defaultPlacementName);
    }

    void HandleVideoList(string body)
    {
        IsVideoDataDownloading = false;
        if (CrossPromotionJson.Read(body) is not { } answer)
        {
            Log.Warning("The cross-promotion service's answer could not be read");
            HandleRequestFail();
            return;
        }
        // A missing queue becomes an empty list, for which LoadNextVideo does nothing and
        // readiness is not raised.
        videoList = answer.queue ?? [];
        OnFinishGetVideoData.Raise(videoList);
        LoadNextVideo();
    }

    void HandleRequestFail()
    {
        IsVideoDataDownloading = false;
        OnGetRequestFail.Raise();
    }

    /// <summary>Makes sure the file of the video due next is in the cache.</summary>
    public void LoadNextVideo()
    {
        if (videoList.Count == 0)
            return;
        // A new list may be shorter than the old index: index 4 with 3 videos starts again at 0.
        if (currentVideo >= videoList.Count)
            currentVideo = 0;
        var video = videoList[currentVideo];
        if (PlondaFileHelper.IsFileExist(video))
        {
            // With the file already cached no download runs, so HandleDownloadEnd would not
            // announce readiness; it is announced here.
            if (firstDownload)
            {
                firstDownload = false;
                OnPlondaIsReady.Raise();
            }
            return;
        }
        server.DownloadVideo(video);
    }

    void HandleDownloadEnd()
    {
        // Any cached file of the list is enough for readiness, not just the one due.
        if (firstDownload && videoList.Exists(PlondaFileHelper.IsFileExist))
        {
            OnPlondaIsReady.Raise();
            firstDownload = false;
        }
        IsVideoDownloading = false;
    }

    /// <summary>The entry due now: the first of the list whose file name is that of the entry at the current index.</summary>
    public void SetCurrentData()
    {
        if (videoList.Count == 0)
            return;
        if (currentVideo >= videoList.Count)
            currentVideo = 0;
        // If entries 0 and 2 share a file name, index 2 gives entry 0.
        var name = PlondaFileHelper.GetFileName(videoList[currentVideo].videoURL);
        CurrentVideoData = videoList.Find(video => PlondaFileHelper.GetFileName(video.videoURL) == name);
    }

    /// <summary>Plays the video due now, reports its display, and readies the one after.</summary>
    public void PlayVideo()
    {
        if (videoList.Count == 0)
        {
            OnGetRequestFail.Raise();
            return;
        }
        var video = videoList[currentVideo];
        if (PlondaFileHelper.IsFileCorrupted(video) || !PlondaFileHelper.IsFileExist(video))
        {
            PlondaFileHelper.RemoveVideo(video);
            server.DownloadVideo(video);
        }
        else if (nextVideoPlayer is { } player)
        {
            // The path must be set before Prepare, whose check on the next frame looks for the
            // file at url.
            player.url = PlondaFileHelper.CreateDownloadPath(video)!;
            player.Prepare();
        }
        CurrentVideoPlayer = nextVideoPlayer;
        if (CurrentVideoPlayer is { } playing)
        {
            playing.Play();
            OnVideoStarted.Raise(playing);
        }
        if (CurrentVideoData is { } shown)
            server.SendEvent(EventType.display, shown, idfa, config.defaultPlacementName, appId);
        // The index moves only after the display is reported, and wraps: with 3 videos, 2 is
        // followed by 0.
        currentVideo = (currentVideo + 1) % videoList.Count;
        LoadNextVideo();
    }
}
