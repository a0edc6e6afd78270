/*
 * Keeps the sound on or off in the preferences and passes it to the audio manager. OnSoundChange
 * raises one shared signal; each listening switch then stores the value through SoundState and
 * recolours itself.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>The sound switch; every switch on the screen follows one change.</summary>
public sealed class Sound : Component
{
    public GroupGraphics onState = new();
    public GroupGraphics offState = new();
    public Color active = Color.White;
    public Color inactive = new(0.45f, 0.5f, 0.6f);

    public static Signal<bool> SoundChanged => PerApp.Get<State>().changed;

    public static bool SoundState
    {
        // A preference not yet stored reads as 1, so the sound starts out on.
        get => Preferences.GetFloat(nameof(PrefNames.Sound), 1) > 0;
        // Setting this directly stores and applies the value but raises no signal, so the switches
        // keep their colours.
        set
        {
            Preferences.SetFloat(nameof(PrefNames.Sound), value ? 1 : 0);
            AudioManager.Instance?.ChangeVolume(PrefNames.Sound, value ? 1 : 0);
        }
    }

    /// <summary>Asks every switch to change; the stored state follows from them.</summary>
    public static void OnSoundChange(bool on) => SoundChanged.Raise(on);

    protected override void OnCreated()
    {
        Listen(SoundChanged, HandleSoundChanged);
        Display(SoundState);
    }

    void HandleSoundChanged(bool on)
    {
        SoundState = on;
        Display(on);
    }

    void Display(bool on)
    {
        onState.Color = on ? active : inactive;
        offState.Color = on ? inactive : active;
    }

    sealed class State
    {
        public readonly Signal<bool> changed = new();
    }
}
