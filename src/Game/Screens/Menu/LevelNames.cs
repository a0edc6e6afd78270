using System.Globalization;

namespace VaredadOrad.Screens;

/// <summary>What the player reads for a level: "level02" is "Level 2".</summary>
public static class LevelNames
{
    public static string Title(string levelName)
    {
        var digits = levelName.Length;
        while (digits > 0 && char.IsAsciiDigit(levelName[digits - 1]))
            digits--;
        return
            digits < levelName.Length
            && int.TryParse(levelName.AsSpan(digits), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? $"Level {number}"
            : levelName;
    }

    /// <summary>Just the number, for a card; the whole name when it has none.</summary>
    public static string Number(string levelName) => Title(levelName).Replace("Level ", "", StringComparison.Ordinal);
}
