/*
 * Draws a button in the panel pass and hands its press to the level score manager.
 */
namespace VaredadOrad.Developer;

/// <summary>A button that opens every level.</summary>
public sealed class GUIUnlockAll : Component
{
    public const string Caption = "UNLOCK ALL LEVELS";

    protected override void OnPanels()
    {
        // The button ends at 0.665 of the screen's height, just above the time scale field at
        // 0.68.
        var (width, height) = (Display.Width / 8f, Display.Height / 8f);
        if (Panels.Button(new Rect(Display.Width * 0.7f, Display.Height * 0.54f, width, height), Caption))
            LevelScoreDataManager.Instance.UnlockAllLevels();
    }
}
