namespace Stelvar;

/// <summary>Something whose content can be changed from outside the game, and says so when it is.</summary>
public interface IExternalUpdateNotifier
{
    Signal UpdatedExternally { get; }

    /// <summary>Its content has just been changed from outside.</summary>
    void NotifyUpdatedExternally();
}
