namespace VaredadOrad.Services;

/// <summary>The phone's statistics bridge: named events with text parameters about play and the menus.</summary>
public interface IStatisticsPlugin
{
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}
