/*
 * Forwards every call to the one Logger that PerApp supplies and keeps no state of its own. The
 * overloads differ in how the message is given (a ready object, a function that makes it, or a
 * format with arguments) and in whether a priority and a context come with it. Ready and deferred
 * messages go to Logger.Log, formats go to Logger.LogFormat wrapped in MessageArgs. The Info,
 * Warning and Error groups mirror one another and differ only in the Severity passed, so a new or
 * changed overload belongs in all three.
 */
using Stelvar.FilteredLogger;
using VaredadOrad.Engine;

namespace Stelvar;

/// <summary>The core library's filtered log: the front of one <see cref="Logger"/> for the running game.</summary>
/// <remarks>
/// The game's own systems log through the engine's log directly. A context is the scene object or component that a
/// message is about; a missing priority is <see cref="Logger.DefaultPriority"/>.
/// </remarks>
public static class Log
{
    /// <summary>
    /// Looked up on each use and not held in a field, so this class never keeps a Logger that
    /// PerApp has replaced. The property shares its type's name, so in this class a member after
    /// "Logger." may bind to the instance or to a static member of the type, whichever fits.
    /// </summary>
    public static Logger Logger => PerApp.Get<Logger>();

    /// <summary>
    /// Reads and writes the Logger's own field, so the setting holds for everyone who uses that
    /// Logger.
    /// </summary>
    public static bool AutogenerateCategories
    {
        get => Logger.autogenerateCategories;
        set => Logger.autogenerateCategories = value;
    }

    /// <summary>
    /// A config names its output by type, and that type must be creatable without arguments, as
    /// EngineLogOutput and ConsoleOutput are.
    /// </summary>
    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    /// <summary>
    /// Answers for the default priority only; a message to be sent with another priority needs the
    /// overload that takes one.
    /// </summary>
    public static bool CanDisplayLog(Severity severity) => Logger.CanDisplayLog(Logger.DefaultPriority, severity);

    /// <summary>
    /// Lets a caller skip costly preparation. Ask with the same priority and severity the message
    /// will be sent with, or the answer is about a different message.
    /// </summary>
    public static bool CanDisplayLog(uint priority, Severity severity) => Logger.CanDisplayLog(priority, severity);

    /// <summary>
    /// Asks about the one given config, where the overloads without a config put the question to
    /// the Logger as a whole.
    /// </summary>
    public static bool CanDisplayLog(ILoggerOutputConfig config, Severity severity) =>
        Logger.CanDisplayLog(config, Logger.DefaultPriority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity) =>
        Logger.CanDisplayLog(config, priority, severity);

