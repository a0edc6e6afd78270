/*
 * Writes one entry through a console log that has string writers for its two streams, and compares
 * what reaches each. Entries below the least level are dropped and errors go to the error stream
 * with a prefix, but the machine's measurements count as information even when logged as errors.
 */
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class ConsoleLogTests
{
    [Theory]
    [InlineData(LogLevel.Error, LogLevel.Error, "FAST Quality Detected", "", "")]
    [InlineData(LogLevel.Error, LogLevel.Error, "-----> Device Performace changed to: Fast tier:4", "", "")]
    [InlineData(LogLevel.Error, LogLevel.Error, "Could not load level07", "", "Error: Could not load level07")]
    [InlineData(LogLevel.Error, LogLevel.Info, "Loaded level07", "", "")]
    [InlineData(LogLevel.Info, LogLevel.Error, "MID Quality Detected", "MID Quality Detected", "")]
    [InlineData(LogLevel.Info, LogLevel.Info, "Loaded level07", "Loaded level07", "")]
    public void TheMachinesMeasurementIsNewsNotTrouble(
        LogLevel least,
        LogLevel level,
        string message,
        string news,
        string trouble
    )
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        new ConsoleLog(least, output, errors).Write(new LogEntry(level, message));
        // Trim removes the line ending, so an empty expectation means that no text was written.
        Assert.Equal(news, output.ToString().Trim());
        Assert.Equal(trouble, errors.ToString().Trim());
    }
}
