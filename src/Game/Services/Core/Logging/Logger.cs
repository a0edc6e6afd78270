/*
 * Filters messages by severity, priority and the caller's place in the code, and writes those that
 * pass to the outputs. The Log methods and LogFormat wrap the message in a function for Dispatch,
 * which calls Send for each added configuration, or for the default one while there are none. Send
 * asks Passes and builds the text only after a yes. Passes reads categories off the call stack
 * when a configuration has category rules.
 */
using System.Diagnostics;

namespace Stelvar.FilteredLogger;

/// <summary>Sends each message to every configured output whose severity and category filters let it through.</summary>
/// <remarks>
/// Until a configuration is added, the default one (every severity to the game's log) judges every message.
/// Configurations are added on the main thread before any worker logs; logging only reads them.
/// </remarks>
public sealed class Logger
{
    public const uint DefaultPriority = 0;

    public static readonly string logClassName = typeof(Log).FullName!;
    public static readonly string loggerClassName = typeof(Logger).FullName!;

    readonly OutputConfiguration defaultOutputConfiguration;
    readonly List<OutputConfiguration> outputConfigurations = [];

    public Logger() => defaultOutputConfiguration = Configure(new DefaultOutputConfig());

    /// <summary>
    /// When false, logged messages carry no categories, so the severity filter alone decides and
    /// category rules with their minimum priorities are passed over.
    /// </summary>
    public bool autogenerateCategories = true;

    public void AddConfig(ILoggerOutputConfig config)
    {
        // Configurations are compared by reference, so a second object with equal settings counts
        // as new and a passing message is written for both.
        if (outputConfigurations.Exists(added => added.config == config))
        {
            Stelvar.Log.Warning("You are trying to load already loaded config.");
            return;
        }
        outputConfigurations.Add(Configure(config));
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        int index = outputConfigurations.FindIndex(added => added.config == config);
        if (index >= 0)
            outputConfigurations.RemoveAt(index);
    }

    public bool CanDisplayLog(uint priority, Severity severity, List<string>? categories = null)
    {
        var configuration = outputConfigurations.Count > 0 ? outputConfigurations[0] : defaultOutputConfiguration;
        return Passes(configuration, priority, severity, ref categories);
    }

    public bool CanDisplayLog(
        ILoggerOutputConfig config,
        uint priority,
        Severity severity,
        List<string>? categories = null
    )
    {
        var configuration = outputConfigurations.Find(added => added.config == config);
        return configuration is null || Passes(configuration, priority, severity, ref categories);
    }

    public void Log(object? message, uint priority, Severity severity, IDestroyable? context = null) =>
        Dispatch(priority, severity, context, () => message);

    /// <summary>
    /// The function runs once for each configuration that lets the message through, and not at all
    /// when none does.
    /// </summary>
    public void Log(Func<string> message, uint priority, Severity severity, IDestroyable? context = null) =>
        Dispatch(priority, severity, context, message);

    public void LogFormat(MessageArgs message, uint priority, Severity severity, IDestroyable? context = null) =>
        Dispatch(priority, severity, context, message.GetMessage);

    void Dispatch(uint priority, Severity severity, IDestroyable? context, Func<object?> message)
    {
        // Handed on by reference so that categories found for one configuration serve the next
        // without another walk of the stack.
        List<string>? categories = null;
        if (outputConfigurations.Count == 0)
        {
            Send(defaultOutputConfiguration, priority, severity, context, message, ref categories);
            return;
        }
        // An output must not add or remove configurations from inside its Log, since changing the
        // list makes this loop throw.
        foreach (var configuration in outputConfigurations)
            Send(configuration, priority, severity, context, message, ref categories);
    }

    void Send(
        OutputConfiguration configuration,
        uint priority,
        Severity severity,
        IDestroyable? context,
        Func<object?> message,
        ref List<string>? categories
    )
    {
        if (configuration.output is null || !Passes(configuration, priority, severity, ref categories))
            return;
        if (context is null)
            configuration.output.Log(message(), priority, severity);
        else
            configuration.output.Log(message(), priority, severity, context);
    }

