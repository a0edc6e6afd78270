namespace VaredadOrad.Engine;

/// <summary>The game's log. It keeps nothing; the host listens and writes to the console and a file.</summary>
public static class Log
{
    public static Signal<LogEntry> Written => PerApp.Get<Channel>().Written;

    public static void Info(string message) => Written.Raise(new(LogLevel.Info, message));

    public static void Warning(string message) => Written.Raise(new(LogLevel.Warning, message));

    public static void Error(string message) => Written.Raise(new(LogLevel.Error, message));

    /// <summary>Reports an exception that the caller expected and has dealt with.</summary>
    public static void Exception(Exception exception) =>
        Written.Raise(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Reports an exception that escaped from a callback.</summary>
    internal static void Fault(Exception exception) =>
        Written.Raise(new(LogLevel.Fault, exception.ToString(), exception));

    sealed class Channel
    {
        public Signal<LogEntry> Written { get; } = new();
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing caught. The game goes on, but any test or scripted run fails.</summary>
    Fault,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
