namespace VaredadOrad.Portrait;

/// <summary>The upright screens' events for the analytics service, which listens to <see cref="Sent"/>.</summary>
public static class Analytics
{
    public static Signal<string> Sent => PerApp.Get<State>().sent;

    public static void Send(string eventName)
    {
        Log.Info($"Event {eventName}");
        Sent.Raise(eventName);
    }

    sealed class State
    {
        public readonly Signal<string> sent = new();
    }
}
