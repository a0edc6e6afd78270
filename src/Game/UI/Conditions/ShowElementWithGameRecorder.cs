namespace VaredadOrad.UI;

/// <summary>Shows its object while the level can be rewound, or while it cannot.</summary>
public sealed class ShowElementWithGameRecorder : Component
{
    public bool stateWithGameRecording = true;

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { } game)
            Listen(game.LevelLoaded, SetState);
        SetState();
    }

    public void SetState() =>
        SceneObject.SetActive((GameStateRecorder.Instance is { RecordingEnabled: true }) == stateWithGameRecording);
}
