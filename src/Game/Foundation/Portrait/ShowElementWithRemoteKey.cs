using Quorvel.Lumetra;

namespace VaredadOrad.Portrait;

/// <summary>Shows its object exactly while a remote parameter has, or has not, a given value.</summary>
public sealed class ShowElementWithRemoteKey : Component
{
    public bool stateWithValue;

    [RemoteKeySelector]
    public string paramName = "";
    public string defaultValue = "";
    public string targetValue = "";

    protected override void OnCreated()
    {
        // The configuration takes the fetched values first, so that this reads them when the same fetch reaches it.
        _ = GameConfig.Instance;
        Listen(ApplicationInitialization.InitializedEvent, SetState);
        Listen(ApplicationInitialization.Refresh, SetState);
        Listen(FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent, SetState);
    }

    protected override void OnEnabled() => SetState();

    public void SetState()
    {
        string value = GameConfig.Instance?.Remote.GetParameter(paramName, defaultValue) ?? defaultValue;
        SceneObject.SetActive((value == targetValue) == stateWithValue);
    }
}
