/*
 * Refresh runs on each VehicleLoaded signal and writes the selected level's name to the label in
 * the short form that Shown makes.
 */
using System.Globalization;

namespace VaredadOrad.Screens;

/// <summary>The chosen level's number, as level07 shows 7; a name without one shows whole.</summary>
public sealed class SetLevelName : Component
{
    public TextLabel? label;

    protected override void OnFirstFrame()
    {
        label ??= Get<TextLabel>();
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, Refresh));
    }

    public void Refresh()
    {
        if (label is not null)
            label.Text = Shown(GameSettings.Instance.levelSettings.LevelName);
    }

    /// <summary>
    /// Parsing drops leading zeros, so "level07" becomes "07" and then 7, while "level1b" leaves
    /// "1b", fails to parse and is returned whole.
    /// </summary>
    public static string Shown(string levelName) =>
        int.TryParse(levelName.Replace("level", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : levelName;
}
