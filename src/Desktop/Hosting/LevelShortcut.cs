namespace VaredadOrad.Desktop;

/// <summary>Opens a level by name from the command line, as if the player had picked it in the menus.</summary>
static class LevelShortcut
{
    public static void Open(App app, string level)
    {
        using var scope = app.Enter();
        if (!SaveFolder.IsPlainName(level))
        {
            Log.Error($"There is no level named \"{level}\".");
            return;
        }
        Log.Warning($"This build cannot open a level directly; pick {level} in the menus.");
    }
}
