namespace VaredadOrad.Screens;

/// <summary>
/// Screens that stand over every window, as an advertisement stands over the game on a phone: the back key is theirs
/// while one stands, and never reaches the windows beneath.
/// </summary>
public sealed class BackKeyCovers
{
    readonly List<(Component Owner, Action Back)> covers = [];

    /// <summary>Gives the back key to what <paramref name="owner"/> shows, until it is destroyed.</summary>
    public void Add(Component owner, Action back) => covers.Add((owner, back));

    /// <summary>Hands a press of the back key to the newest cover; whether one took it.</summary>
    public bool TakeBack()
    {
        covers.RemoveAll(static cover => cover.Owner.IsDestroyed);
        if (covers.Count == 0)
            return false;
        covers[^1].Back();
        return true;
    }
}
