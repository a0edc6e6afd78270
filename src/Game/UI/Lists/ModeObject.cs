namespace VaredadOrad.UI;

/// <summary>An entry of a per-mode show list: the mode it belongs to, the tappable object shown for it, and an app.</summary>
public sealed class ModeObject
{
    public GameMode mode = (GameMode)(-1);
    public ObserverCollider? collider;
    public string appID = "";

    public ModeObject() { }

    public ModeObject(string appID) => this.appID = appID;

    public ModeObject(GameMode mode, string appID)
    {
        this.mode = mode;
        this.appID = appID;
    }
}
