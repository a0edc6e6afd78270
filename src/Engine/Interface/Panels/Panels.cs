namespace VaredadOrad.Engine;

/// <summary>Immediate-mode developer panels, asked for from <c>OnPanels</c> every frame: windows, labels, buttons, toggles, sliders, text fields and selection grids.</summary>
/// <remarks>
/// Rectangles are screen pixels from the top left, as a page is read. Inside a <see cref="Window"/> the forms without a
/// rectangle stack downwards. A control is known by the order in which it is asked for, so ask in the same order each
/// frame. The left mouse button, or the first finger, works them.
/// </remarks>
public static class Panels
{
    public const float TitleHeight = 30;
    public const float RowHeight = 28;
    public const float Spacing = 6;
    const float TextSize = 15;

    static readonly Color Back = Color.Hex(0x14213D, 0.92f);
    static readonly Color Control = Color.Hex(0x2B3A5C);
    static readonly Color Raised = Color.Hex(0x3C4F78);
    static readonly Color Accent = Color.Hex(0xFFB703);
    static readonly Color Lettering = Color.White;

    static PanelState State => PanelState.Current;

    /// <summary>Whether controls answer; a disabled one is drawn faded.</summary>
    public static bool IsEnabled
    {
        get => State.IsEnabled;
        set => State.IsEnabled = value;
    }

    /// <summary>A window with a title bar; the controls asked for until it is disposed of stack inside it.</summary>
    public static WindowScope Window(Rect area, string title)
    {
        Fill(area, Back);
        Fill(new Rect(area.X, area.Y, area.Width, TitleHeight), Control);
        Write(
            new Rect(area.X + Spacing, area.Y, area.Width - 2 * Spacing, TitleHeight),
            title,
            TextAnchor.MiddleLeft,
            Accent
        );
        State.Windows.Push(new PanelCursor(area, area.Y + TitleHeight + Spacing));
        return new WindowScope();
    }

    /// <summary>A view of that height in a window, through which the mouse wheel scrolls a taller column of controls.</summary>
    /// <param name="offset">How far the column is scrolled, in pixels; the wheel moves it.</param>
    public static WindowScope Scroll(float height, float contentHeight, ref float offset)
    {
        var view = NextRow(height);
        if (IsUnder(view))
            offset -= Pointer.Scroll * (RowHeight + Spacing); // a row to a notch
        var reach = Math.Max(0, contentHeight - height);
        offset = Maths.Clamp(offset, 0, reach);
        Fill(view, Back.Darker(0.4f));
        if (reach > 0)
        {
            var bar = view.Height * height / contentHeight;
            Fill(new Rect(view.Max.X - 4, view.Y + (view.Height - bar) * offset / reach, 4, bar), Raised);
        }
        var column = view with { Width = view.Width - 6 };
        State.Windows.Push(
            new PanelCursor(
                column with
                {
                    X = column.X - Spacing,
                    Width = column.Width + 2 * Spacing,
                },
                view.Y - offset,
                view
            )
        );
        return new WindowScope();
    }

    public static void Label(Rect area, string text) => Write(area, text, TextAnchor.MiddleLeft, Faded(Lettering));

    public static void Label(string text) => Label(NextRow(), text);

    /// <summary>A label in a colour of its own, as a warning or an error stands out.</summary>
    public static void Label(string text, Color color) => Write(NextRow(), text, TextAnchor.MiddleLeft, Faded(color));

    /// <summary>A label in a colour of its own, set in the rectangle as the anchor says.</summary>
    public static void Label(Rect area, string text, Color color, TextAnchor anchor) =>
        Write(area, text, anchor, Faded(color));

    /// <summary>A picture, such as a chart, filling the rectangle.</summary>
    public static void Picture(Rect area, Texture picture) =>
        State.Commands.Add(new PanelCommand(area, Faded(Color.White), Picture: picture, Clip: CurrentClip));

    /// <returns>Whether it was clicked in this frame.</returns>
    public static bool Button(Rect area, string text)
    {
        var (id, pressed, held) = (State.NextId++, false, false);
        if (IsEnabled)
            (pressed, held, _) = Press(id, area);
        Fill(
            area,
            held ? Accent
                : IsUnder(area) && IsEnabled ? Raised
                : Control
        );
        Write(area, text, TextAnchor.MiddleCenter, held ? Back.WithAlpha(1) : Faded(Lettering));
        return pressed;
    }

    public static bool Button(string text) => Button(NextRow(), text);

