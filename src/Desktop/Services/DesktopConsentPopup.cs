using VaredadOrad.Content;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>The consent popup, drawn in the game's own window a frame after it was asked for.</summary>
sealed class DesktopConsentPopup : IConsentPopupPlugin
{
    public void ShowNativePopup(ConsentPopupTexts texts) => PluginMessages.Later(() => ConsentPopupWindow.Show(texts));
}
