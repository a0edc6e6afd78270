/*
 * Makes identifiers either at random or by counting, with '0' as the lowest digit and 'z' as the
 * highest. The counting methods keep no state: the caller passes in the last identifier and stores
 * the one it gets back.
 */
namespace Stelvar;

/// <summary>Short identifiers over 62 digits: 0-9, A-Z, a-z.</summary>
public static class SimpleGuid
{
    /// <summary>
    /// The order of these characters is the counting order that NextGuid steps through.
    /// </summary>
    public const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) =>
        string.Create(
            length,
            0,
            static (digits, _) =>
            {
                for (var i = 0; i < digits.Length; i++)
                    digits[i] = Chars[Dice.Range(0, Chars.Length)];
            }
        );

    public static string FirstGuid(int length) => new('0', length);

    /// <summary>The identifier after this one: a0z gives a10, zz gives 000.</summary>
    /// <exception cref="InvalidOperationException">Every digit is z and the maximum length is reached.</exception>
    public static string NextGuid(string? previous, int maxLength = 0)
    {
        if (string.IsNullOrEmpty(previous))
            return "0";
        char last = Chars[^1];
        int at = previous.Length - 1;
        while (at >= 0 && previous[at] == last)
            at--;
        if (at < 0)
        {
            // A maxLength of 0 means no limit, so zz grows to 000; with maxLength 2 it throws
            // instead.
            if (maxLength >= 1 && previous.Length >= maxLength)
                throw new InvalidOperationException("Unable to create next guid within provided length.");
            return new string('0', previous.Length + 1);
        }
        char next = Chars[Chars.IndexOf(previous[at]) + 1];
        return previous[..at] + next + new string('0', previous.Length - at - 1);
    }

    /// <summary>
    /// Starts over at all zeros when previous is shorter than length: 7 with length 3 gives 000,
    /// and 00z gives 010.
    /// </summary>
    public static string NextGuidOfLength(string? previous, int length) =>
        string.IsNullOrEmpty(previous) || previous.Length < length ? FirstGuid(length) : NextGuid(previous, length);
}
