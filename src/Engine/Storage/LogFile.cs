using System.Text;

namespace VaredadOrad.Engine;

/// <summary>Copies the log to a file in the save folder. The file of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    const long MaxBytes = 4 << 20; // a fault that repeats every frame must not fill the disk

    FileStream? file;

    LogFile()
    {
        if (!SaveFolder.Write(Name, [], keepOldAs: PreviousName))
            return;
        // Unbuffered, so that the last lines before a crash are there to read.
        file = new FileStream(
            SaveFolder.PathOf(Name)!,
            FileMode.Append,
            FileAccess.Write,
            FileShare.Read,
            bufferSize: 0
        );
        Log.Written.Add(Append);
    }

    /// <summary>Starts the file for the current game, which has claimed its folder.</summary>
    public static void Start() => PerApp.Get(static () => new LogFile());

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void Append(LogEntry entry)
    {
        try
        {
            if (file is { Position: < MaxBytes })
                file.Write(Encoding.UTF8.GetBytes($"{Clock.RealTime, 9:F2} {entry.Level, -7} {entry.Message}\n"));
        }
        catch (IOException failure)
        {
            Dispose();
            Log.Error($"Could not write {Name}: {failure.Message}");
        }
    }
}
