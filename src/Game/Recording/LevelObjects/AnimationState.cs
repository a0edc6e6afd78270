namespace VaredadOrad.GameStateRecording;

/// <summary>The openings and closings of an animated zone object, at the times they started.</summary>
public sealed class AnimationState : IObjectState
{
    public ValueChangeTracker<AnimState> list = new();
}