    /// <returns>Its new state, flipped when it is clicked.</returns>
    public static bool Toggle(Rect area, bool isOn, string text)
    {
        var id = State.NextId++;
        if (IsEnabled && Press(id, area).Clicked)
            isOn = !isOn;
        var box = new Rect(area.X, area.Y + (area.Height - 18) / 2, 18, 18);
        Fill(box, Control);
        if (isOn)
            Fill(box.Grown(-4), Faded(Accent));
        Write(
            new Rect(box.Max.X + Spacing, area.Y, area.Width - box.Width - Spacing, area.Height),
            text,
            TextAnchor.MiddleLeft,
            Faded(Lettering)
        );
        return isOn;
    }

    public static bool Toggle(bool isOn, string text) => Toggle(NextRow(), isOn, text);

    /// <returns>The value, moved while the slider is dragged, kept between the bounds.</returns>
    public static float Slider(Rect area, float value, float min, float max)
    {
        var id = State.NextId++;
        if (IsEnabled && Drag(id, area) && area.Width > 0)
            value = Maths.LerpUnclamped(min, max, Maths.Clamp01((MousePosition.X - area.X) / area.Width));
        value = Maths.Clamp(value, Math.Min(min, max), Math.Max(min, max));
        var share = max == min ? 0 : Maths.Clamp01((value - min) / (max - min));
        var track = new Rect(area.X, area.Y + area.Height / 2 - 3, area.Width, 6);
        Fill(track, Control);
        Fill(track with { Width = track.Width * share }, Faded(Accent));
        Fill(
            Rect.Around(new Vector2(area.X + area.Width * share, area.Y + area.Height / 2), new Vector2(12, 20)),
            Faded(Lettering)
        );
        return value;
    }

    /// <summary>A label above a slider, in a window.</summary>
    public static float Slider(string text, float value, float min, float max)
    {
        Label(text);
        return Slider(NextRow(), value, min, max);
    }

    /// <returns>The text, with what was typed while it had the focus.</returns>
    public static string TextField(Rect area, string text)
    {
        var id = State.NextId++;
        if (IsEnabled && Press(id, area).Began)
            State.Focused = id;
        else if (Pointer.WasPressed && !IsUnder(area) && State.Focused == id)
            State.Focused = -1;
        var isFocused = State.Focused == id && IsEnabled;
        if (isFocused)
        {
            foreach (var character in Keyboard.Typed)
                if (!char.IsControl(character))
                    text += character;
            if (Keyboard.WasPressed(Key.Backspace) && text.Length > 0)
                text = text[..^1];
            if (Keyboard.WasPressed(Key.Enter))
                State.Focused = -1;
        }
        Fill(area, isFocused ? Raised : Control);
        Write(area.Grown(-Spacing / 2), isFocused ? text + "|" : text, TextAnchor.MiddleLeft, Faded(Lettering));
        return text;
    }

    public static string TextField(string text) => TextField(NextRow(), text);

    /// <returns>The chosen entry, changed by a click on another.</returns>
    public static int SelectionGrid(Rect area, int selected, IReadOnlyList<string> entries, int columns)
    {
        if (entries.Count == 0)
            return selected;
        columns = Math.Clamp(columns, 1, entries.Count);
        var rows = (entries.Count + columns - 1) / columns;
        var cell = new Vector2(area.Width / columns, area.Height / rows);
        for (var i = 0; i < entries.Count; i++)
        {
            var id = State.NextId++;
            var at = new Rect(area.X + i % columns * cell.X, area.Y + i / columns * cell.Y, cell.X - 2, cell.Y - 2);
            if (IsEnabled && Press(id, at).Clicked)
                selected = i;
            Fill(at, i == selected ? Faded(Accent) : Control);
            Write(at, entries[i], TextAnchor.MiddleCenter, i == selected ? Back.WithAlpha(1) : Faded(Lettering));
        }
        return selected;
    }

    public static int SelectionGrid(int selected, IReadOnlyList<string> entries, int columns)
    {
        var rows = (Math.Max(entries.Count, 1) + Math.Max(columns, 1) - 1) / Math.Max(columns, 1);
        return SelectionGrid(NextRow(rows * RowHeight + (rows - 1) * 2), selected, entries, columns);
    }

    /// <summary>An empty box, such as a drop-down's list stands on; a lit one marks what the pointer would choose.</summary>
    public static void Box(Rect area, bool isLit = false) => Fill(area, isLit ? Faded(Accent) : Back.Darker(0.3f));

    /// <summary>
    /// The identity of a control that the caller draws itself, from a number naming its kind: the same from frame to
    /// frame however many controls come before it, and apart from those the panels number in order.
    /// </summary>
    public static int ControlId(int kind) => int.MinValue | (kind * 31 + State.KindsAsked.Count(kind)) & 0x3FFFFFFF;

