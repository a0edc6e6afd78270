namespace VaredadOrad.GameConfiguration;

/// <summary>Names of a level's view parameters in the configuration: what the mission list and the end coins read.</summary>
public static class MissionConfigurationParameters
{
    public const string Description = "description";
    public const string Distance = "distance";
    public const string Reward = "reward";
}
