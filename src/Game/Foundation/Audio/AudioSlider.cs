namespace VaredadOrad.Foundation;

/// <summary>A settings slider for the sound or music volume, which it hands to the audio manager.</summary>
public sealed class AudioSlider : PrefSlider
{
    public float minSensitivity;
    public float maxSensitivity = 1;

    protected override void UpdatePrefValue(float value)
    {
        base.UpdatePrefValue(value);
        AudioManager.Instance?.ChangeVolume(pref, minSensitivity + (maxSensitivity - minSensitivity) * value);
    }
}
