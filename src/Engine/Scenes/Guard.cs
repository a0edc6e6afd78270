namespace VaredadOrad.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
