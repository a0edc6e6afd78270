namespace VaredadOrad.Engine;

/// <summary>State that would otherwise be a static field: each running game has one instance of each type.</summary>
public static class PerApp
{
    public static T Get<T>()
        where T : class, new() => Get(static () => new T());

    /// <summary>The current game's instance, made on first use. A disposable one is disposed of with the game.</summary>
    public static T Get<T>(Func<T> create)
        where T : class
    {
        var states = App.Current.States;
        return states.Find<T>() ?? states.Put(create());
    }

    /// <summary>The current game's instance if it has one; how an optional service is asked for.</summary>
    public static T? Find<T>()
        where T : class => App.Current.States.Find<T>();

    /// <summary>Supplies the current game's instance, such as the host's side of an interface.</summary>
    public static void Set<T>(T state)
        where T : class => App.Current.States.Put(state);
}
