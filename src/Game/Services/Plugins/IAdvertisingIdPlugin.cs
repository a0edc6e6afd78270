namespace VaredadOrad.Services;

/// <summary>The phone's advertising identifier, given only once the player has allowed advertising.</summary>
public interface IAdvertisingIdPlugin
{
    /// <summary>Answers on a later frame with the identifier, or an empty text when the phone has none.</summary>
    void RequestAdvertisingIdentifier(Action<string> answered);
}
