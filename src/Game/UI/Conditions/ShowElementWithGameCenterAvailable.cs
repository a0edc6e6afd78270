/*
 * Looks at the leaderboards once start-up has finished, through WhenInitialized, which calls Init
 * at once or on the initialized signal. Each enabling after that looks again; an earlier one
 * changes nothing.
 */
namespace VaredadOrad.UI;

/// <summary>Shows its object while the leaderboards can be opened, or while they cannot.</summary>
public sealed class ShowElementWithGameCenterAvailable : Component
{
    public bool stateWithGameCenter = true;

    protected override void OnCreated() => ShowElementWithAdIconsAvailable.WhenInitialized(this, Init);

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    public void SetState() =>
        SceneObject.SetActive(LeaderboardManager.Instance.IsLeaderboardsAvailable() == stateWithGameCenter);
}
