namespace Plonda;

/// <summary>The cross-promotion video service. Every answer comes on a later frame, on the main thread.</summary>
public interface ICrossPromotionService
{
    /// <summary>The video list's JSON text; none when the request failed.</summary>
    void GetVideos(string appId, string idfa, string placement, Action<string?> answered);

    /// <summary>Reports a display or a click; true when the service took it.</summary>
    void PostEvent(IReadOnlyList<KeyValuePair<string, string>> form, Action<bool> posted);

    /// <summary>Fetches a video file to a path; the file is there only when true comes back.</summary>
    void Download(string url, string path, Action<bool> downloaded);

    /// <summary>Asks a store address where it leads, without following it: the status, and a redirect's location.</summary>
    void Resolve(string url, Action<int, string?> answered);
}
