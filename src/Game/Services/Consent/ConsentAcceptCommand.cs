using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The consent popup's one button: closing it accepts, and the answer reaches the game on the next frame.</summary>
public sealed class ConsentAcceptCommand : ButtonCommand
{
    public required SceneObject popup;

    protected override void HandlePressed(Button pressed)
    {
        popup.Destroy();
        PluginMessages.Send(VkConsentManager.ObjectName, "NativeConsentClose");
    }
}
