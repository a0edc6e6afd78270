/*
 * Feeds argument lists to the play command's parser and checks the options or the problem that
 * comes back. Parse returns null both for a bad option and for a request for help, and the problem
 * text tells the two apart. The last test checks how the options choose a save folder.
 */
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class PlayCommandTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = PlayCommand.Parse(
            [
                "--front-end",
                "portrait",
                "--profile",
                "/tmp/p",
                "--size",
                "800x600",
                "--level",
                "level02",
                "--quality",
                "0",
                "--developer",
            ],
            out var problem
        );
        Assert.Null(problem);
        Assert.Equal(
            new PlayOptions
            {
                FrontEnd = FrontEnd.Portrait,
                Profile = "/tmp/p",
                Size = (800, 600),
                Level = "level02",
                Quality = 0,
                IsDeveloper = true,
            },
            options
        );
        // The size option changes only the window; the screen keeps the portrait front end's own
        // dimensions.
        Assert.Equal((720, 1280), options!.Screen);
        Assert.Equal((800, 600), options.WindowSize);
    }

    [Theory]
    [InlineData("--front-end", "landscape")]
    [InlineData("--size", "800")]
    [InlineData("--size", "800x-600")]
    [InlineData("--size", "12x12")]
    [InlineData("--quality", "5")]
    [InlineData("--quality", "best")]
    [InlineData("--level")]
    [InlineData("--profile", "")]
    [InlineData("--fullscreen")]
    [InlineData("level01")]
    public void ABadOptionIsAProblemInALine(params string[] args)
    {
        // Each row is a whole argument list, so the row with only --level is an option without its
        // value, and the one with only level01 a value without its option.
        Assert.Null(PlayCommand.Parse(args, out var problem));
        Assert.False(string.IsNullOrWhiteSpace(problem));
        // A line break at the end is allowed, but none within the text.
        Assert.DoesNotContain('\n', problem.Trim());
    }

    [Fact]
    public void AskingForHelpIsNoProblem()
    {
        Assert.Null(PlayCommand.Parse(["--help"], out var problem));
        // A null problem beside null options is what marks a request for help.
        Assert.Null(problem);
    }

    [Theory]
    [InlineData(FrontEnd.Menu, false, "menu")]
    [InlineData(FrontEnd.Portrait, false, "portrait")]
    [InlineData(FrontEnd.Menu, true, "developer/menu")]
    [InlineData(FrontEnd.Portrait, true, "developer/portrait")]
    public void EachFrontEndAndTheDeveloperSaveApart(FrontEnd frontEnd, bool isDeveloper, string folder)
    {
        var options = new PlayOptions
        {
            FrontEnd = frontEnd,
            IsDeveloper = isDeveloper,
            Profile = "/tmp/profile",
        };
        // The four folders differ, so no front end or developer session writes over the saves of
        // another.
        Assert.Equal(Path.Combine("/tmp/profile", folder), options.SavePath);
        Assert.Equal(options.SavePath, options.ToAppOptions().SavePath);
        Assert.Equal(isDeveloper, options.ToAppOptions().IsDeveloper);
    }
}
