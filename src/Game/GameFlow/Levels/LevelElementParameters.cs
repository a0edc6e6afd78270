namespace VaredadOrad.Levels;

/// <summary>Parameter keys that every level element has.</summary>
public enum LevelElementParameters
{
    /// <summary>The element is left out on devices of this performance class or slower; <c>None</c> for never.</summary>
    MinimumPerformanceClass,
}
