namespace VaredadOrad.GameFlow;

/// <summary>The kind of crash handed to the crash handling.</summary>
public enum CrashContext
{
    RegularCrash,
    StuckCrash,
    EndAreaCrash,

    /// <summary>The vehicle hit a pedestrian.</summary>
    CruelCrash,
}
