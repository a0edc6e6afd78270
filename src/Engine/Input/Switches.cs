namespace VaredadOrad.Engine;

/// <summary>Up to 64 keys or buttons, read once a frame. A tap between two frames is down for one of them.</summary>
sealed class Switches
{
    ulong held;
    ulong tapped;
    ulong now;
    ulong before;

    public bool AnyPressed => (now & ~before) != 0;

    public bool IsDown(int index) => (now >> index & 1) != 0;

    public bool WasPressed(int index) => ((now & ~before) >> index & 1) != 0;

    public bool WasReleased(int index) => ((before & ~now) >> index & 1) != 0;

    public void Set(int index, bool isDown)
    {
        var bit = 1UL << index;
        if (isDown)
            tapped |= bit & ~held;
        held = isDown ? held | bit : held & ~bit;
    }

    public void ReleaseAll() => held = tapped = 0;

    public void Latch()
    {
        // A key let go and struck again between two frames is up for one frame, or its second stroke would be lost.
        var struckAgain = tapped & now;
        before = now;
        now = (held | tapped) & ~struckAgain;
        tapped = struckAgain;
    }
}
