using VaredadOrad.Foundation;

namespace VaredadOrad.Desktop;

/// <summary>Shows the game's log on the console: news on the standard output, trouble on the error output.</summary>
/// <remarks>A player sees only what went wrong; the whole log is in the save folder, and on the console for a
/// developer. The first run's measurement of the machine is logged as an error, as the game has always done, but it is
/// news: the console shows it as such, and only to those who see news.</remarks>
public sealed class ConsoleLog(LogLevel least, TextWriter? output = null, TextWriter? errors = null)
{
    readonly TextWriter output = output ?? Console.Out;
    readonly TextWriter errors = errors ?? Console.Error;

    public void Write(LogEntry entry)
    {
        var level = IsRoutine(entry) ? LogLevel.Info : entry.Level;
        if (level < least)
            return;
        if (level == LogLevel.Info)
            output.WriteLine(entry.Message);
        else
            errors.WriteLine($"{entry.Level}: {entry.Message}");
    }

    static bool IsRoutine(LogEntry entry) => entry.Exception is null && DevicePerformance.IsClassReport(entry.Message);
}
