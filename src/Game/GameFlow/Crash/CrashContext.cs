namespace VaredadOrad.GameFlow;

/// <summary>The kind of crash handed to the crash handling.</summary>
public enum CrashContext
{
    RegularCrash,

    /// <summary>Defined for the stored formats; nothing raises it.</summary>
    StuckCrash,
    EndAreaCrash,

    /// <summary>The vehicle hit a pedestrian.</summary>
    CruelCrash,
}
