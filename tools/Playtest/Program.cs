/*
 * Turns the command line into one call on Commands, SavingGame or WindowBench. Main declares the
 * options and arguments, ties each command to an action that reads its parsed values, and only
 * then parses. Help asked of the root and bad input are answered here with the usage text;
 * anything else goes to Invoke, whose result becomes the exit code. Option objects are shared
 * between commands, so a change to one reaches each command that lists it.
 */
using System.CommandLine;
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Plays the real game by script, only as a player can, and says whether it held: <c>./playtest</c>.</summary>
static class Program
{
    /// <summary>
    /// Differs from the 1 that Tally.Close returns for failed cases, so a script can tell a
    /// mistyped command from a failed play.
    /// </summary>
    const int BadOptions = 2;

    /// <summary>
    /// Written by hand, not derived from the commands below: an option, command or bench part added
    /// there must be added here too. The hidden commands are left out.
    /// </summary>
    const string Usage = """
        usage: ./playtest levels   [--front-end F] [--window] [--seed S] [NAME…]
               ./playtest journeys [--window] [--seed S] [NAME…]
               ./playtest monkey   [--front-end F] [--frames N] [--seed S]
               ./playtest saves    [--rounds N]
               ./playtest bench    [engine|parking|city|city-window|window…]
               ./playtest pictures DIR [NAME…]
               ./playtest sound    FILE
        """;

    static int Main(string[] args)
    {
        var frontEnd = new Option<string?>("--front-end") { HelpName = "menu|portrait" };
        frontEnd.AcceptOnlyFromAmong("menu", "portrait");
        var window = new Option<bool>("--window") { Description = "play in a real window" };
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.ZeroOrMore };

        // At 1/60 s a frame, 3600 frames make one minute of game time.
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 3600, HelpName = "N" };
        // Runs while parsing, so 0 or -5 becomes a parse error and Main returns BadOptions before
        // any game starts.
        frames.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() <= 0)
                result.AddError("--frames takes a number of frames above 0.");
        });
        // CaseBook also takes 1 as its default and leaves --seed out of a repeat line for it, so
        // the two defaults must stay equal.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "S" };
        var levels = new Command("levels", "finish each level by input alone") { frontEnd, window, seed, names };
        levels.SetAction(parsed =>
            Commands.Levels(
                FrontEnds(parsed.GetValue(frontEnd)),
                parsed.GetValue(window),
                parsed.GetValue(seed),
                parsed.GetValue(names)!
            )
        );
        var journeys = new Command("journeys", "play the named journeys, or all") { window, seed, names };
        journeys.SetAction(parsed =>
            Commands.Journeys(parsed.GetValue(window), parsed.GetValue(seed), parsed.GetValue(names)!)
        );

        var monkey = new Command("monkey", "random input; both front ends by default") { frontEnd, frames, seed };
        monkey.SetAction(parsed =>
            Commands.Monkey(FrontEnds(parsed.GetValue(frontEnd)), parsed.GetValue(frames), parsed.GetValue(seed))
        );

        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 200, HelpName = "N" };
        rounds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() <= 0)
                result.AddError("--rounds takes a number of rounds above 0.");
        });
        var saves = new Command("saves", "kill the game while it saves; damage its files") { rounds };
        saves.SetAction(parsed => Commands.Saves(parsed.GetValue(rounds)));
        // Hidden only keeps the command out of generated help; it still parses and runs when given
        // by name with its one folder.
        var savingFolder = new Argument<string>("DIR");
        var savingGame = new Command(SavingGame.Command) { Hidden = true };
        savingGame.Add(savingFolder);
        savingGame.SetAction(parsed => SavingGame.Run(parsed.GetValue(savingFolder)!));

        // Arguments fill in the order they are added: "pictures out level02" gives DIR "out" and
        // one NAME, "level02". Swapping the two would let the names swallow the folder.
        var pictureFolder = new Argument<string>("DIR");
        var pictures = new Command(
            "pictures",
            "a PNG of every screen, level, scenery and vehicle; or of the levels, sceneries and vehicles named"
        )
        {
            pictureFolder,
            names,
        };
        pictures.SetAction(parsed => Commands.Pictures(parsed.GetValue(pictureFolder)!, parsed.GetValue(names)!));

        var soundFile = new Argument<string>("FILE");
        var sound = new Command("sound", "drive a level, write its mix as a wave file, and judge it") { soundFile };
        sound.SetAction(parsed => Commands.Sound(parsed.GetValue(soundFile)!));

        var windowFigures = new Command(WindowBench.Command) { Hidden = true };
        windowFigures.SetAction(_ => WindowBench.Run());

        var benchParts = new Argument<string[]>("PART") { Arity = ArgumentArity.ZeroOrMore };
        benchParts.AcceptOnlyFromAmong([.. Commands.BenchPartNames]);
        var bench = new Command("bench", "the figures of the budgets, each the median of several runs") { benchParts };
        bench.SetAction(parsed => Commands.Bench(parsed.GetValue(benchParts)!));

        var command = new RootCommand("Plays Kerbside by script.")
        {
            levels,
            journeys,
            monkey,
            saves,
            bench,
            pictures,
            sound,
            savingGame,
            windowFigures,
        };
        var result = command.Parse(args);
        // Only the root's help is replaced by Usage. "levels --help" has levels as its command, so
        // it falls through to Invoke and gets the library's own help.
        if (
            result.Errors.Count == 0
            && result.Action is System.CommandLine.Help.HelpAction
            && result.CommandResult.Command == command
        )
        {
            Console.WriteLine(Usage);
            return 0;
        }
        // Also catches a line that names no command, since the root has no action to run.
        if (result.Errors.Count > 0 || result.CommandResult.Command == command)
        {
            // One mistake can raise several errors; the first is enough above the usage text.
            foreach (var error in result.Errors.Take(1))
                Console.Error.WriteLine(OneLine(error.Message));
            Console.Error.WriteLine(Usage);
            return BadOptions;
        }
        return result.Invoke();
    }

    /// <summary>
    /// Null, from an option left out, gives both front ends, menu first. Other words never get
    /// here, because the option accepts only these two.
    /// </summary>
    static FrontEnd[] FrontEnds(string? name) =>
        name switch
        {
            "menu" => [FrontEnd.Menu],
            "portrait" => [FrontEnd.Portrait],
            _ => [FrontEnd.Menu, FrontEnd.Portrait],
        };

    /// <summary>
    /// Joins a message of several lines with single spaces: "a\n  b" becomes "a b".
    /// </summary>
    static string OneLine(string message) =>
        string.Join(
            ' ',
            message.Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );
}
