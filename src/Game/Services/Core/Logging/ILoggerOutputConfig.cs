namespace Stelvar.FilteredLogger;

/// <summary>Where messages go, which severities pass, and stricter filters by category.</summary>
public interface ILoggerOutputConfig
{
    List<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>The output to create: any <see cref="ILoggerOutput"/> that can be made without arguments.</summary>
    Type OutputProviderType { get; }
}
