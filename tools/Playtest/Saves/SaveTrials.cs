using System.Diagnostics;

namespace VaredadOrad.Playtest;

/// <summary>Kills the game while it saves, and damages its files, then checks that it starts again and lost nothing.</summary>
/// <remarks>
/// Every round kills a game that saves over and over at a random moment; after it, the game must start cleanly and hold
/// the last number it said it had saved, or the one it was saving. Every other round then also damages a file, after
/// which the game must start cleanly, with the damaged bytes kept aside.
/// </remarks>
sealed class SaveTrials(int rounds)
{
    readonly Random dice = new(rounds);

    public int Play()
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-saves-").FullName;
        try
        {
            var tally = new Tally();
            PlayFirstLevel(tally, folder);
            for (var round = 1; round <= rounds; round++)
                PlayRound(tally, round, folder);
            return tally.Close();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    void PlayRound(Tally tally, int round, string folder)
    {
        var repeat = $"./playtest saves --rounds {rounds}";
        var killAfter = TimeSpan.FromSeconds(0.2 + dice.NextDouble() * 1.5);
        int confirmed = 0;
        tally.Record(
            $"saves round {round}: killed after {killAfter.TotalSeconds:F2} s",
            repeat,
            () =>
            {
                confirmed = KillWhileSaving(folder, killAfter);
                var found = Restart(folder);
                if (found != confirmed && found != confirmed + 1)
                    throw new PlaytestFailure($"The game said it had saved {confirmed}, but it started with {found}.");
            }
        );
        if (round % 2 == 1)
            return;
        var (file, damage) = Damage(folder);
        tally.Record(
            $"saves round {round}: {file} {damage.Name}",
            repeat,
            () =>
            {
                var damaged = File.ReadAllBytes(Path.Combine(folder, file));
                Restart(folder);
                if (!IsKeptAside(folder, damaged) && !damage.MayBeRead)
                    throw new PlaytestFailure(
                        $"The damaged {file} was neither kept in {SaveFolder.DamagedFolder}/ nor left as it was."
                    );
            }
        );
    }

    /// <summary>Gives the profile a player's saves, scores and progress among them, by flying the first level's pilot.</summary>
    static void PlayFirstLevel(Tally tally, string folder)
    {
        if (CaseBook.Levels(Content.FrontEnd.Menu, inWindow: false) is not [var first, ..])
            return;
        tally.Record(
            $"saves: {first.Name} played for a profile",
            first.Repeat,
            () =>
            {
                using var run = new GameRun(first.Options with { SavePath = folder });
                first.Play(new Player(run));
                run.ThrowOnProblem();
            }
        );
    }

    /// <summary>Runs the saving game until the moment comes, kills it, and gives the last number it saved.</summary>
    static int KillWhileSaving(string folder, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [SavingGame.Command, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new PlaytestFailure("The game could not be started.");
        var confirmed = 0;
        using var ready = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data == SavingGame.Ready)
                ready.Set();
            else if (line.Data?.StartsWith(SavingGame.SavedPrefix, StringComparison.Ordinal) == true)
                Volatile.Write(ref confirmed, int.Parse(line.Data[SavingGame.SavedPrefix.Length..]));
        };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!ready.Wait(TimeSpan.FromSeconds(60)))
        {
            game.Kill();
            throw new PlaytestFailure("The saving game never became ready.");
        }
        Thread.Sleep(after);
        game.Kill();
        game.WaitForExit();
        return Volatile.Read(ref confirmed);
    }

    /// <summary>Starts the game on the folder as a player would, and reads the number it holds.</summary>
    static int Restart(string folder)
    {
        using var run = new GameRun(new RunOptions { SavePath = folder });
        var player = new Player(run);
        player.WaitFor(
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu"
        );
        player.LoseFocus();
        return player.Read(static () => Preferences.GetInt(SavingGame.CounterKey));
    }

    /// <summary>How a file may be damaged: cut short, a byte changed, emptied, or overwritten with noise.</summary>
    sealed record Harm(string Name, Func<byte[], Random, byte[]> Apply, bool MayBeRead = false);

    static readonly Harm[] Harms =
    [
        new("cut short", (bytes, dice) => bytes[..dice.Next(bytes.Length)]),
        new(
            "with a byte changed",
            (bytes, dice) =>
            {
                var changed = bytes.ToArray();
                changed[dice.Next(changed.Length)] ^= (byte)(1 + dice.Next(255));
                return changed;
            }
        ),
        new("emptied", (_, _) => []),
        new(
            "overwritten with noise",
            (bytes, dice) =>
            {
                var noise = new byte[1 + dice.Next(4096)];
                dice.NextBytes(noise);
                return noise;
            }
        ),
    ];

    (string File, Harm Harm) Damage(string folder)
    {
        var files = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Where(file => !file.StartsWith(SaveFolder.DamagedFolder, StringComparison.Ordinal))
            .Where(file =>
                file.EndsWith(".dat", StringComparison.Ordinal) || file.EndsWith(".xml", StringComparison.Ordinal)
            )
            .Order(StringComparer.Ordinal)
            .ToArray();
        if (files.Length == 0)
            throw new PlaytestFailure("The game left no save to damage.");
        var file = files[dice.Next(files.Length)];
        var harm = Harms[dice.Next(Harms.Length)];
        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, harm.Apply(bytes.Length > 0 ? bytes : [0], dice));
        // The save before is read only when the last one cannot be, so damage to it may go unnoticed.
        return (file, file.Contains("previous", StringComparison.Ordinal) ? harm with { MayBeRead = true } : harm);
    }

    static bool IsKeptAside(string folder, byte[] damaged)
    {
        var kept = Path.Combine(folder, SaveFolder.DamagedFolder);
        return Directory.Exists(kept)
            && Directory
                .EnumerateFiles(kept, "*", SearchOption.AllDirectories)
                .Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged));
    }
}
