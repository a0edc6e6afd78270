using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>
/// A small window, at the foot of the screen, that a developer drags where it suits and that shows the frame rate
/// averaged over half a second: green from 30 a second, red below 10, yellow between.
/// </summary>
public sealed class HUDFPS : Component
{
    static readonly Color Yellow = new(1, 0.9215686f, 0.0156863f);

    public Rect startRect = new(Display.Width * 0.5f - 38, Display.Height - 60, 75, 50); // pixels from the top left
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f; // seconds of game time to a figure
    public int nbDecimal = 1;
    public float accum;
    public int frames;
    public Color color = Color.White;
    public string sFPS = "";
    public float fps;

    protected override void OnFirstFrame()
    {
        Listen(ApplicationInitialization.InitializedEvent, StartCounter);
        Listen(ApplicationInitialization.Refresh, StartCounter);
        if (ApplicationInitialization.IsInitialized)
            StartCounter();
    }

    protected override void OnFrame()
    {
        // A frame of no length, as while paused, has no rate to count.
        if (Clock.FrameTime <= 0)
            return;
        accum += Clock.TimeScale / Clock.FrameTime;
        frames++;
    }

    protected override void OnPanels()
    {
        using (Panels.Window(startRect, ""))
            // Panels place their controls on the screen, not in the window.
            Panels.Label(startRect, sFPS + " FPS", updateColor ? color : Color.White, TextAnchor.MiddleCenter);
        DragWindow();
    }

    Vector2? heldAt; // where the finger that drags the window was in the last frame

    /// <summary>A press inside the window takes it along until the press ends.</summary>
    void DragWindow()
    {
        var finger = new Vector2(Pointer.Position.X, Display.Height - Pointer.Position.Y);
        if (!allowDrag || !Pointer.IsDown)
            heldAt = null;
        else if (Pointer.WasPressed && startRect.Contains(finger))
            heldAt = finger;
        if (heldAt is not { } last)
            return;
        startRect = startRect with { X = startRect.X + finger.X - last.X, Y = startRect.Y + finger.Y - last.Y };
        heldAt = finger;
    }

    public void StartCounter()
    {
        Enabled = true;
        Start(Sampling());
    }

    public void StopCounter() => StopAll();

    IEnumerator<Wait> Sampling()
    {
        while (true)
        {
            fps = accum / Math.Max(frames, 1);
            color =
                fps >= 30 ? new Color(0, 1, 0)
                : fps < 10 ? new Color(1, 0, 0)
                : Yellow;
            sFPS = fps.ToString("f" + Maths.Clamp(nbDecimal, 0, 10), CultureInfo.InvariantCulture);
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
