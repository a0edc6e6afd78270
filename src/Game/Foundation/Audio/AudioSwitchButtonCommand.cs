namespace VaredadOrad.Foundation;

/// <summary>A settings switch that turns the sound or the music on and off through the audio manager.</summary>
public sealed class AudioSwitchButtonCommand : FloatPrefSwitchButtonCommand
{
    public float valueOn = 1;

    protected override void SetValue(bool value) => AudioManager.Instance?.ChangeVolume(pref, value ? valueOn : 0);
}
