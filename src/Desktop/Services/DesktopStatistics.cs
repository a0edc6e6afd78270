using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Statistics that go to the record in the save folder instead of a server.</summary>
sealed class DesktopStatistics : IStatisticsPlugin
{
    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        ServiceRecord.Write("statistic", name, parameters?.ToDictionary(pair => pair.Key, pair => (object)pair.Value));
}
