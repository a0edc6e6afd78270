namespace VaredadOrad.UI;

/// <summary>Opens a web page of the game's own in the browser; an address that is not a web page is refused.</summary>
public sealed class OpenURLCommand : ButtonCommand
{
    public string url = "";

    protected override void HandlePressed(Button pressed)
    {
        var address = url.Trim();
        if (!IsWebAddress(address))
        {
            Log.Warning($"Not a web address, so not opened: {address}");
            return;
        }
        PerApp.Find<ILinkPlugin>()?.Open(address);
    }

    /// <summary>Only http and https pages: any other scheme would hand the phone a file or a program to open.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var parsed)
        && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps);
}
