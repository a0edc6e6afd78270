using Stelvar;

namespace Plonda;

/// <summary>How the service's records are read and written: by field name, with missing fields left as they were.</summary>
public static class CrossPromotionJson
{
    /// <summary>
    /// The answer's videos; none when it is not a JSON object. An entry that is not a video, or names no address,
    /// is dropped, so that nothing downstream meets an empty record.
    /// </summary>
    public static VideosData? Read(string text)
    {
        PropertyTree tree;
        try
        {
            tree = Json.GetPropertyTreeFromJson(text);
        }
        catch (InvalidJsonFormatException)
        {
            return null;
        }
        if (string.IsNullOrWhiteSpace(text) || tree.HasSequentialLayout)
            return null;
        if (JsonDeserializer.DeserializeFromPropertyTree(typeof(VideosData), tree) is not VideosData videos)
            return null;
        videos.queue ??= [];
        videos.queue.RemoveAll(static video => string.IsNullOrEmpty(video?.videoURL));
        return videos;
    }

    public static string Write(VideosData videos) => Json.SerializeToString(videos);
}
