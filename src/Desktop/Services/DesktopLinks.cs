using System.Diagnostics;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Shows and logs a link; opens it in the browser only when the services settings allow it.</summary>
/// <remarks>Only web addresses are opened, by starting the desktop's opener with the address as its one argument.</remarks>
sealed class DesktopLinks : ILinkPlugin
{
    public void Open(string url)
    {
        bool isWeb =
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
        if (!ServiceSettings.Current.OpenLinks || !isWeb)
        {
            Log.Info($"Link shown, not opened: {url}");
            return;
        }
        Log.Info($"Opening link: {url}");
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address!.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"The link could not be opened: {failure.Message}");
        }
    }
}
