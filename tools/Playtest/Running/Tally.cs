using System.Diagnostics;

namespace VaredadOrad.Playtest;

/// <summary>Plays cases one by one, prints a line for each, and closes with the count of passes and failures.</summary>
public sealed class Tally
{
    int passed;
    int failed;

    /// <summary>Plays each case on a fresh game, then the command's exit code: non-zero on a failure or when none ran.</summary>
    public static int PlayAll(IEnumerable<PlayCase> cases)
    {
        var tally = new Tally();
        foreach (var playCase in cases)
            tally.Play(playCase);
        return tally.Close();
    }

    public void Play(PlayCase playCase) =>
        Record(
            playCase.Name,
            playCase.Repeat,
            () =>
            {
                using var run = new GameRun(playCase.Options);
                playCase.Play(new Player(run));
                run.ThrowOnProblem();
            }
        );

    /// <summary>Runs one case of any kind; a <see cref="PlaytestFailure"/> or any exception fails it.</summary>
    public void Record(string name, string repeat, Action play)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            play();
            passed++;
            Console.WriteLine($"pass  {name} ({watch.Elapsed.TotalSeconds:F1} s)");
        }
        catch (Exception failure)
        {
            failed++;
            Console.WriteLine($"FAIL  {name}: {Explain(failure)}");
            Console.WriteLine($"      repeat with: {repeat}");
        }
    }

    public int Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    static string Explain(Exception failure) =>
        failure switch
        {
            PlaytestFailure => failure.Message,
            SaveFolderException => failure.Message,
            _ => failure.ToString(),
        };
}
