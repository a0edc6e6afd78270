namespace Stelvar.FilteredLogger;

/// <summary>Writes each message as one line on the process's console.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, IDestroyable? context) =>
        Log(message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message?.ToString());
    }
}
