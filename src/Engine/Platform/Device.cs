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

    sealed class State
    {
        public bool IsBusy { get; set; }
        public bool KeepsScreenAwake { get; set; }
        public int TargetFrameRate { get; set; } = 60;
    }
}
