/*
 * Routes errors through one switch: Throw either throws, or raises WouldThrow and writes an error
 * log. Initialize sets the switch from a configuration property and keeps following it until
 * Deinitialize.
 */
namespace Stelvar;

/// <summary>Raises the core library's errors, or only logs them while throwing is off (the default).</summary>
public static class Exceptions
{
    const string ThrowExceptionsKey = "throwExceptions";

    public static Signal<Exception> WouldThrow => State.wouldThrow;

    public static bool ThrowsExceptions => State.throwing;

    static Setting State => PerApp.Get<Setting>();

    /// <summary>
    /// With throwing off this returns normally, so callers need their own way out after the call.
    /// </summary>
    public static void Throw(Exception error)
    {
        if (State.throwing)
            throw error;
        WouldThrow.Raise(error);
        Log.Error("Exception has not been thrown! " + error);
    }

    /// <summary>Follows the diagnostics tree's "throwExceptions"; without a tree, throwing is on.</summary>
    public static void Initialize(PropertyTree? diagnostics)
    {
        // Letting go of the earlier property first keeps a repeated Initialize from following two
        // properties.
        Deinitialize();
        if (diagnostics is null)
        {
            State.throwing = true;
            return;
        }
        var property = diagnostics.GetProperty(ThrowExceptionsKey, "true");
        State.followed = property;
        property.ValueChanged.Add(State.Follow);
        // The property signals only later changes, so its present value is applied here.
        State.Follow(property.Value);
    }

    /// <summary>
    /// The switch keeps its last state.
    /// </summary>
    public static void Deinitialize()
    {
        State.followed?.ValueChanged.Remove(State.Follow);
        State.followed = null;
    }

    sealed class Setting
    {
        public readonly Signal<Exception> wouldThrow = new();
        public bool throwing;
        public SmartProperty<string>? followed;

        /// <summary>
        /// Case is ignored: "True" turns throwing on, while "1" turns it off.
        /// </summary>
        public void Follow(string value) => throwing = value.ToLowerInvariant() == "true";
    }
}