    /// <summary>Lets a control of the caller's own take the pointer: whether a press began on it in this frame, and whether the pointer it held was let go.</summary>
    public static (bool Began, bool Released) Take(int id, Rect area)
    {
        var state = State;
        var began = IsEnabled && Pointer.WasPressed && IsUnder(area);
        if (began)
            state.Hot = id;
        var released = state.Hot == id && Pointer.WasReleased;
        if (released)
            state.Hot = -1;
        return (began, released);
    }

    /// <summary>Where the pointer is, in the panels' pixels from the top left.</summary>
    public static Vector2 PointerPosition => MousePosition;

    /// <summary>Puts the quads of this frame's panels, in screen pixels from the bottom left, into the batch.</summary>
    public static void ShapeAll(FlatBatch batch, float pixelsPerScreenPixel)
    {
        if (PerApp.Find<PanelState>() is not { } state)
            return;
        var height = Display.Height;
        foreach (var (area, color, text, picture, clip) in state.Commands)
        {
            var flipped = new Rect(area.X, height - area.Max.Y, area.Width, area.Height);
            Rect? cut = clip is { } view ? new Rect(view.X, height - view.Max.Y, view.Width, view.Height) : null;
            batch.Prepare(cut, pixelsPerScreenPixel, Vector2.Zero);
            if (text is null)
            {
                batch.Add(picture, FlatQuad.Across(Matrix4x4.Identity, flipped, new Rect(0, 0, 1, 1), color, color));
                continue;
            }
            var origin = Matrix4x4.CreateTranslation(new Vector3(0, height, 0));
            GlyphQuads.Add(batch, text, Font.SemiBold, new Vector2(TextSize), TextSize, origin, color, color);
        }
    }

    /// <summary>The window's next row, or a row of its own height at the top left with no window.</summary>
    static Rect NextRow(float height = RowHeight)
    {
        if (!State.Windows.TryPeek(out var cursor))
            return new Rect(Spacing, Spacing, 240, height);
        var row = new Rect(cursor.Area.X + Spacing, cursor.Y, cursor.Area.Width - 2 * Spacing, height);
        cursor.Y += height + Spacing;
        return row;
    }

    static Vector2 MousePosition => new(Pointer.Position.X, Display.Height - Pointer.Position.Y);

    static Rect? CurrentClip => State.Windows.TryPeek(out var cursor) ? cursor.Clip : null;

    /// <summary>Whether the mouse is over the rectangle, and over the part of it that a scrolled view shows.</summary>
    static bool IsUnder(Rect area) => area.Contains(MousePosition) && CurrentClip?.Contains(MousePosition) != false;

    static Color Faded(Color color) => IsEnabled ? color : color.WithAlpha(color.A * 0.4f);

    /// <summary>Whether the control began a press, and was clicked (released over it after a press on it).</summary>
    static (bool Clicked, bool Held, bool Began) Press(int id, Rect area)
    {
        var state = State;
        var began = Pointer.WasPressed && IsUnder(area);
        if (began)
            state.Hot = id;
        var isHot = state.Hot == id;
        var clicked = isHot && Pointer.WasReleased && IsUnder(area);
        if (isHot && Pointer.WasReleased)
            state.Hot = -1;
        return (clicked, isHot && Pointer.IsDown, began);
    }

    static bool Drag(int id, Rect area)
    {
        Press(id, area);
        return State.Hot == id && (Pointer.IsDown || Pointer.WasReleased);
    }

    static void Fill(Rect area, Color color) => State.Commands.Add(new PanelCommand(area, color, Clip: CurrentClip));

    static void Write(Rect area, string text, TextAnchor anchor, Color color)
    {
        if (text.Length == 0)
            return;
        var layout = State.NextLayout();
        layout.Arrange(text, Font.SemiBold, TextSize, Vector2.One, anchor);
        var (across, up) = ((int)anchor % 3, (int)anchor / 3);
        // Laid out y up about its anchor, then set in place on a y-down page.
        var at = new Vector2(area.X + area.Width * across / 2, area.Y + area.Height * up / 2);
        layout.MoveTo(new Vector2(at.X, -at.Y));
        State.Commands.Add(new PanelCommand(area, color, layout, Clip: CurrentClip));
    }

    /// <summary>Ends a window: the controls that follow are no longer in it.</summary>
    public readonly struct WindowScope : IDisposable
    {
        public void Dispose() => State.Windows.TryPop(out _);
    }
}
