namespace Plonda;

/// <summary>One video of another game: where its file is, its title, and the page its store button opens.</summary>
public sealed class VideoData
{
    public string videoURL = "";
    public string title = "";
    public string targetURL = "";
    public string app = "";
}
