namespace VaredadOrad.GameStateRecording;

/// <summary>The ring of a key point's records.</summary>
public sealed class FindKeyPointState : IObjectState
{
    public FindKeyPointRecord[] records = [];
}
