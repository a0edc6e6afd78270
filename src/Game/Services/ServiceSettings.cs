using System.Text;
using System.Text.Json;

namespace VaredadOrad.Services;

/// <summary>What the services would get from a server, read once from an optional file in the save folder.</summary>
/// <remarks>Each property is a member of the file's one JSON object; docs/services.md describes them.</remarks>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Leniency = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static ServiceSettings Current => PerApp.Get(Read);

    /// <summary>The remote values by key: texts, numbers or booleans.</summary>
    public Dictionary<string, JsonElement> Remote { get; init; } = [];

    /// <summary>The address that levels may be downloaded from; empty, the default, for none.</summary>
    public string LevelServer { get; init; } = "";

    /// <summary>The address that a car's setup texts may be fetched from, for tuning; empty, the default, for none.</summary>
    public string CarSettingsServer { get; init; } = "";

    /// <summary>The test server that saved ghost tracks are posted to, at its upload page; empty, the default, for none.</summary>
    public string GhostUploadServer { get; init; } = "";

    /// <summary>The country the phone says it is in, as an ISO 3166 three-letter code.</summary>
    public string Region { get; init; } = "USA";

    /// <summary>Whether the services' servers answer; false makes every request to them fail.</summary>
    public bool Reachable { get; init; } = true;

    /// <summary>The consent service's address; empty, the default, to answer on this machine.</summary>
    public string ConsentServer { get; init; } = "";

    /// <summary>The cross-promotion video service's address; empty, the default, to answer on this machine.</summary>
    public string CrossPromotionServer { get; init; } = "";

    /// <summary>Whether a link that the game shows may be opened in the browser; shown and logged either way.</summary>
    public bool OpenLinks { get; init; }

    /// <summary>A local notification that launches the game, delivered once across relaunches.</summary>
    public InjectedMessage? Notification { get; init; }

    /// <summary>A challenge that the multiplayer service brings at start, delivered once across relaunches.</summary>
    public InjectedChallenge? Challenge { get; init; }

    /// <summary>Push messages that reach the running game, each delivered once across relaunches.</summary>
    public InjectedMessage[] Messages { get; init; } = [];

    /// <summary>Which advertisements the machine's stand-in cards show.</summary>
    public AdSettings Ads { get; init; } = new();

    /// <summary>The remote values as one JSON object's text, as a remote configuration server sends them.</summary>
    public string RemoteJson() => JsonSerializer.Serialize(Remote);

    /// <summary>A remote value as text, or none.</summary>
    public string? RemoteValue(string key) =>
        Remote.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;

    static ServiceSettings Read() => SaveFolder.Read(FileName) is { } bytes ? Parse(bytes) : new();

    static ServiceSettings Parse(byte[] bytes)
    {
        try
        {
            string json = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            return Checked(JsonSerializer.Deserialize<ServiceSettings>(json, Leniency) ?? new());
        }
        catch (JsonException failure)
        {
            Log.Error($"Could not read {FileName}, so the defaults hold: {failure.Message}");
            return new();
        }
    }

    // Only web addresses are used: any other scheme would reach files or fail inside the request.
    static ServiceSettings Checked(ServiceSettings settings) =>
        new()
        {
            Remote = settings.Remote,
            Region = settings.Region is { Length: 3 } region ? region.ToUpperInvariant() : "USA",
            Reachable = settings.Reachable,
            Ads = CheckedAds(settings.Ads),
            ConsentServer = WebAddressOrNone(settings.ConsentServer, "consent server"),
            CrossPromotionServer = WebAddressOrNone(settings.CrossPromotionServer, "cross-promotion server"),
            OpenLinks = settings.OpenLinks,
            Notification = settings.Notification,
            Challenge = settings.Challenge,
            Messages = settings.Messages,
            LevelServer = WebAddressOrNone(settings.LevelServer, "level server"),
            GhostUploadServer = WebAddressOrNone(settings.GhostUploadServer, "ghost upload server"),
            CarSettingsServer = WebAddressOrNone(settings.CarSettingsServer, "car settings server"),
        };

    static AdSettings CheckedAds(AdSettings ads)
    {
        if (
            ads.VideoEnd.ToLowerInvariant()
            is AdSettings.WholeVideo
                or AdSettings.CancelledVideo
                or AdSettings.UnavailableVideo
        )
            return ads;
        Log.Error(
            $"The videoEnd in {FileName} is not \"whole\", \"cancelled\" or \"unavailable\", so videos end whole"
        );
        return new AdSettings
        {
            Videos = ads.Videos,
            Banners = ads.Banners,
            Interstitials = ads.Interstitials,
            TimedVideo = ads.TimedVideo,
        };
    }

    static string WebAddressOrNone(string address, string what)
    {
        if (address.Length == 0 || IsWebAddress(address))
            return address;
        Log.Error($"The {what} in {FileName} is not an http or https address, so none is used");
        return "";
    }

    static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
