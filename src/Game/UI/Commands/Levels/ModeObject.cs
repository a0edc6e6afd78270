namespace VaredadOrad.UI;

/// <summary>An entry of the list of other games: a mode of this one, or only another game's application id.</summary>
public sealed record ModeObject
{
    /// <summary>−1 when the entry names only another game.</summary>
    public GameMode mode;
    public ObserverCollider? collider;
    public string appID = "";

    public ModeObject() { }

    public ModeObject(string appID) => (mode, this.appID) = ((GameMode)(-1), appID);

    public ModeObject(GameMode mode, string appID) => (this.mode, this.appID) = (mode, appID);
}
