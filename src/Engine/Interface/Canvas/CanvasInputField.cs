using System.Globalization;

namespace VaredadOrad.Engine;

/// <summary>A line of text that the player edits: pressing it takes the keyboard, Enter or pressing elsewhere lets it go.</summary>
public sealed class CanvasInputField : Component, IPointerReceiver
{
    const float CaretBlink = 0.5f; // seconds on, then off

    bool wasFocused;

    public required CanvasText display;

    /// <summary>Shown, greyed, while the text is empty and the field is not being edited.</summary>
    public CanvasText? Placeholder { get; set; }

    public string Text
    {
        get;
        set
        {
            field = Accepted(value ?? "");
            Show();
        }
    } = "";

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContent Content { get; set; }
    public bool Interactable { get; set; } = true;

    public bool IsFocused => CanvasEvents.Current.Focused == this;

    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends, by Enter or by the focus going elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    public void Focus()
    {
        if (Interactable)
            CanvasEvents.Current.Focused = this;
        Show();
    }

    protected override void OnCreated() => Show();

    protected override void OnDisabled()
    {
        if (IsFocused)
            CanvasEvents.Current.Focused = null;
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
        {
            if (wasFocused)
                EndEdit();
            return;
        }
        wasFocused = true;
        var edited = Text;
        foreach (var character in Keyboard.Typed)
            if (!char.IsControl(character))
                edited += character;
        if (Keyboard.WasPressed(Key.Backspace) && edited.Length > 0)
            edited = edited[..^1];
        edited = Accepted(edited);
        if (edited != Text)
        {
            Text = edited;
            ValueChanged.Raise(edited);
        }
        if (Keyboard.WasPressed(Key.Enter))
        {
            CanvasEvents.Current.Focused = null;
            EndEdit();
        }
        Show();
    }

    void IPointerReceiver.OnPointerDown(CanvasPointer pointer) => Focus();

    void EndEdit()
    {
        wasFocused = false;
        Show();
        EditEnded.Raise(Text);
    }

    string Accepted(string text)
    {
        var kept = Content switch
        {
            InputContent.Integer => Keep(text, static (c, at, _) => char.IsAsciiDigit(c) || (c == '-' && at == 0)),
            InputContent.Decimal => Keep(
                text,
                static (c, at, seen) =>
                    char.IsAsciiDigit(c) || (c == '-' && at == 0) || (c == '.' && !seen.Contains('.'))
            ),
            _ => text,
        };
        return CharacterLimit > 0 && kept.Length > CharacterLimit ? kept[..CharacterLimit] : kept;
    }

    static string Keep(string text, Func<char, int, string, bool> allowed)
    {
        var kept = "";
        foreach (var character in text)
            if (allowed(character, kept.Length, kept))
                kept += character;
        return kept;
    }

    void Show()
    {
        var caret = IsFocused && Maths.Repeat(Clock.UnscaledTime, 2 * CaretBlink) < CaretBlink ? "|" : "";
        display.Text = Text + caret;
        if (Placeholder is { } placeholder)
            placeholder.Enabled = Text.Length == 0 && !IsFocused;
    }
}

/// <summary>What an input field takes.</summary>
public enum InputContent
{
    Standard,
    Integer,

    /// <summary>Digits with one point; read it with <see cref="CultureInfo.InvariantCulture"/>.</summary>
    Decimal,
}
