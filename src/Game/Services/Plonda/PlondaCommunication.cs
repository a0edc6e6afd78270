using VaredadOrad.Services;

namespace Plonda;

/// <summary>The video widget's side of the cross-promotion service: the video list, the event reports and the files.</summary>
public sealed class PlondaCommunication : Component
{
    ICrossPromotionService? service;

    public Signal OnPostRequestSuccess { get; } = new();
    public Signal OnPostRequestFail { get; } = new();

    /// <summary>Never raised.</summary>
    public Signal OnGetRequestStart { get; } = new();

    public Signal<string> RequestSuccessEvent { get; } = new();
    public Signal OnGetRequestFail { get; } = new();
    public Signal OnVideoDownloadStart { get; } = new();
    public Signal OnVideoDownloadEnd { get; } = new();

    /// <summary>The service at the settings' address, or the one answered on this machine.</summary>
    public ICrossPromotionService Service =>
        service ??= ServiceSettings.Current.CrossPromotionServer is { Length: > 0 } address
            ? new HttpCrossPromotionService(address.TrimEnd('/'))
            : new LocalCrossPromotionService();

    public void UseService(ICrossPromotionService other) => service = other;

    public void RequestVideos(string appId, string idfa, string placement) =>
        Service.GetVideos(
            appId,
            idfa,
            placement,
            body =>
            {
                if (body is null)
                    OnGetRequestFail.Raise();
                else
                    RequestSuccessEvent.Raise(body);
            }
        );

    public void SendEvent(EventType eventType, VideoData video, string idfa, string placement, string appId) =>
        Service.PostEvent(
            [
                new("idfa", idfa),
                new("eventType", eventType.ToString()),
                new("placementName", placement),
                new("appId", appId),
                new("videoURL", video.videoURL),
                new("name", video.title),
                new("url", video.targetURL),
            ],
            posted => (posted ? OnPostRequestSuccess : OnPostRequestFail).Raise()
        );

    /// <summary>Fetches a video into the cache. Only a whole download is kept, so a failed one is tried again later.</summary>
    public void DownloadVideo(VideoData video, Action<bool>? finished = null)
    {
        if (PlondaFileHelper.CreateDownloadPath(video) is not { } path)
        {
            Log.Warning($"The video address {video.videoURL} names no plain file, so it is not kept");
            finished?.Invoke(false);
            return;
        }
        OnVideoDownloadStart.Raise();
        Service.Download(
            video.videoURL,
            path,
            downloaded =>
            {
                OnVideoDownloadEnd.Raise();
                finished?.Invoke(downloaded);
            }
        );
    }
}
