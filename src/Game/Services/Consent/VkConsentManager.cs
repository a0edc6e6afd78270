/*
 * Takes messages addressed to ObjectName and raises the signal that fits the method name.
 * ConsentManager listens to the native close and load failure signals, which is how a popup's
 * outcome reaches the consent flow.
 */
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>Takes the consent popup's messages and turns each into a signal.</summary>
public sealed class VkConsentManager : Component, IPluginMessageReceiver
{
    public const string ObjectName = "VkConsentManager";

    public Signal ConsentCloseEvent { get; } = new();

    public Signal NativeConsentCloseEvent { get; } = new();

    public Signal ConsentLoadFailEvent { get; } = new();

    public Signal<string> UserChooseConsentEvent { get; } = new();

    /// <summary>
    /// Method names must match exactly, and unknown ones are ignored. Only UserChooseConsent uses
    /// the argument.
    /// </summary>
    public void ReceiveMessage(string method, string argument)
    {
        switch (method)
        {
            case "ConsentClose":
                ConsentCloseEvent.Raise();
                break;
            case "NativeConsentClose":
                NativeConsentClose();
                break;
            case "LoadConsentFail":
                ConsentLoadFailEvent.Raise();
                break;
            case "UserChooseConsent":
                UserChooseConsent(argument);
                break;
        }
    }

    public void NativeConsentClose()
    {
        // With no handler, the close is neither logged nor raised.
        if (!NativeConsentCloseEvent.HasHandlers)
            return;
        Log.Info("==== native consent closed event");
        NativeConsentCloseEvent.Raise();
    }

    /// <summary>
    /// ConsentManager also calls this directly after a reply is saved, so the signal does not come
    /// from popup messages alone.
    /// </summary>
    public void UserChooseConsent(string choice) => UserChooseConsentEvent.Raise(choice);
}
