namespace Stelvar;

/// <summary>Records the game's main thread and runs what workers handed to it, once a frame.</summary>
public sealed class MainThreadPump : Component
{
    public const string ObjectName = "MainThreadPump";

    /// <summary>
    /// Puts the one pump in the game, kept across scene loads, and reads the core library's configuration; does
    /// nothing once there is one.
    /// </summary>
    public static void Install()
    {
        if (Find.Cached<MainThreadPump>().Exists())
            return;
        CoreConfiguration.Load();
        var pump = SceneObject.Create(ObjectName);
        pump.MakePersistent();
        pump.Add<MainThreadPump>();
    }

    protected override CallOrder Priority => CallOrder.Early;

    protected override void OnCreated() => ThreadUtility.SetMainThreadId();

    protected override void OnFrame() => ThreadUtility.InvokeAwaitingCallbacks();
}
