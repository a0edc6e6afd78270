using VaredadOrad.Navigation;

namespace VaredadOrad.Developer;

/// <summary>Lays out one parking frame two metres each way, to look at the frame's tiles alone.</summary>
public sealed class FrameTest : Component
{
    public required Template frame;

    protected override void OnFirstFrame()
    {
        var copy = frame.Spawn(Transform.Position, Transform.Rotation, Transform);
        if (copy.Get<FrameVisual>() is { } visual)
            visual.Size = new Vector3(2, 2, 2);
    }
}
