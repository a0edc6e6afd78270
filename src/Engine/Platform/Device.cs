namespace VaredadOrad.Engine;

/// <summary>What a game may ask of the phone itself, as a desktop answers it.</summary>
public static class Device
{
    /// <summary>No desktop is a phone of a known make.</summary>
    public const string Model = "Undefined";

    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Whether the system's busy indicator is up; a window shows it as its cursor.</summary>
    public static bool IsBusy
    {
        get => PerApp.Get<State>().IsBusy;
        set => PerApp.Get<State>().IsBusy = value;
    }

    /// <summary>Whether the game asks that the screen be kept from dimming.</summary>
    public static bool KeepsScreenAwake
    {
        get => PerApp.Get<State>().KeepsScreenAwake;
        set => PerApp.Get<State>().KeepsScreenAwake = value;
    }

    /// <summary>The frames a second that the game asks for. A window never runs faster than 60.</summary>
    public static int TargetFrameRate
    {
        get => PerApp.Get<State>().TargetFrameRate;
        set => PerApp.Get<State>().TargetFrameRate = value;
    }

    /// <summary>
    /// How the screen is held, and the ways it may turn. A window never turns, so this is only what the game asks;
    /// it starts as the front end's own shape, free to turn.
    /// </summary>
    public static ScreenOrientation Orientation
    {
        get =>
            PerApp.Get<State>().Orientation
            ?? (Display.IsPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft);
        set => PerApp.Get<State>().Orientation = value;
    }

    /// <summary>The orientations that an automatic orientation may turn to.</summary>
    public static ScreenOrientations AllowedRotations
    {
        get => PerApp.Get<State>().AllowedRotations;
        set => PerApp.Get<State>().AllowedRotations = value;
    }

    sealed class State
    {
        public ScreenOrientation? Orientation { get; set; }
        public ScreenOrientations AllowedRotations { get; set; } = ScreenOrientations.All;
        public bool IsBusy { get; set; }
        public bool KeepsScreenAwake { get; set; }
        public int TargetFrameRate { get; set; } = 60;
    }
}

/// <summary>How a phone's screen is held; <see cref="AutoRotation"/> follows the hand.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>The orientations an automatic orientation may turn to.</summary>
[Flags]
public enum ScreenOrientations
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | PortraitUpsideDown | LandscapeLeft | LandscapeRight,
}