    bool Passes(OutputConfiguration? configuration, uint priority, Severity severity, ref List<string>? categories)
    {
        if (configuration is null)
            return true;
        if ((configuration.config.TypeFilter & severity) == 0)
            return false;
        // A configuration without categories passes whatever the message's are, so the stack is not walked for it.
        if (configuration.sortedCategories.Count == 0)
            return true;
        if (autogenerateCategories && categories is not { Count: > 0 })
            categories = CallerCategories() ?? categories;
        if (categories is not { Count: > 0 })
            return true;
        // Entries are sorted deepest first, so the first match is the most specific and decides
        // alone. With Game allowing All and Game.Ui allowing Error, an Info message from
        // Game.Ui.Shop.Open meets Game.Ui first and is dropped, as 4 & 1 is 0.
        CategoryConfig? deciding = null;
        foreach (var entry in configuration.sortedCategories)
            if (categories.Contains(entry.category))
            {
                deciding = entry;
                break;
            }
        if (deciding is null)
            return true;
        // A priority equal to the minimum passes: with a minimum of 5, 5 goes through and 4 does
        // not.
        return (deciding.logTypeFilter & severity) != 0 && deciding.minimumPriority <= priority;
    }

    /// <summary>Game, Game.Ui, Game.Ui.Shop, Game.Ui.Shop.Open for a method Open of Game.Ui.Shop.</summary>
    static List<string>? CallerCategories()
    {
        // Frames run from this method outwards, so the first one outside Log, Logger and its
        // nested types is the caller.
        foreach (var frame in new StackTrace().GetFrames())
        {
            var method = frame.GetMethod();
            var type = method?.DeclaringType;
            if (method is null || type is null || type.FullName == logClassName || type.FullName == loggerClassName)
                continue;
            if (type.FullName?.StartsWith(loggerClassName + "+", StringComparison.Ordinal) == true)
                continue;
            string typeName = type.IsGenericType ? type.Name[..^2] : type.Name;
            string name = string.IsNullOrEmpty(type.Namespace)
                ? $"{typeName}.{method.Name}"
                : $"{type.Namespace}.{typeName}.{method.Name}";
            List<string> categories = [];
            for (int dot = name.IndexOf('.'); dot >= 0; dot = name.IndexOf('.', dot + 1))
                categories.Add(name[..dot]);
            categories.Add(name);
            return categories;
        }
        return null;
    }

    OutputConfiguration Configure(ILoggerOutputConfig config)
    {
        // Added configurations of one provider type share one output object; the default
        // configuration is not in the list, so its output is not reused.
        var shared = outputConfigurations.Find(added => added.config.OutputProviderType == config.OutputProviderType);
        // Categories are sorted into a new list, Game.Ui.Shop with 3 parts before Game with 1, so
        // entries added to the config later go unseen, while TypeFilter is read for each message.
        return new OutputConfiguration(
            config,
            shared?.output ?? CreateOutput(config.OutputProviderType),
            config.Categories is { } categories
                ? [.. categories.OrderByDescending(entry => entry.category.Split('.').Length)]
                : []
        );
    }

    /// <summary>
    /// Needs a type that implements ILoggerOutput and has a public parameterless constructor;
    /// otherwise the result is null and Send skips the configuration silently.
    /// </summary>
    static ILoggerOutput? CreateOutput(Type kind) =>
        typeof(ILoggerOutput).IsAssignableFrom(kind) && kind.GetConstructor(Type.EmptyTypes) is { } make
            ? (ILoggerOutput)make.Invoke(null)
            : null;

    sealed record OutputConfiguration(
        ILoggerOutputConfig config,
        ILoggerOutput? output,
        List<CategoryConfig> sortedCategories
    );
}
