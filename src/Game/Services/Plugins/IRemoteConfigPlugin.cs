namespace VaredadOrad.Services;

/// <summary>The phone's remote configuration bridge. It answers "OnInitializeSucceeded", "OnInitializeFailed",
/// "OnFetchSucceeded", "OnFetchFailed" or "ConfigJsonReceiver" (JSON text) to "FirebaseRemoteConfig".</summary>
public interface IRemoteConfigPlugin
{
    /// <param name="minimumFetchInterval">seconds</param>
    void Initialize(int minimumFetchInterval);

    void Fetch();

    /// <summary>The values of the last successful fetch, in the bridge's order.</summary>
    IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs();
}
