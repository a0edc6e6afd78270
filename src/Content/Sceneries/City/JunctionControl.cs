namespace VaredadOrad.Content;

/// <summary>How a junction of the street plan settles who goes first.</summary>
public enum JunctionControl
{
    /// <summary>A bend or a corner of the plan: no one waits.</summary>
    Free,

    /// <summary>Traffic lights on every arm.</summary>
    Lights,

    /// <summary>The arms that cross the main road carry stop signs; the main road goes through.</summary>
    StopSigns,
}
