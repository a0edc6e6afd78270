namespace VaredadOrad.Portrait;

/// <summary>The upright screens' events: each goes to the analytics service and is announced on <see cref="Sent"/>.</summary>
public static class Analytics
{
    public static Signal<string> Sent => PerApp.Get<State>().sent;

    public static void Send(string eventName)
    {
        GameAnalytics.LogEvent(eventName);
        Sent.Raise(eventName);
    }

    sealed class State
    {
        public readonly Signal<string> sent = new();
    }
}
