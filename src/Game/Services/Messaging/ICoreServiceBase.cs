namespace QvSDK;

/// <summary>A service of the facade that is started and stopped as a whole.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
