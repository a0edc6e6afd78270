/*
 * Holds a format string with its arguments, which GetMessage joins, anew on each call, in the way
 * the constructor recorded in argsCount.
 */
using System.Globalization;

namespace Stelvar.FilteredLogger;

/// <summary>A message whose formatting waits until an output takes it.</summary>
public readonly record struct MessageArgs
{
    const short ArrayArguments = short.MaxValue;

    public readonly string format;
    public readonly object? arg0,
        arg1,
        arg2;
    /// <summary>
    /// Set by the constructor, not by counting nulls, so a null argument still counts and formats
    /// as empty text.
    /// </summary>
    public readonly short argsCount;
    public readonly object?[]? parameters;

    public MessageArgs(string format) => this.format = format;

    public MessageArgs(string format, object? arg0) => (this.format, this.arg0, argsCount) = (format, arg0, 1);

    public MessageArgs(string format, object? arg0, object? arg1) =>
        (this.format, this.arg0, this.arg1, argsCount) = (format, arg0, arg1, 2);

    public MessageArgs(string format, object? arg0, object? arg1, object? arg2) =>
        (this.format, this.arg0, this.arg1, this.arg2, argsCount) = (format, arg0, arg1, arg2, 3);

    public MessageArgs(string format, object?[] parameters) =>
        (this.format, this.parameters, argsCount) = (format, parameters, ArrayArguments);

    /// <summary>
    /// Without arguments the format is returned as it is, so braces in it need no escaping; the
    /// invariant culture writes 1.5 with a point on each machine.
    /// </summary>
    public string GetMessage() =>
        argsCount switch
        {
            0 => format,
            1 => string.Format(CultureInfo.InvariantCulture, format, arg0),
            2 => string.Format(CultureInfo.InvariantCulture, format, arg0, arg1),
            3 => string.Format(CultureInfo.InvariantCulture, format, arg0, arg1, arg2),
            _ => string.Format(CultureInfo.InvariantCulture, format, parameters ?? []),
        };
}
