/*
 * Polls the connected pads by name and publishes the result as one PadInputData per app, with
 * signals for connecting and disconnecting. The Watch routine calls Check at an interval to decide
 * whether a pad is in, while OnFrame refreshes the current snapshot's sticks and buttons. Check
 * replaces the snapshot object on each change, so callers should fetch padInputData again and not
 * hold on to it.
 */
namespace VaredadOrad.Input;

/// <summary>Watches for a game pad once a second, keeps a snapshot of it, and keeps the screen awake while one is in.</summary>
public sealed class PadInput : Component
{
    public float padConnectionCheckInterval = 1; // seconds of real time
    public bool debug = true;
    public bool showInfoOnPadConnect = true;
    public string activeJoystickName = "";

    float lastCheck;

    public static PadInputData padInputData
    {
        get => PerApp.Get<Shared>().data;
        set => PerApp.Get<Shared>().data = value;
    }

    public static Signal PadConnected => PerApp.Get<Shared>().padConnected;
    public static Signal PadDisconnected => PerApp.Get<Shared>().padDisconnected;

    protected override void OnFirstFrame()
    {
        // Starts from the disconnected state, so a pad already plugged in is found by Check and
        // announced like a new one.
        padInputData = new PadInputData(-1);
        Start(Watch());
    }

    protected override void OnFrame()
    {
        // The pad is looked up by name each frame; when it is gone before the next check, Read
        // receives null.
        if (padInputData.padConnected)
            padInputData.Read(Named(padInputData.padName));
    }

    IEnumerator<Wait> Watch()
    {
        Check();
        while (true)
        {
            yield return Wait.NextFrame;
            if (Clock.UnscaledTime - lastCheck >= padConnectionCheckInterval)
                Check();
        }
    }

    void Check()
    {
        lastCheck = Clock.UnscaledTime;
        var name = FirstName();
        // A fresh snapshot has no mapping yet, so its first Read chooses one for this name. The
        // snapshot is stored before the signal is raised, so listeners already see the new state.
        if (!padInputData.padConnected && name is not null)
        {
            padInputData = new PadInputData(1) { padName = name };
            activeJoystickName = name;
            Device.KeepsScreenAwake = true;
            PadConnected.Raise();
        }
        else if (padInputData.padConnected && name != padInputData.padName)
        {
            padInputData = new PadInputData(-1);
            activeJoystickName = "";
            Device.KeepsScreenAwake = false;
            PadDisconnected.Raise();
        }
    }

    /// <summary>
    /// Of two pads with the same name, the one listed first is read.
    /// </summary>
    static Pad? Named(string name)
    {
        var plugged = Pads.Connected;
        for (var i = 0; i < plugged.Count; i++)
        {
            if (plugged[i].Name == name)
                return plugged[i];
        }
        return null;
    }

    static string? FirstName()
    {
        foreach (var pad in Pads.Connected)
        {
            if (!string.IsNullOrEmpty(pad.Name))
                return pad.Name;
        }
        return null;
    }

    sealed class Shared
    {
        public PadInputData data = new(-1);
        public readonly Signal padConnected = new();
        public readonly Signal padDisconnected = new();
    }
}
