/*
 * Hands messages to the engine's log, with both Log overloads ending in Write, which picks the
 * engine method by severity; the priority is not used.
 */
namespace Stelvar.FilteredLogger;

/// <summary>Writes each message to the game's log at its severity; a context object is named with it.</summary>
public sealed class EngineLogOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, IDestroyable? context)
    {
        // With a context, a null message leaves just the bracketed context, since interpolation
        // turns null into empty text.
        if (context is null)
            Log(message, priority, severity);
        else
            Write($"{message} ({context})", severity);
    }

    public void Log(object? message, uint priority, Severity severity) => Write(message?.ToString() ?? "", severity);

    static void Write(string text, Severity severity)
    {
        // Only a single severity matches; combined flags write nothing.
        switch (severity)
        {
            case Severity.Info:
                VaredadOrad.Engine.Log.Info(text);
                break;
            case Severity.Warning:
                VaredadOrad.Engine.Log.Warning(text);
                break;
            case Severity.Error:
                VaredadOrad.Engine.Log.Error(text);
                break;
        }
    }
}
