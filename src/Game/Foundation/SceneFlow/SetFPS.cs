namespace VaredadOrad.Foundation;

/// <summary>Asks for 60 frames a second when its scene starts.</summary>
public sealed class SetFPS : Component
{
    public const int FrameRate = 60;

    protected override void OnFirstFrame() => Device.TargetFrameRate = FrameRate;
}
