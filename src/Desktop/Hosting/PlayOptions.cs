using VaredadOrad.Content;

namespace VaredadOrad.Desktop;

/// <summary>How the player asked for the game to be started.</summary>
public sealed record PlayOptions
{
    public FrontEnd FrontEnd { get; init; } = FrontEnd.Menu;

    /// <summary>The folder that holds the save folders of both front ends; by default the user's data folder.</summary>
    public string? Profile { get; init; }

    /// <summary>The window's size in pixels, when it is not the front end's own.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>A level to open at once, skipping the menus.</summary>
    public string? Level { get; init; }

    public int? Quality { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>The shape that the front end lays out for, in pixels.</summary>
    public (int Width, int Height) Screen => FrontEnd == FrontEnd.Portrait ? (720, 1280) : (1280, 720);

    /// <summary>The window's size: the one asked for, or one that fits an ordinary desktop.</summary>
    public (int Width, int Height) WindowSize => Size ?? (FrontEnd == FrontEnd.Portrait ? (540, 960) : Screen);

    /// <summary>The folder this game saves in. Each front end, and the developer's game, has one of its own.</summary>
    public string SavePath
    {
        get
        {
            string name = FrontEnd == FrontEnd.Portrait ? "portrait" : "menu";
            string root = Profile is null ? UserDataFolder() : Path.GetFullPath(Profile);
            return IsDeveloper ? Path.Combine(root, "developer", name) : Path.Combine(root, name);
        }
    }

    public AppOptions ToAppOptions() =>
        new()
        {
            SavePath = SavePath,
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
            Seed = Random.Shared.Next(),
            StartTime = DateTimeOffset.Now,
            IsDeveloper = IsDeveloper,
            ForcedQuality = Quality,
            SettlesMemory = true,
        };

    /// <summary>Where a desktop keeps a user's application data, following the XDG convention on Linux.</summary>
    static string UserDataFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string data = Path.IsPathFullyQualified(xdg ?? "")
            ? xdg!
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
        return Path.Combine(data, "Kerbside");
    }
}
