namespace VaredadOrad.Desktop;

/// <summary>Shows the game's log on the console: news on the standard output, trouble on the error output.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