    /// <summary>
    /// The message is built before the call, so an interpolated string costs its formatting even
    /// when the filters drop it. The overloads taking a function avoid that.
    /// </summary>
    public static void Info(object? message) => Logger.Log(message, Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// The priority is unsigned: a constant such as 5 converts by itself, but an int variable needs
    /// a cast. EngineLogOutput and ConsoleOutput do not print it.
    /// </summary>
    public static void Info(object? message, uint priority) => Logger.Log(message, priority, Severity.Info);

    /// <summary>
    /// How the context shows is up to the output: EngineLogOutput adds it in brackets after the
    /// message, while ConsoleOutput leaves it out.
    /// </summary>
    public static void Info(object? message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Info, context);

    public static void Info(object? message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Info, context);

    /// <summary>
    /// A lambda that returns a string binds here and not to the object overload, because
    /// Func&lt;string&gt; is the more specific type. It is passed on uncalled, so it should have no
    /// side effects that the caller relies on.
    /// </summary>
    public static void Info(Func<string> message) => Logger.Log(message, Logger.DefaultPriority, Severity.Info);

    public static void Info(Func<string> message, uint priority) => Logger.Log(message, priority, Severity.Info);

    public static void Info(Func<string> message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// The full deferred form; the shorter ones fill in the default priority or leave out the
    /// context.
    /// </summary>
    public static void Info(Func<string> message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Info, context);

    /// <summary>
    /// Takes calls with no arguments or with more than three. An object array given as the lone
    /// argument also binds here and becomes args itself, so its items, not the array, are the
    /// arguments.
    /// </summary>
    public static void InfoFormat(string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// The overloads with one to three arguments spare the call from allocating an array for them.
    /// </summary>
    public static void InfoFormat(string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Info);

    public static void InfoFormat(string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Info);

    public static void InfoFormat(string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Info);

    /// <summary>
    /// The priority stands before the format because a number after it would be taken as an
    /// argument: InfoFormat("{0}", 5) has no priority, InfoFormat(5, "{0}", x) has priority 5.
    /// </summary>
    public static void InfoFormat(uint priority, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info);

    public static void InfoFormat(uint priority, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Info);

    public static void InfoFormat(uint priority, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Info);

    public static void InfoFormat(uint priority, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Info);

    /// <summary>
    /// The context leads for the same reason: a scene object placed after the format is a value to
    /// be formatted, not the context.
    /// </summary>
    public static void InfoFormat(IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Info, context);

    public static void InfoFormat(IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Info, context);

    public static void InfoFormat(IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Info, context);

    public static void InfoFormat(IDestroyable? context, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Info, context);

    /// <summary>
    /// When both are given, the order is priority, context, format. The plain overloads differ,
    /// with the message first and the context last.
    /// </summary>
    public static void InfoFormat(uint priority, IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    public static void InfoFormat(uint priority, IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Info, context);

    public static void InfoFormat(uint priority, IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Info, context);

    public static void InfoFormat(
        uint priority,
        IDestroyable? context,
        string format,
        object? arg0,
        object? arg1,
        object? arg2
    ) => Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Info, context);

    /// <summary>
    /// Severities combine as bits, as CategoryConfig.EvaluateSeverityFilter shows, so a filter can
    /// include warnings while leaving out info.
    /// </summary>
    public static void Warning(object? message) => Logger.Log(message, Logger.DefaultPriority, Severity.Warning);

    public static void Warning(object? message, uint priority) => Logger.Log(message, priority, Severity.Warning);

    /// <summary>
    /// A bare null as the second argument selects a context overload, since a uint cannot be null.
    /// </summary>
    public static void Warning(object? message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Warning, context);

    public static void Warning(object? message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Warning, context);

    /// <summary>
    /// A bare null literal binds here as well, as the more specific type wins; cast it to object to
    /// send a null message.
    /// </summary>
    public static void Warning(Func<string> message) => Logger.Log(message, Logger.DefaultPriority, Severity.Warning);

    public static void Warning(Func<string> message, uint priority) => Logger.Log(message, priority, Severity.Warning);

    public static void Warning(Func<string> message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Warning, context);

    public static void Warning(Func<string> message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Warning, context);

    public static void WarningFormat(string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Warning);

    /// <summary>
    /// The choice is made by declared type at compile time: a variable of type object binds here
    /// even when it holds an array, which then counts as one argument.
    /// </summary>
    public static void WarningFormat(string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Warning);

    /// <summary>
    /// The params overload would also accept two arguments, but C# prefers an overload that needs
    /// no expanding.
    /// </summary>
    public static void WarningFormat(string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Warning);

    public static void WarningFormat(string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Warning);

    /// <summary>
    /// Four or more arguments with a priority end up here, as the fixed forms stop at three.
    /// </summary>
    public static void WarningFormat(uint priority, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning);

    public static void WarningFormat(uint priority, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Warning);

    public static void WarningFormat(uint priority, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Warning);

    public static void WarningFormat(uint priority, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Warning);

    /// <summary>
    /// A context passed as a variable may be null; it is forwarded as it is, and EngineLogOutput
    /// then writes the message alone.
    /// </summary>
    public static void WarningFormat(IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Warning, context);

    public static void WarningFormat(IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Warning, context);

    public static void WarningFormat(IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Warning, context);

    public static void WarningFormat(IDestroyable? context, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Warning, context);

    public static void WarningFormat(uint priority, IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    public static void WarningFormat(uint priority, IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Warning, context);

    public static void WarningFormat(uint priority, IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Warning, context);

    /// <summary>
    /// The widest fixed form; one more argument moves the call to the params overload with the same
    /// leading parameters.
    /// </summary>
    public static void WarningFormat(
        uint priority,
        IDestroyable? context,
        string format,
        object? arg0,
        object? arg1,
        object? arg2
    ) => Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Warning, context);

    /// <summary>
    /// Logging an error does not stop the caller, which must arrange its own fallback:
    /// JsonSerializer, for example, writes an empty object for a dictionary it refuses and skips a
    /// field it can't read.
    /// </summary>
    public static void Error(object? message) => Logger.Log(message, Logger.DefaultPriority, Severity.Error);

    public static void Error(object? message, uint priority) => Logger.Log(message, priority, Severity.Error);

    public static void Error(object? message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Error, context);

    public static void Error(object? message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Error, context);

    /// <summary>
    /// Values captured by the lambda are read when it runs, not when this call is written, so it
    /// should not depend on variables that change in between.
    /// </summary>
    public static void Error(Func<string> message) => Logger.Log(message, Logger.DefaultPriority, Severity.Error);

    public static void Error(Func<string> message, uint priority) => Logger.Log(message, priority, Severity.Error);

    public static void Error(Func<string> message, IDestroyable? context) =>
        Logger.Log(message, Logger.DefaultPriority, Severity.Error, context);

    public static void Error(Func<string> message, uint priority, IDestroyable? context) =>
        Logger.Log(message, priority, Severity.Error, context);

    /// <summary>
    /// Format and arguments travel to the Logger unjoined, so the text is not put together in this
    /// class.
    /// </summary>
    public static void ErrorFormat(string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Error);

    public static void ErrorFormat(string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Error);

    public static void ErrorFormat(string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Error);

    public static void ErrorFormat(string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Error);

    /// <summary>
    /// The unsigned first parameter keeps these apart from the overloads that start with the format
    /// or the context.
    /// </summary>
    public static void ErrorFormat(uint priority, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error);

    public static void ErrorFormat(uint priority, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Error);

    public static void ErrorFormat(uint priority, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Error);

    public static void ErrorFormat(uint priority, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Error);

    /// <summary>
    /// Uses the default priority; to give a context its own priority, use the overloads that take
    /// both.
    /// </summary>
    public static void ErrorFormat(IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), Logger.DefaultPriority, Severity.Error, context);

    public static void ErrorFormat(IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), Logger.DefaultPriority, Severity.Error, context);

    public static void ErrorFormat(IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), Logger.DefaultPriority, Severity.Error, context);

    public static void ErrorFormat(IDestroyable? context, string format, object? arg0, object? arg1, object? arg2) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), Logger.DefaultPriority, Severity.Error, context);

    public static void ErrorFormat(uint priority, IDestroyable? context, string format, params object?[] args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);

    public static void ErrorFormat(uint priority, IDestroyable? context, string format, object? arg0) =>
        Logger.LogFormat(new MessageArgs(format, arg0), priority, Severity.Error, context);

    public static void ErrorFormat(uint priority, IDestroyable? context, string format, object? arg0, object? arg1) =>
        Logger.LogFormat(new MessageArgs(format, arg0, arg1), priority, Severity.Error, context);

    /// <summary>
    /// Arguments of value types are boxed on the way in, as they are in every format overload here,
    /// so a deferred message suits frequent calls better.
    /// </summary>
    public static void ErrorFormat(
        uint priority,
        IDestroyable? context,
        string format,
        object? arg0,
        object? arg1,
        object? arg2
    ) => Logger.LogFormat(new MessageArgs(format, arg0, arg1, arg2), priority, Severity.Error, context);
}
