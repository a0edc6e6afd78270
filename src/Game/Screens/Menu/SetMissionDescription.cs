/*
 * Looks up the description by the loaded level's mode and name each time VehicleLoaded is raised,
 * and writes it to the label.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Screens;

/// <summary>Shows what the loaded level asks of the player: its "description" in the game configuration.</summary>
public sealed class SetMissionDescription : Component
{
    public const string DescriptionParameter = "description";

    public required SpriteFontLayout label;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, Refresh));

    public void Refresh()
    {
        var loaded = GameSettings.Instance.loadedLevelSettings;
        GameConfigDataManager.Instance.Config.TryGetCustomParameter(
            loaded.GameMode,
            loaded.LevelName,
            DescriptionParameter,
            out string? description
        );
        // A null description becomes empty text, so the words of a level shown earlier do not stay
        // on the label.
        label.SetText(description ?? "");
    }
}
