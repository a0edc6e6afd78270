namespace VaredadOrad.Services;

/// <summary>Opens a web page that the game links to, such as the privacy policy.</summary>
public interface ILinkPlugin
{
    void Open(string url);
}
