namespace VaredadOrad.Foundation;

/// <summary>Warnings meant for whoever edits a level; the running game shows none of them.</summary>
public static class EditorWarningsPopup
{
    public static void DisplayWarning(string text) { }
}
