using VaredadOrad.Services;

namespace Plonda;

/// <summary>
/// The cross-promotion service answered on this machine: two placeholder videos, whose files hold no picture, and
/// store pages that lead nowhere else. While the settings say the network is unreachable, every request fails.
/// </summary>
public sealed class LocalCrossPromotionService : ICrossPromotionService
{
    public const string StoreAddress = "https://apps.example.com/app/id";

    static readonly string[] Titles = ["Harbour Run", "Tow Truck Tales"];

    static bool Reachable => ServiceSettings.Current.Reachable;

    public void GetVideos(string appId, string idfa, string placement, Action<string?> answered) =>
        PluginMessages.Later(() => answered(Reachable ? ListText() : null));

    public void PostEvent(IReadOnlyList<KeyValuePair<string, string>> form, Action<bool> posted) =>
        PluginMessages.Later(() =>
        {
            if (Reachable)
                Log.Info("Cross-promotion event " + string.Join("&", form.Select(pair => $"{pair.Key}={pair.Value}")));
            posted(Reachable);
        });

    public void Download(string url, string path, Action<bool> downloaded) =>
        PluginMessages.Later(() => downloaded(Reachable && Write(url, path)));

    public void Resolve(string url, Action<int, string?> answered) =>
        PluginMessages.Later(() => answered(Reachable ? 200 : 0, null));

    static string ListText()
    {
        var queue = Titles.Select(
            (title, i) =>
                new VideoData
                {
                    videoURL = $"https://videos.example.com/promo-{i + 1}.video",
                    title = title,
                    targetURL = StoreAddress + (271828180 + i),
                    app = title,
                }
        );
        return CrossPromotionJson.Write(
            new VideosData
            {
                app = "kerbside",
                campaign = "placeholder",
                queue = [.. queue],
            }
        );
    }

    // A few bytes stand for the film: the player shows a card and decodes nothing.
    static bool Write(string url, string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path + ".download", "placeholder video " + url);
            File.Move(path + ".download", path, overwrite: true);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"The placeholder video could not be kept: {failure.Message}");
            return false;
        }
    }
}
