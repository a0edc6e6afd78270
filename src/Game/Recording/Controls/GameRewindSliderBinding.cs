/*
 * Maps the slider's value linearly onto the recorder's window while it is rewinding, and returns
 * the handle to the present when a rewind begins.
 */
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.GameStateRecording;

/// <summary>Lets a slider scrub the rewind window: its left end is the window's start, its right end the present.</summary>
public sealed class GameRewindSliderBinding : Component
{
    public DragSlider? slider;

    GameStateRecorder? hub;

    protected override void OnCreated()
    {
        if ((hub = GameStateRecorder.Instance) is null)
            return;
        slider ??= Get<DragSlider>();
        if (slider is null)
            return;
        slider.defaultValue = 1;
        Listen(slider.ValueChanged, HandleValueChanged);
        Listen(hub.StateChanged, HandleStateChanged);
    }

    void HandleStateChanged(RecorderState state)
    {
        // The slider cannot be null here, since listening starts only after it was found.
        if (state == RecorderState.Rewinding)
            slider!.SetValue(1);
    }

    void HandleValueChanged(float value)
    {
        // Slider changes outside a rewind are ignored. With a window from 10 to 30, a value of
        // 0.25 gives 10 + 20 * 0.25 = 15.
        if (hub.Exists() && hub.State == RecorderState.Rewinding)
            hub.SetTime(hub.recordingStartTime + (hub.recordingEndTime - hub.recordingStartTime) * value);
    }
}
