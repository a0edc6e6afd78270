namespace Stelvar;

/// <summary>Whether a typeface can set a text, with the game's everyday typeface to fall back on.</summary>
public static class FontUtility
{
    /// <summary>The typeface to fall back on: the engine's everyday one unless set otherwise.</summary>
    public static Font DefaultFont
    {
        get => PerApp.Get<Slot>().font ??= Font.SemiBold;
        set => PerApp.Get<Slot>().font = value;
    }

    /// <summary>True for the layout characters that no typeface needs to draw, else the typeface's own answer.</summary>
    public static bool FontHasCharacter(Font font, char character) =>
        character is '\t' or '\n' or '\r' or '\u007f' or '\u00a0' or '\u2019' || font.HasCharacter(character);

    /// <summary>The typeface, or the default one when it lacks a character of the text, which is then logged.</summary>
    public static Font ValidateText(Font font, string text)
    {
        foreach (char character in text)
        {
            if (char.IsSurrogate(character) || FontHasCharacter(font, character))
                continue;
            Log.Warning($"Unsupported character {character} ({(int)character}) in text \"{text}\"");
            return DefaultFont;
        }
        return font;
    }

    sealed class Slot
    {
        public Font? font;
    }
}
