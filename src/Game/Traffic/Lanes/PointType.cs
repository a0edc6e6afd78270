namespace VaredadOrad.Traffic;

/// <summary>What a lane is for. The values are kept in scenery data.</summary>
public enum PointType
{
    /// <summary>A drawing aid with no use in play.</summary>
    Control = 0,

    /// <summary>Carries traffic cars and, unless guidance has lanes of its own, the player's route.</summary>
    Traffic = 1,

    /// <summary>Carries only the player's route guidance.</summary>
    GPS = 2,

    /// <summary>Carries pedestrians.</summary>
    Pavement = 3,

    /// <summary>A pedestrian crossing between pavements at a junction, reached only through links.</summary>
    PavementConnector = 4,
}
