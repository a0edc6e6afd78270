/*
 * Shows, places and hides the video widget, while its controller chooses and plays the videos.
 * Initialize spawns the widget from its template and Init ties the controller's signals to it;
 * after that a finished video leads straight to the next. Show needs a ready video and a finished
 * initialization, and otherwise returns without effect. The widget, the missing-template mark and
 * the shared signals live in a per-app Slot, so listeners can subscribe before the widget exists.
 */
using VaredadOrad.Services;

namespace Plonda;

/// <summary>
/// The small widget that plays videos of our other games, with their title and a store button. One lives for the
/// whole run, hidden until someone shows it.
/// </summary>
public sealed class PlondaVideoAd : Component
{
    public const string TemplatePath = "Plonda/PlondaVideoAd";
    /// <summary>
    /// Replaces StoreWebPrefix in a redirect's location; the rest, such as details?id=abc, is kept
    /// unchanged.
    /// </summary>
    const string MarketPrefix = "market://";
    const string StoreWebPrefix = "https://play.google.com/store/apps/";

    public required CanvasText videoTitle;
    public required CanvasButton openStoreBtn;
    public required CanvasImage videoTexture;
    public required CanvasRect container;
    public required CanvasGroup cGroup;
    public required PlondaVideoAdController plondaVideoAdController;
    public float titleHeight; // pixels
    public bool isInitialize;

    public Signal VideoIsReadyEvent { get; } = new();

    /// <summary>
    /// Reads the widget without creating it, unlike Instance, and is null before creation or after
    /// destruction.
    /// </summary>
    public static PlondaVideoAd? instance => PerApp.Get<Slot>().instance.OrNull();

    public static Signal VideoFailEvent => PerApp.Get<Slot>().videoFail;
    public static Signal PlondaIsReady => PerApp.Get<Slot>().ready;

    /// <summary>Makes the widget, once a run; none when the game ships no template for it.</summary>
    public static PlondaVideoAd? Instance
    {
        get
        {
            Initialize();
            return instance;
        }
    }

    public static void Initialize()
    {
        var slot = PerApp.Get<Slot>();
        // A template that was not found is remembered in missing, so later calls do not try to
        // load it again.
        if (slot.instance.Exists() || slot.missing)
            return;
        if (Resources.Load<Template>(TemplatePath, optional: true) is not { } template)
        {
            slot.missing = true;
            return;
        }
        var widget = template.Spawn();
        widget.MakePersistent();
        // The slot is filled before Init runs, so code called from Init that asks for Instance
        // gets this widget and does not spawn a second.
        slot.instance = widget.Require<PlondaVideoAd>();
        slot.instance.Init();
    }

    void Init()
    {
        SmallVideoAdSetState(false);
        plondaVideoAdController.Initialize();
        // Measured once for use in Show; a title without a CanvasRect adds no height.
        titleHeight = videoTitle.Get<CanvasRect>()?.SizeDelta.Y ?? 0;
        // VideoFailEvent belongs to the app, not to this component, so OnDestroyed has to remove
        // this handler; otherwise a later failure would call into a destroyed widget.
        VideoFailEvent.Add(HidePlondaVideoAd);
        Listen(
            plondaVideoAdController.OnPlondaIsReady,
            () =>
            {
                // Set before the signals are raised, so that a listener can show the widget at
                // once.
                isInitialize = true;
                PlondaIsReady.Raise();
                VideoIsReadyEvent.Raise();
            }
        );
        Listen(plondaVideoAdController.OnGetRequestFail, VideoFailEvent.Raise);
        Listen(plondaVideoAdController.OnVideoFinish, _ => PlayNext());
        Listen(openStoreBtn.Clicked, plondaVideoAdController.OnPlondaClick.Raise);
        Listen(
            plondaVideoAdController.OnVideoStarted,
            _ => videoTitle.Text = plondaVideoAdController.CurrentVideoData?.title ?? ""
        );
    }

    protected override void OnDestroyed() => VideoFailEvent.Remove(HidePlondaVideoAd);

    public bool IsVideoReady() => plondaVideoAdController.IsVideoReady;

    /// <summary>Shows and plays the next video, of that size, at that point of the screen; nothing while one is still being readied.</summary>
    public void ShowPlondaVideoAd(VideoSize size, VideoAnchorPosition anchor, Vector3 rotation) =>
        Show(size, anchor, null, rotation);

    public void ShowPlondaVideoAd(VideoSize size, VideoAnchorPosition anchor, Vector3 position, Vector3 rotation) =>
        Show(size, anchor, new Vector2(position.X, position.Y), rotation);

