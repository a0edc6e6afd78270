/*
 * Checks the lines a Tally prints and the exit code it closes with. Play records one case per
 * outcome, numbered from 0, and captures the console meanwhile. The tests then read the code and
 * the lines it returns.
 */
using VaredadOrad.Playtest;

namespace VaredadOrad.Tests;

public sealed class TallyTests
{
    /// <summary>
    /// A run without cases exits with 1 although it counts no failure, so an empty selection cannot
    /// pass for success.
    /// </summary>
    [Theory]
    [InlineData(new bool[0], 1, "0 passed, 0 failed")]
    [InlineData(new[] { true, true }, 0, "2 passed, 0 failed")]
    [InlineData(new[] { true, false, true }, 1, "2 passed, 1 failed")]
    public void ItClosesWithTheCountsAndFailsOnAFailureOrWhenNothingRan(bool[] outcomes, int exitCode, string closing)
    {
        var (code, lines) = Play(outcomes);
        Assert.Equal(exitCode, code);
        Assert.Equal(closing, lines[^1]);
        // The two spaces after each word belong to the prefix, which keeps the closing line and
        // the repeat hints out of the count.
        Assert.Equal(outcomes.Length, lines.Count(line => line.StartsWith("pass  ") || line.StartsWith("FAIL  ")));
    }

    [Fact]
    public void AFailureSaysWhyAndHowToRepeatIt()
    {
        var (_, lines) = Play([false]);
        Assert.Equal("FAIL  case 0: it went wrong", lines[0]);
        Assert.Equal("      repeat with: ./playtest journeys case-0", lines[1]);
    }

    /// <summary>
    /// Console.Out is shared by the whole process, so the finally puts it back even when a case or
    /// the closing throws.
    /// </summary>
    static (int Code, string[] Lines) Play(bool[] outcomes)
    {
        var output = new StringWriter();
        var standard = Console.Out;
        Console.SetOut(output);
        try
        {
            var tally = new Tally();
            for (var i = 0; i < outcomes.Length; i++)
            {
                var passes = outcomes[i];
                tally.Record(
                    $"case {i}",
                    $"./playtest journeys case-{i}",
                    () =>
                    {
                        // Record has to absorb this failure, or the cases after it would not run:
                        // pass, fail, pass must still count two passes.
                        if (!passes)
                            throw new PlaytestFailure("it went wrong");
                    }
                );
            }
            // The tuple is evaluated left to right, so Close has printed its line before the
            // output is read. Dropping empty entries makes that line the last one.
            return (tally.Close(), output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Console.SetOut(standard);
        }
    }
}
