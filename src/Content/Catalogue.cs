namespace VaredadOrad.Content;

/// <summary>Everything that ships. Registering only says how to build a thing; it is built when first asked for.</summary>
public static class Catalogue
{
    /// <summary>The scene that a game starts in.</summary>
    public const string FirstScene = "loading";

    /// <summary>Registers a front end's scenes, templates and resources with the current game.</summary>
    public static void Install(FrontEnd frontEnd)
    {
        PerApp.Set(new Installed(frontEnd));
        Layers.Install();
        GameScenes.Install();
        GameConfigRecipe.Install();
        LevelCatalogue.Install();
        StoryArt.Install();
        VehicleCatalogue.Install();
        HarbourLaunch.Install();
        InstallSounds();
        if (frontEnd == FrontEnd.Portrait)
        {
            PortraitConfigs.Install();
            TuningCanvas.Install();
        }
        else
            PlaceholderAdNetwork.Install();
        CrossPromotionVideoCard.Install();
    }

    /// <summary>The sounds and music at the paths that the audio manager plays them from.</summary>
    static void InstallSounds()
    {
        Resources.Register(AudioManager.MenuMusic, static () => MenuTheme.Clip);
        Resources.Register(AudioManager.GameMusic, static () => DrivingTheme.Clip);
        (string Path, Func<SoundClip> Clip)[] sounds =
        [
            ("Audio/Sound/Car/engine-start", static () => VehicleSounds.Starter),
            ("Audio/Sound/Car/engine-stop", static () => VehicleSounds.Shift),
            ("Audio/Sound/GUI/button", static () => InterfaceSounds.Click),
            ("Audio/Sound/GUI/vroom", static () => InterfaceSounds.Fanfare),
            ("Audio/Sound/GUI/fail", static () => InterfaceSounds.Fail),
            ("Audio/Sound/GUI/highscore", static () => InterfaceSounds.Fanfare),
            ("Audio/Sound/GUI/score", static () => InterfaceSounds.Score),
            ("Audio/Sound/GUI/star1", static () => InterfaceSounds.Star1),
            ("Audio/Sound/GUI/star2", static () => InterfaceSounds.Star2),
            ("Audio/Sound/GUI/star3", static () => InterfaceSounds.Star3),
            ("Audio/Sound/GUI/star4", static () => InterfaceSounds.Star4),
            ("Audio/Sound/GUI/unlock", static () => InterfaceSounds.Unlock),
            ("Audio/Sound/GUI/bong", static () => InterfaceSounds.Bong),
            ("Audio/Sound/HUD/proximityBeep", static () => InterfaceSounds.Proximity),
            ("Audio/Sound/Mine/explosion", static () => WorldSounds.Explosion),
            ("Audio/Sound/GUI/take_key", static () => InterfaceSounds.Key),
            ("Audio/Sound/GUI/take_repairKit", static () => InterfaceSounds.RepairKit),
        ];
        foreach (var (path, clip) in sounds)
            Resources.Register(path, clip);
    }

    /// <summary>The front end of the current game, for content that differs between the two.</summary>
    public static FrontEnd FrontEnd => PerApp.Find<Installed>()?.FrontEnd ?? FrontEnd.Menu;

    sealed record Installed(FrontEnd FrontEnd);
}
