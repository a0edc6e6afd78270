using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>Opens a linked page, such as the privacy policy, through the phone.</summary>
public sealed class OpenLinkCommand : ButtonCommand
{
    public required string url;

    protected override void HandlePressed(Button pressed)
    {
        Log.Info($"Link: {url}");
        PerApp.Find<ILinkPlugin>()?.Open(url);
    }
}
