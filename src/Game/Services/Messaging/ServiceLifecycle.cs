namespace QvSDK;

/// <summary>The signals of a service's start and stop.</summary>
public sealed class ServiceLifecycle
{
    public Signal WillInitialize { get; } = new();
    public Signal InitializationSucceeded { get; } = new();
    public Signal InitializationFailed { get; } = new();
    public Signal WillDeinitialize { get; } = new();
    public Signal Deinitialized { get; } = new();
}
