namespace VaredadOrad.InputManagement;

/// <summary>
/// Fills the controller registry from the keyboard and the pads. A pad is connected while it is plugged in; the
/// keyboard connects with the first key of its controls and leaves with a click on the play area, which gives the
/// on-screen controls back.
/// </summary>
public sealed class InputDevices : ComponentSingleton<InputDevices>
{
    public float clickTravel = 12; // screen pixels a click may wander

    readonly List<PadDevice> pads = [];
    int clickFinger = -1;
    Vector2 clickStart;

    public KeyboardDevice Keyboard { get; } = new();

    protected override CallOrder Priority => CallOrder.First;

    protected override void OnFrame()
    {
        var registry = InputManager.Instance;
        SyncPads(registry);
        Keyboard.Update();
        if (!registry.IsConnected(Keyboard) && KeyboardDevice.TakeOverKeyPressed(!KeyboardTilt.IsShown))
        {
            Keyboard.CarryStrokesOver();
            registry.Connect(Keyboard, makeActive: true);
        }
        else if (registry.IsConnected(Keyboard) && PlayAreaClicked())
        {
            registry.Disconnect(Keyboard);
            if (registry.ActiveDeviceOrNone is null && pads is [var pad, ..])
                registry.SetActiveDevice(pad);
        }
    }

    void SyncPads(InputManager registry)
    {
        for (var i = pads.Count - 1; i >= 0; i--)
        {
            if (!pads[i].Pad.IsConnected || !IsPlugged(pads[i].Pad))
            {
                registry.Disconnect(pads[i]);
                pads.RemoveAt(i);
            }
        }
        var plugged = Pads.Connected;
        for (var i = 0; i < plugged.Count; i++)
        {
            var pad = plugged[i];
            if (IsKnown(pad))
                continue;
            var device = new PadDevice(pad);
            pads.Add(device);
            registry.Connect(device, makeActive: true);
        }
    }

    static bool IsPlugged(Pad pad)
    {
        var plugged = Pads.Connected;
        for (var i = 0; i < plugged.Count; i++)
        {
            if (plugged[i] == pad)
                return true;
        }
        return false;
    }

    bool IsKnown(Pad pad)
    {
        foreach (var known in pads)
        {
            if (known.Pad == pad)
                return true;
        }
        return false;
    }

    /// <summary>Whether a finger came down and went up again, barely moving, where no control but the camera's is.</summary>
    bool PlayAreaClicked()
    {
        foreach (var touch in Pointer.Touches)
        {
            if (touch.Phase == TouchPhase.Began && clickFinger < 0 && IsPlayArea(touch.Position))
            {
                clickFinger = touch.FingerId;
                clickStart = touch.Position;
            }
            else if (touch.FingerId == clickFinger && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                clickFinger = -1;
                return touch.Phase == TouchPhase.Ended && Vector2.Distance(touch.Position, clickStart) <= clickTravel;
            }
        }
        return false;
    }

    static bool IsPlayArea(Vector2 position) =>
        DragObserver.Instance?.HitTestDelegate?.HitTest(new Vector3(position, 0)) is not { } target
        || target.Get<CameraFreeMove>() is not null;
}
