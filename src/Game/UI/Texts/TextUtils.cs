using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>The text formats of times, counts and cases that labels and widgets share. Numbers are written the same everywhere.</summary>
public static class TextUtils
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Minutes, seconds and hundredths: 75.5 s is "1:15.50". Whole hours are dropped.</summary>
    public static string TimeFormater(float seconds)
    {
        if (seconds == 0)
            return "0:00.00";
        var sign = seconds < 0 ? "-" : "";
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Abs((double)seconds) * 1000, MidpointRounding.ToEven));
        return string.Create(Invariant, $"{sign}{span.Minutes}:{span.Seconds:D2}.{span.Milliseconds / 10:D2}");
    }

    public static string ApplyDisplayMode(string text, TextDisplayMode mode) =>
        mode switch
        {
            TextDisplayMode.Uppercase => text.ToUpper(Invariant),
            TextDisplayMode.Lowercase => text.ToLower(Invariant),
            _ => text,
        };

    public static string CurrencyFormater(string text) => text;

    /// <summary>The nearest whole number, halves to even, with a comma between thousands.</summary>
    public static string IntFormater(float value) =>
        MathF.Round(value, MidpointRounding.ToEven).ToString("N0", Invariant);
}
