using VaredadOrad.Content;
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Playtest;

/// <summary>
/// Drives each of the upright game's levels from its start screen, as a player who has got that far: the saved
/// progress, written before the game starts, names the level, Drive opens it and the keys drive it through the
/// upright controls.
/// </summary>
static class PortraitPilot
{
    [Pilot]
    static IEnumerable<PlayCase> Levels(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Portrait ? GameConfigRecipe.CampaignLevels() : []).Select(level => new PlayCase(
            level.Name,
            new RunOptions
            {
                FrontEnd = frontEnd,
                PrepareProfile = savePath => PortraitProfile.AtLevel(savePath, level.Name),
            },
            player => Drive(player, level),
            ""
        ));

    static void Drive(Player player, LevelRecipe level)
    {
        Open(player, level.Name);
        CarPilot.DriveAndPark(player, level);
    }

    /// <summary>The middle of the start screen's Drive on the screen, once it has slid into place and stands still.</summary>
    public static Vector2? DrivePoint() =>
        Find.Named("Drive") is { IsActive: true } drive
        && drive.Get<CanvasRect>() is { } rect
        && drive.Parent?.Get<AnimationController>() is { IsVisible: true, IsAnimating: false }
        && rect.ScreenRect.Center is var centre
        && centre.Y > 0
            ? centre
            : null;

    /// <summary>Taps the upright canvas text that reads so, once it shows on the screen and stands still.</summary>
    public static Player TapText(Player player, string text, float patience = 5)
    {
        Vector2? last = null;
        for (var frames = (int)(patience / App.NominalFrameTime); frames > 0; frames--)
        {
            var at = player.Wait(App.NominalFrameTime).Read(() => TextPoint(text));
            if (at is { } now && last is { } before && Vector2.Distance(now, before) < 0.5f)
                return player.Tap(now);
            last = at;
        }
        throw new PlaytestFailure(
            $"Waited {patience} s for \"{text}\" to stand still on the upright screen; {player.Describe()}"
        );
    }

    static Vector2? TextPoint(string text) => TextPoint(shown => shown == text);

    /// <summary>
    /// Where on the screen an upright canvas text that matches shows, or its button when it sits on one; of several, one
    /// on the canvas drawn last, which covers the others.
    /// </summary>
    public static Vector2? TextPoint(Func<string, bool> matches) =>
        Find.All<CanvasText>()
            .Where(label =>
                matches(label.Text) && label.SceneObject.IsActive && CanvasGroup.AlphaOf(label.SceneObject) > 0.5f
            )
            .OrderByDescending(static label => label.SceneObject.GetInParents<Canvas>()?.SortOrder ?? 0)
            .Select(label =>
                label.SceneObject.Parent?.Get<CanvasButton>() is { } button
                    ? button.Get<CanvasRect>()
                    : label.Get<CanvasRect>()
            )
            .Select(rect => rect?.ScreenRect.Center)
            .FirstOrDefault(centre => centre is { X: > 0, Y: > 0 } at && at.X < Display.Width && at.Y < Display.Height);

    /// <summary>
    /// From the start screen into the level named, or else the one the progress names, past its opening shot and story.
    /// A level that the progress does not name is reached as by a player who got that far and came back to the game.
    /// </summary>
    public static Player Open(Player player, string? levelName)
    {
        if (levelName is not null && player.Read(static () => GameProgress.Level) != levelName)
            player.Relaunch(savePath => PortraitProfile.AtLevel(savePath, levelName));
        player.WaitFor(() => DrivePoint() is not null, "the start screen's Drive", 30).Wait(LevelDoor.Glance);
        player.Check(
            () => GameSettings.Instance.levelSettings.LevelName == (levelName ?? GameProgress.Level),
            "the start screen to offer the level"
        );
        player.Tap(player.Read(DrivePoint)!.Value);
        player.WaitFor(() => GameManager.Instance is not null, "the level to open", 20);
        LevelDoor.PassStory(player);
        return player.WaitFor(LevelDoor.IsOpeningShotOver, "the level's opening shot to end", 8);
    }
}
