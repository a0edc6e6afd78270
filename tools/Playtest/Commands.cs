using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>What each of the playtest's commands does.</summary>
static class Commands
{
    /// <summary>Plays level pilots; another seed deals the game's dice differently, as for the journeys.</summary>
    public static int Levels(FrontEnd[] frontEnds, bool inWindow, int seed, string[] names) =>
        PlayChosen("level", [.. frontEnds.SelectMany(frontEnd => CaseBook.Levels(frontEnd, inWindow, seed))], names);

    /// <summary>Plays journeys; another seed deals the game's dice differently, so a failure of one seed repeats.</summary>
    public static int Journeys(bool inWindow, int seed, string[] names) =>
        PlayChosen("journey", CaseBook.Journeys(inWindow, seed), names);

    /// <summary>Plays at random on each front end; the seed makes a failure repeat.</summary>
    public static int Monkey(FrontEnd[] frontEnds, int frames, int seed)
    {
        var tally = new Tally();
        foreach (var frontEnd in frontEnds)
        {
            string name = CaseBook.FrontEndName(frontEnd);
            tally.Play(
                new PlayCase(
                    $"monkey {name} seed {seed}",
                    new RunOptions { FrontEnd = frontEnd, Seed = seed },
                    player => new Monkey(player, new Random(seed)).Play(frames),
                    $"./playtest monkey --front-end {name} --frames {frames} --seed {seed}"
                )
            );
        }
        return tally.Close();
    }

    public static int Saves(int rounds) => new SaveTrials(rounds).Play();

    /// <summary>A book that cannot begin, as with no display to open its window on, says why in one line.</summary>
    public static int Pictures(string folder, string[] levelNames)
    {
        // Held for the whole book, since a bare display server resets when its last client leaves, as it would
        // between one game's window and the next's.
        using var display = new DisplayProbe();
        try
        {
            return new PictureBook(folder, levelNames).Take();
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Drives a level with a recording for a speaker, writes its mix as a wave file and judges it.</summary>
    public static int Sound(string path)
    {
        var tally = new Tally();
        tally.Play(
            new PlayCase(
                "drive-sound",
                new RunOptions(),
                player => SoundJourneys.HearDrive(player, path),
                $"./playtest sound {path}"
            )
        );
        return tally.Close();
    }

    /// <summary>The benchmark's parts, by name, in the order that they run.</summary>
    static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] BenchParts =
    [
        ("engine", EngineBench.Measure),
        ("parking", GameBench.Measure),
        ("city", CityBench.Measure),
        ("city-window", CityWindowBench.Measure),
        ("window", WindowBench.Measure),
    ];

    public static IEnumerable<string> BenchPartNames => BenchParts.Select(part => part.Name);

    /// <summary>Prints each figure that can be measured, as <c>name: value</c>, of the parts named or of all.</summary>
    public static int Bench(string[] parts)
    {
        foreach (var (name, measure) in BenchParts)
        {
            if (parts.Length > 0 && !parts.Contains(name))
                continue;
            foreach (var figure in measure())
                Console.WriteLine(figure);
        }
        return 0;
    }

    /// <summary>Plays the cases named, or all; a name that matches none is a failure of its own.</summary>
    static int PlayChosen(string kind, IReadOnlyList<PlayCase> cases, string[] names)
    {
        var tally = new Tally();
        foreach (var playCase in cases)
        {
            if (names.Length == 0 || names.Contains(playCase.Name))
                tally.Play(playCase);
        }
        foreach (var name in names.Where(name => !cases.Any(playCase => playCase.Name == name)))
            tally.Record(
                name,
                $"./playtest {kind}s",
                () => throw new PlaytestFailure($"There is no {kind} named \"{name}\".")
            );
        return tally.Close();
    }
}
