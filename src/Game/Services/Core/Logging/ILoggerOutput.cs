namespace Stelvar.FilteredLogger;

/// <summary>Somewhere that messages are written.</summary>
public interface ILoggerOutput
{
    /// <param name="context">A scene object that the message is about, if any.</param>
    void Log(object? message, uint priority, Severity severity, IDestroyable? context);

    void Log(object? message, uint priority, Severity severity);
}
