namespace Plonda;

/// <summary>The cross-promotion service's answer: the videos to play, in order.</summary>
public sealed class VideosData
{
    public string app = "";
    public string campaign = "";
    public List<VideoData> queue = [];
}
