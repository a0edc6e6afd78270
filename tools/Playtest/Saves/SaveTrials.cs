using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace VaredadOrad.Playtest;

/// <summary>
/// Kills the game while it saves, damages each of its files and documents, and makes its writes fail; each time it
/// checks that the game starts again, says what it could not read or write, and lost nothing else.
/// </summary>
/// <remarks>
/// A profile is made by playing the first level. A game that saves over and over on it is killed at random moments;
/// after each, the game must start with the number it last said it had saved, or the one it was saving. Then, on a
/// fresh copy of the profile each time, every saved file and every document in the preferences is damaged in every
/// way, and the first level is played on it: the damaged bytes must be kept among the damaged files with the log
/// naming them, or lie unread where they were, and everything else must come out as it does from the whole profile.
/// Last, the game plays while its writes fail, and must say so, lose nothing saved before, and write it all once it
/// can again.
/// </remarks>
sealed class SaveTrials(int rounds)
{
    const string PreferencesName = "preferences.dat";
    const string PreviousName = "preferences.previous.dat";
    const string LogName = "log.txt";
    const string PreviousLogName = "log.previous.txt";

    readonly Random dice = new(rounds);

    public int Play()
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-saves-").FullName;
        try
        {
            var tally = new Tally();
            if (FirstLevel() is not { } level)
            {
                tally.Record("saves", Repeat, () => throw new PlaytestFailure("There is no level to play."));
                return tally.Close();
            }
            tally.Record($"saves: {level.Name} played for a profile", Repeat, () => PlayLevel(level, folder, []));
            for (var round = 1; round <= rounds; round++)
                KillRound(tally, round, folder);

            var profile = Profile.Take(folder);
            var (expected, changing) = Expected(profile);
            foreach (var file in profile.SavedFiles)
            {
                foreach (var harm in Harms)
                    tally.Record(
                        $"saves: {file} {harm.Name}",
                        Repeat,
                        () => DamageFile(level, profile, file, harm, expected, changing)
                    );
            }
            foreach (var key in profile.Documents)
            {
                // The empty text is how the preferences say that a key holds no document.
                foreach (var harm in Harms.Where(harm => harm.Name != Emptied))
                    tally.Record(
                        $"saves: the document {key} {harm.Name}",
                        Repeat,
                        () => DamageDocument(level, profile, key, harm, expected, changing)
                    );
            }
            tally.Record("saves: every write fails", Repeat, () => FailWrites(level, profile, changing));
            return tally.Close();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    string Repeat => $"./playtest saves --rounds {rounds}";

    static PlayCase? FirstLevel() =>
        CaseBook.Levels(Content.FrontEnd.Menu, inWindow: false) is { Count: > 0 } levels
            ? levels.FirstOrDefault(level => level.Name == "level01") ?? levels[0]
            : null;

    void KillRound(Tally tally, int round, string folder)
    {
        var killAfter = TimeSpan.FromSeconds(0.2 + dice.NextDouble() * 1.5);
        tally.Record(
            $"saves round {round}: killed after {killAfter.TotalSeconds:F2} s",
            Repeat,
            () =>
            {
                var confirmed = KillWhileSaving(folder, killAfter);
                var found = Restart(folder);
                if (found != confirmed && found != confirmed + 1)
                    throw new PlaytestFailure($"The game said it had saved {confirmed}, but it started with {found}.");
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

    /// <summary>
    /// Plays the level on the folder with its pilot, and quits; an exception fails the play, and so does a logged
    /// error that names none of the things allowed to go wrong.
    /// </summary>
    static void PlayLevel(PlayCase level, string folder, string[] mayFail, Action<Player>? after = null)
    {
        using (var run = new GameRun(level.Options with { SavePath = folder, FailsOnProblems = false }))
        {
            var player = new Player(run);
            level.Play(player);
            after?.Invoke(player);
            CheckProblems(run, mayFail);
        }
    }

    /// <summary>
    /// The preferences that a start on the whole profile leaves, and the keys that differ between two such starts, as
    /// times do.
    /// </summary>
    static (Dictionary<string, string> Expected, HashSet<string> Changing) Expected(Profile profile)
    {
        var starts = new Dictionary<string, string>[2];
        for (var i = 0; i < starts.Length; i++)
        {
            using var copy = profile.Copy();
            StartAndSave(copy.Folder, []);
            starts[i] = ReadPreferences(copy.Folder, PreferencesName) ?? [];
        }
        var changing = starts[0]
            .Keys.Union(starts[1].Keys)
            .Where(key => starts[0].GetValueOrDefault(key) != starts[1].GetValueOrDefault(key))
            .ToHashSet();
        return (starts[0], changing);
    }

    /// <summary>Starts the game on the folder, lets it save by losing the focus at the first screen, and quits.</summary>
    static void StartAndSave(string folder, string[] mayFail)
    {
        using var run = new GameRun(new RunOptions { SavePath = folder, FailsOnProblems = false });
        var player = new Player(run);
        player.WaitFor(
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu"
        );
        player.LoseFocus();
        CheckProblems(run, mayFail);
    }

    static void CheckProblems(GameRun run, string[] mayFail)
    {
        var unexpected = run.Problems.FirstOrDefault(problem =>
            problem.StartsWith("An exception escaped", StringComparison.Ordinal)
            || !mayFail.Any(name => problem.Contains(name, StringComparison.Ordinal))
        );
        if (unexpected is not null)
            throw new PlaytestFailure(unexpected);
    }

    void DamageFile(
        PlayCase level,
        Profile profile,
        string file,
        Harm harm,
        Dictionary<string, string> expected,
        HashSet<string> changing
    )
    {
        using var copy = profile.Copy();
        var damaged = harm.Apply(profile.Files[file], dice);
        File.WriteAllBytes(Path.Combine(copy.Folder, file), damaged);

        StartAndSave(copy.Folder, [file]);
        // The last save lost, the one before stands in: what the last write changed is lost with it.
        var lastWritten = file == PreferencesName ? profile.LastWritten() : [];
        CheckNothingElseLost(copy.Folder, expected, [.. changing, .. lastWritten]);
        PlayLevel(level, copy.Folder, [file]);

        var kept = IsKeptAside(copy.Folder, damaged);
        if (kept && !LogSays(copy.Folder, $"Could not read {file}"))
            throw new PlaytestFailure($"The damaged {file} was set aside, but the log does not say so.");
        var untouched =
            File.Exists(Path.Combine(copy.Folder, file))
            && File.ReadAllBytes(Path.Combine(copy.Folder, file)).AsSpan().SequenceEqual(damaged);
        // The save before is read only when the last one cannot be; a newer one may replace it unread.
        var replacedBackup = file == PreviousName && ReadPreferences(copy.Folder, PreviousName) is not null;
        if (!kept && !untouched && !replacedBackup && profile.IsDocumentFile(file))
            throw new PlaytestFailure(
                $"The damaged {file} was neither kept in {SaveFolder.DamagedFolder}/ nor left as it was."
            );
    }

    void DamageDocument(
        PlayCase level,
        Profile profile,
        string key,
        Harm harm,
        Dictionary<string, string> expected,
        HashSet<string> changing
    )
    {
        using var copy = profile.Copy();
        var values = ObjectSerializer.FromBinary<Dictionary<string, object>>(profile.Files[PreferencesName]);
        var bytes = Convert.FromBase64String((string)values[key]);
        // A document grown past what the preferences may hold would only make their file unreadable as a whole.
        object damaged = harm.Name switch
        {
            WrongKind => 7,
            Huge => Convert.ToBase64String(new byte[ObjectSerializer.MaxBytes / 4]),
            _ => Convert.ToBase64String(harm.Apply(bytes, dice)),
        };
        values[key] = damaged;
        File.WriteAllBytes(Path.Combine(copy.Folder, PreferencesName), ObjectSerializer.ToBinary(values));
        var damagedText = Convert.ToString(damaged, CultureInfo.InvariantCulture)!;

        StartAndSave(copy.Folder, [key]);
        CheckNothingElseLost(copy.Folder, expected, [.. changing, key]);
        PlayLevel(level, copy.Folder, [key]);

        var kept = IsKeptAside(copy.Folder, Encoding.UTF8.GetBytes(damagedText));
        if (kept && !LogSays(copy.Folder, $"Could not read {key}"))
            throw new PlaytestFailure($"The damaged document {key} was kept aside, but the log does not say so.");
        var now = ReadPreferences(copy.Folder, PreferencesName)?.GetValueOrDefault(key);
        if (!kept && now != damagedText)
            throw new PlaytestFailure(
                $"The damaged document {key} was neither kept in {SaveFolder.DamagedFolder}/ nor left as it was."
            );
    }

    /// <summary>
    /// Plays the level while no saved file can be replaced: the game must say so and lose nothing saved before, and
    /// once writing works again, write what it could not before it quits.
    /// </summary>
    static void FailWrites(PlayCase level, Profile profile, HashSet<string> changing)
    {
        using var copy = profile.Copy();
        // A folder where the game writes a file's new copy before it takes the old one's place.
        var blockers = profile
            .Files.Keys.Select(file => Path.Combine(copy.Folder, file + ".tmp"))
            .Append(Path.Combine(copy.Folder, PreferencesName + ".tmp"))
            .Distinct()
            .ToArray();
        foreach (var blocker in blockers)
            Directory.CreateDirectory(blocker);
        var before = ReadPreferences(copy.Folder, PreferencesName)!;

        PlayLevel(
            level,
            copy.Folder,
            ["Could not write"],
            after: player =>
            {
                if (!LogSays(copy.Folder, $"Could not write {PreferencesName}"))
                    throw new PlaytestFailure($"The game did not say that it could not write {PreferencesName}.");
                var held = ReadPreferences(copy.Folder, PreferencesName);
                var lost = before.Keys.FirstOrDefault(key =>
                    !changing.Contains(key) && held?.GetValueOrDefault(key) != before[key]
                );
                if (lost is not null)
                    throw new PlaytestFailure($"While its writes failed, the game lost the saved {lost}.");
                foreach (var blocker in blockers)
                    Directory.Delete(blocker);
                player.LoseFocus();
                var written =
                    ReadPreferences(copy.Folder, PreferencesName)
                    ?? throw new PlaytestFailure($"Once it could write again, {PreferencesName} did not read.");
                var unsaved = player.Read(() => Preferences.Keys.FirstOrDefault(key => !written.ContainsKey(key)));
                if (unsaved is not null)
                    throw new PlaytestFailure($"Once it could write again, the game still had not saved {unsaved}.");
            }
        );
    }

    static void CheckNothingElseLost(string folder, Dictionary<string, string> expected, HashSet<string> changing)
    {
        var found = ReadPreferences(folder, PreferencesName) ?? [];
        var lost = expected.Keys.FirstOrDefault(key =>
            !changing.Contains(key) && found.GetValueOrDefault(key) != expected[key]
        );
        if (lost is not null)
            throw new PlaytestFailure(
                $"{lost} came out as \"{Shortened(found.GetValueOrDefault(lost))}\", not \"{Shortened(expected[lost])}\"."
            );
    }

    static string Shortened(string? text) => text is { Length: > 40 } ? text[..40] + "…" : text ?? "nothing";

    /// <summary>The preferences in a file as texts by key; none when it is missing or unreadable.</summary>
    static Dictionary<string, string>? ReadPreferences(string folder, string name)
    {
        try
        {
            return ObjectSerializer
                .FromBinary<Dictionary<string, object>>(File.ReadAllBytes(Path.Combine(folder, name)))
                .ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);
        }
        catch (Exception failure) when (failure is StoredDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>Whether the log of the last run, or of the one before it, holds the text.</summary>
    static bool LogSays(string folder, string text) =>
        new[] { LogName, PreviousLogName }.Any(log =>
            File.Exists(Path.Combine(folder, log))
            && File.ReadAllText(Path.Combine(folder, log)).Contains(text, StringComparison.Ordinal)
        );

    static bool IsKeptAside(string folder, byte[] damaged)
    {
        var kept = Path.Combine(folder, SaveFolder.DamagedFolder);
        return Directory.Exists(kept)
            && Directory
                .EnumerateFiles(kept, "*", SearchOption.AllDirectories)
                .Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged));
    }

    const string Emptied = "emptied";
    const string WrongKind = "of another kind";
    const string Huge = "grown huge";

    /// <summary>How a file or document may be damaged.</summary>
    sealed record Harm(string Name, Func<byte[], Random, byte[]> Apply);

    static readonly Harm[] Harms =
    [
        new(Emptied, (_, _) => []),
        new("cut short", (bytes, dice) => bytes[..dice.Next(Math.Max(1, bytes.Length))]),
        new(
            "with a bit flipped",
            (bytes, dice) =>
            {
                var changed = bytes.Length > 0 ? bytes.ToArray() : [0];
                changed[dice.Next(changed.Length)] ^= (byte)(1 << dice.Next(8));
                return changed;
            }
        ),
        // Whole and well formed, but a list of texts where something else was kept.
        new(WrongKind, (_, _) => ObjectSerializer.ToBinary(new List<string> { "a list", "of texts" })),
        new(
            Huge,
            (_, dice) =>
            {
                var noise = new byte[ObjectSerializer.MaxBytes + 1 + dice.Next(4096)];
                dice.NextBytes(noise);
                return noise;
            }
        ),
    ];

    /// <summary>The files of a profile as they stood, to be copied afresh into a folder for each trial.</summary>
    sealed class Profile
    {
        Profile(Dictionary<string, byte[]> files) => Files = files;

        public Dictionary<string, byte[]> Files { get; }

        /// <summary>The files that the game saved, as against its log, its lock and what it set aside.</summary>
        public IEnumerable<string> SavedFiles =>
            Files
                .Keys.Where(file => file != PreviousName || Files.ContainsKey(PreferencesName))
                .Order(StringComparer.Ordinal);

        /// <summary>The keys of the preferences that hold documents, as their owners write them.</summary>
        public IEnumerable<string> Documents =>
            ObjectSerializer
                .FromBinary<Dictionary<string, object>>(Files[PreferencesName])
                .Where(pair => pair.Value is string { Length: > 8 } text && IsDocument(text))
                .Select(pair => pair.Key)
                .Order(StringComparer.Ordinal);

        /// <summary>The keys that the last save of the preferences changed from the one before it.</summary>
        public HashSet<string> LastWritten()
        {
            var last = Read(PreferencesName);
            var before = Read(PreviousName);
            return
            [
                .. last
                    .Keys.Union(before.Keys)
                    .Where(key => !Equals(last.GetValueOrDefault(key), before.GetValueOrDefault(key))),
            ];
        }

        Dictionary<string, object> Read(string file) =>
            Files.TryGetValue(file, out var bytes)
                ? ObjectSerializer.FromBinary<Dictionary<string, object>>(bytes)
                : [];

        /// <summary>Whether the file is in a form that can tell damage, as against free text.</summary>
        public bool IsDocumentFile(string file) => Files[file].AsSpan().StartsWith("KRB1"u8);

        static bool IsDocument(string text)
        {
            try
            {
                return Convert.FromBase64String(text).AsSpan().StartsWith("KRB1"u8);
            }
            catch (FormatException)
            {
                return false;
            }
        }

        public static Profile Take(string folder) =>
            new(
                Directory
                    .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                    .Where(IsSaved)
                    .ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(folder, file)))
            );

        static bool IsSaved(string file) =>
            !file.StartsWith(SaveFolder.DamagedFolder + "/", StringComparison.Ordinal)
            && !file.EndsWith(".tmp", StringComparison.Ordinal)
            && !file.StartsWith("log.", StringComparison.Ordinal)
            && file != "game.lock";

        public Copy Copy()
        {
            var copy = new Copy(Directory.CreateTempSubdirectory("kerbside-saves-").FullName);
            foreach (var (file, bytes) in Files)
            {
                var path = Path.Combine(copy.Folder, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
            return copy;
        }
    }

    /// <summary>A folder of its own for one trial, removed after it.</summary>
    sealed record Copy(string Folder) : IDisposable
    {
        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
