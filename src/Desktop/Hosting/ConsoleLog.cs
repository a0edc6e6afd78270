namespace VaredadOrad.Desktop;

/// <summary>Shows the game's log on the console: news on the standard output, trouble on the error output.</summary>
/// <remarks>A player sees only what went wrong; the whole log is in the save folder, and on the console for a
/// developer.</remarks>
public sealed class ConsoleLog(LogLevel least)
{
    public void Write(LogEntry entry)
    {
        if (entry.Level < least)
            return;
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
