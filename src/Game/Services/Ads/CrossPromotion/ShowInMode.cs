namespace VaredadOrad.Services;

/// <summary>
/// The end of a level's banner for one of our other games: the ad agent asks it to show one in place of the ad
/// banner every few games, and a tap opens that game's store page.
/// </summary>
public sealed class ShowInMode : Component
{
    public const string ModeNotFound = "MODE NOT FOUND";

    /// <summary>The entries; the scene gives the ones it can show a mode and a tappable banner.</summary>
    public ModeObject[] objects =
    [
        new("314159265"),
        new("271828182"),
        new("161803398"),
        new("141421356"),
        new("173205080"),
        new("223606797"),
        new("244948974"),
    ];

    /// <summary>The store's web site, before "/app/id" and the app's id.</summary>
    public string storeAddress = "https://apps.example.com";

    public bool isShowing;
    public ModeObject? currentObject;

    public static ShowInMode? Instance => Find.Cached<ShowInMode>();

    /// <summary>The apps that may be offered now: those with a banner to show.</summary>
    public IReadOnlyList<string> OfferList => [.. objects.Where(entry => entry.collider.Exists()).Select(AppOf)];

    protected override void OnCreated()
    {
        foreach (var entry in objects)
            if (entry.collider is { } collider)
                Listen(collider.TouchUp, HandleTouchUp);
        DisableAll();
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, DisableAll));
    }

    /// <summary>Hides every banner.</summary>
    public void DisableAll()
    {
        isShowing = false;
        foreach (var entry in objects)
            entry.collider?.SceneObject.SetActive(false);
    }

    /// <summary>Shows the mode's own banner, or one picked at random from those on offer.</summary>
    public void ShowElement()
    {
        isShowing = true;
        var mode = GameSettings.Instance.levelSettings.GameMode;
        var offers = OfferList;
        var entry = Array.Find(objects, candidate => candidate.mode == mode);
        if (entry is null || !offers.Contains(AppOf(entry)))
        {
            // With nothing on offer there is nothing to pick from.
            var app = offers.Count > 0 ? offers[Dice.Range(0, offers.Count)] : null;
            entry = Array.Find(objects, candidate => AppOf(candidate) == app);
        }
        if (entry is null)
        {
            Log.Warning(ModeNotFound);
            return;
        }
        currentObject = entry;
        entry.collider?.SceneObject.SetActive(true);
    }

    void HandleTouchUp(ObserverTouch touch)
    {
        if (currentObject is null)
            return;
        PerApp.Find<ILinkPlugin>()?.Open(storeAddress + "/app/id" + currentObject.appID.Trim());
    }

    static string AppOf(ModeObject entry) => entry.appID;
}
