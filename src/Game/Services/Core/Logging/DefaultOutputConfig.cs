namespace Stelvar.FilteredLogger;

/// <summary>Every severity to the game's log, with no category filters.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public List<CategoryConfig>? Categories => null;

    public Severity TypeFilter => (Severity)int.MaxValue;

    public Type OutputProviderType { get; set; } = typeof(EngineLogOutput);
}
