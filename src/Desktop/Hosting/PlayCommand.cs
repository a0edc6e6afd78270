/*
 * Turns the arguments into a PlayOptions, or into null with or without a reason. Parse declares
 * the options and lets System.CommandLine match them, with ParseSize and ParseQuality converting
 * and range-checking their own values. It then tests the result in turn for errors, for a built-in
 * action such as help, and for empty values. The caller must read both outputs: null with a
 * problem is a mistake, null without one is a request for help.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using VaredadOrad.Content;

namespace VaredadOrad.Desktop;

/// <summary>Reads the command line of <c>./play</c>.</summary>
public static class PlayCommand
{
    public const string Usage =
        "usage: ./play [--front-end menu|portrait] [--profile DIR] [--size WxH] [--level NAME] [--quality 0-4] [--developer]";

    /// <summary>The options asked for; or none, with a line that says what is wrong, or none when help was asked for.</summary>
    public static PlayOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var frontEnd = new Option<string>("--front-end") { DefaultValueFactory = _ => "menu" };
        frontEnd.AcceptOnlyFromAmong("menu", "portrait");
        var profile = new Option<string?>("--profile") { HelpName = "DIR" };
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", CustomParser = ParseSize };
        var level = new Option<string?>("--level") { HelpName = "NAME" };
        var quality = new Option<int?>("--quality") { HelpName = "0-4", CustomParser = ParseQuality };
        var developer = new Option<bool>("--developer");
        var command = new RootCommand("Kerbside, a driving and parking game.")
        {
            frontEnd,
            profile,
            size,
            level,
            quality,
            developer,
        };

        var result = command.Parse(args);
        // Errors are tested before Action, since a failed parse has an action of its own and would
        // pass for a request for help below.
        if (result.Errors is [var first, ..])
        {
            problem = OneLine(first.Message);
            return null;
        }
        problem = null;
        if (result.Action is not null)
            return null;
        // An omitted option gives null and passes; only a value given as an empty string stops
        // here.
        if (result.GetValue(profile) is "" || result.GetValue(level) is "")
        {
            problem = "--profile and --level need a value.";
            return null;
        }
        return new PlayOptions
        {
            FrontEnd = result.GetValue(frontEnd) == "portrait" ? FrontEnd.Portrait : FrontEnd.Menu,
            Profile = result.GetValue(profile),
            Size = result.GetValue(size),
            Level = result.GetValue(level),
            Quality = result.GetValue(quality),
            IsDeveloper = result.GetValue(developer),
        };
    }

    /// <summary>
    /// Joins the trimmed pieces with single spaces, so "a\r\n\tb" becomes "a b".
    /// </summary>
    static string OneLine(string message) =>
        string.Join(
            ' ',
            message.Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );

    /// <summary>
    /// The null returned after AddError is not taken for an omitted option, because Parse looks at
    /// the errors before it reads values.
    /// </summary>
    static int? ParseQuality(ArgumentResult result)
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var tier) && tier is >= 0 and <= 4)
            return tier;
        result.AddError("--quality takes a tier from 0 (fastest) to 4 (best).");
        return null;
    }

    /// <summary>
    /// "1280x720" splits into two numbers and gives (1280, 720). "1280x720x2" has three pieces,
    /// "1280X720" has one, and "100x720" is under the smallest side, so each adds the error.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult result)
    {
        const int smallest = 160,
            largest = 16384;
        string text = result.Tokens is [var token] ? token.Value : "";
        if (
            text.Split('x') is [var width, var height]
            && int.TryParse(width, out var w)
            && int.TryParse(height, out var h)
            && w is >= smallest and <= largest
            && h is >= smallest and <= largest
        )
            return (w, h);
        result.AddError($"--size takes a width and a height in pixels, each {smallest} to {largest}, as 1280x720.");
        return null;
    }
}