    void Show(VideoSize size, VideoAnchorPosition anchor, Vector2? position, Vector3 rotation)
    {
        if (!plondaVideoAdController.IsVideoReady || !isInitialize)
            return;
        // The old video is stopped before SetCurrentData moves on to the next one.
        HidePlondaVideoAd();
        plondaVideoAdController.SetCurrentData();
        var config = plondaVideoAdController.config;
        float side = (float)size;
        // A side of 200, side margins of 10, top and bottom margins of 8 and a title of 30 give a
        // frame of 220 by 246.
        container.SizeDelta = new Vector2(
            side + 2 * config.videoLeftRightMargin,
            side + 2 * config.videoTopDownMargin + titleHeight
        );
        if (videoTexture.Get<CanvasRect>() is { } picture)
        {
            picture.SizeDelta = new Vector2(side, side);
            picture.AnchoredPosition = new Vector2(0, -config.videoTopDownMargin);
        }
        Anchor(anchor, config);
        // An explicit position replaces the edge offsets from Anchor, but the anchor and pivot it
        // set still apply.
        if (position is { } at)
            container.AnchoredPosition = at;
        container.Transform.Rotation = Quaternion.FromEuler(rotation);
        // Cleared before playing, so another Show is refused until the flag is set again.
        plondaVideoAdController.IsVideoReady = false;
        SmallVideoAdSetState(true);
        plondaVideoAdController.PlayVideo();
    }

    void Anchor(VideoAnchorPosition anchor, PlondaConfigurator config)
    {
        // The anchor's number is read as a cell of a three-by-three grid, row by row from the top
        // left, so the enum's order matters. Value 5 gives column 2 and row 1: the point is (1,
        // 0.5), the middle of the right edge, and the offset is -horizontalOffset across and 0 up.
        int column = (int)anchor % 3; // left, centre, right
        int row = (int)anchor / 3; // top, middle, bottom
        var point = new Vector2(column * 0.5f, 1 - row * 0.5f);
        container.AnchorMin = container.AnchorMax = container.Pivot = point;
        // Pivot and anchor are the same point, so the offset is the gap between the widget's edge
        // and the screen's. It is negative at the right and the top to move the widget inwards.
        float x = column switch
        {
            0 => config.horizontalOffset,
            2 => -config.horizontalOffset,
            _ => 0,
        };
        float y = row switch
        {
            0 => -config.verticalOffset,
            2 => config.verticalOffset,
            _ => 0,
        };
        container.AnchoredPosition = new Vector2(x, y);
    }

    public void HidePlondaVideoAd()
    {
        plondaVideoAdController.CurrentVideoPlayer?.Stop();
        SmallVideoAdSetState(false);
    }

    void PlayNext()
    {
        // Size, position and visibility are left as Show set them.
        plondaVideoAdController.SetCurrentData();
        plondaVideoAdController.PlayVideo();
    }

    /// <summary>Shows the widget, taking its touches, or hides it.</summary>
    public void SmallVideoAdSetState(bool shown)
    {
        cGroup.Interactable = shown;
        // Without this the invisible widget would still catch touches meant for what lies beneath
        // it.
        cGroup.BlocksRaycasts = shown;
        cGroup.Alpha = shown ? 1 : 0;
    }

    /// <summary>Reports the click, then opens the video's store page once its address has said where it leads.</summary>
    public void ShowAppInStore()
    {
        var controller = plondaVideoAdController;
        // The video is held in a local because the answer comes on a later frame, when the
        // controller may have moved on to another.
        if (controller.CurrentVideoData is not { } video)
            return;
        controller.server.SendEvent(
            EventType.click,
            video,
            controller.idfa,
            controller.config.defaultPlacementName,
            controller.appId
        );
        HidePlondaVideoAd();
        // Status 0, from a request that got no answer, makes StoreLink fall back to the video's
        // own targetURL, as does any status but 302.
        controller.server.Service.Resolve(
            video.targetURL,
            (status, location) => Open(StoreLink(status, location, video.targetURL))
        );
    }

    /// <summary>A redirect to the store's web pages opens as the store's own link; anything else opens the target.</summary>
    public static string StoreLink(int status, string? location, string target) =>
        status == 302 && location is { Length: > 0 }
            ? location.StartsWith(StoreWebPrefix, StringComparison.Ordinal)
                ? MarketPrefix + location[StoreWebPrefix.Length..]
                : location
            : target;

    // Only a web page or a store link is ever opened, whatever the service sent.
    static void Open(string url)
    {
        // Relative or malformed text fails TryCreate. Uri lowercases the scheme, so HTTPS passes
        // as well.
        bool allowed =
            Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market";
        if (!allowed)
        {
            Log.Warning($"The store address {url} is not a web or store link, so it is not opened");
            return;
        }
        // Without a registered link plugin nothing opens.
        PerApp.Find<ILinkPlugin>()?.Open(url);
    }

    sealed class Slot
    {
        public PlondaVideoAd? instance;
        public bool missing;
        public readonly Signal videoFail = new();
        public readonly Signal ready = new();
    }
}
