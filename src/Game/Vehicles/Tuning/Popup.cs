namespace VaredadOrad.Vehicles;

/// <summary>A drop-down list for the developer's panels: press on it, move to an entry, and let go to choose it.</summary>
public static class Popup
{
    /// <summary>Names the drop-down's kind of control, so that it keeps the pointer however the window around it changes.</summary>
    public static readonly int popupListHash = StableHash("PopupList");

    const float EntryGap = 20; // pixels added to each entry's height in the open list

    /// <param name="showList">Whether the list is open; a press opens it and the release that ends it closes it.</param>
    /// <param name="listEntry">The chosen entry; letting go over an entry of the open list chooses it, unless the pointer never moved.</param>
    /// <returns>Whether the pointer was let go in this frame after the drop-down had opened: the choice is made.</returns>
    public static bool List(Rect position, ref bool showList, ref int listEntry, IReadOnlyList<string> list)
    {
        var id = Panels.ControlId(popupListHash);
        var (began, released) = Panels.Take(id, position);
        var done = false;
        var pressedAt = PerApp.Get<Presses>().At;
        if (began)
            (showList, pressedAt[id]) = (true, Panels.PointerPosition);
        else if (released && showList)
            done = true;
        Panels.Box(position);
        if (list.Count > 0)
            Panels.Label(
                position,
                list[Maths.Clamp(listEntry, 0, list.Count - 1)],
                Color.White,
                TextAnchor.MiddleCenter
            );
        if (showList && list.Count > 0)
            listEntry = OpenList(position, listEntry, list, done && HasMoved(pressedAt, id));
        if (done)
            showList = false;
        return done;
    }

    /// <summary>The open list, an entry to a row from the drop-down's corner down, lit under the pointer.</summary>
    static int OpenList(Rect position, int listEntry, IReadOnlyList<string> list, bool isLetGo)
    {
        var open = new Rect(position.X, position.Y, position.Width, (position.Height + EntryGap) * list.Count);
        var row = open.Height / list.Count;
        var pointer = Panels.PointerPosition;
        var under = open.Contains(pointer) ? Maths.Clamp((int)((pointer.Y - open.Y) / row), 0, list.Count - 1) : -1;
        Panels.Box(open);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = new Rect(open.X, open.Y + i * row, open.Width, row - 2);
            Panels.Box(entry, isLit: i == under || under < 0 && i == listEntry);
            Panels.Label(entry, list[i], Color.White, TextAnchor.MiddleCenter);
        }
        return isLetGo && under >= 0 ? under : listEntry;
    }

    const float StillPixels = 6; // a press let go this close to where it began keeps the choice: a tap

    static bool HasMoved(Dictionary<int, Vector2> pressedAt, int id) =>
        !pressedAt.TryGetValue(id, out var start) || Vector2.Distance(start, Panels.PointerPosition) > StillPixels;

    sealed class Presses
    {
        public readonly Dictionary<int, Vector2> At = [];
    }

    /// <summary>A hash that is the same in every run, as a control's identity must be.</summary>
    static int StableHash(string text)
    {
        var hash = unchecked((int)2166136261);
        foreach (var character in text)
            hash = unchecked((hash ^ character) * 16777619);
        return hash;
    }
}
