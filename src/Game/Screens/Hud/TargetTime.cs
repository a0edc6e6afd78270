/*
 * Writes the current level's target time into a label each time LevelLoaded is raised; without a
 * label or level settings, the text stays as it was.
 */
namespace VaredadOrad.Screens;

/// <summary>The level's target time, as a clock.</summary>
public sealed class TargetTime : Component
{
    public TextLabel? label;

    protected override void OnCreated()
    {
        label ??= Get<TextLabel>();
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, Refresh));
    }

    void Refresh()
    {
        if (label is not null && GameManager.Instance?.CurrentLevelSettings is { } settings)
            label.Text = TextUtils.TimeFormater(settings.TargetTime);
    }
}
