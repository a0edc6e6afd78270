namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    Pad? pad;

    /// <summary>The player's game pad, plugged in at first use.</summary>
    public Pad Pad => pad ??= Read(static () => InputFeed.Current.ConnectPad("Playtest pad"));

    /// <summary>Holds a stick or a trigger for a time, then lets it spring back.</summary>
    public Player Tilt(PadAxis axis, float value, float seconds)
    {
        Pad.SetAxis(axis, value);
        Wait(seconds);
        Pad.SetAxis(axis, 0);
        run.Step();
        return this;
    }

    public Player PressPad(PadButton button, float seconds = App.NominalFrameTime)
    {
        Pad.SetButton(button, true);
        Wait(seconds);
        Pad.SetButton(button, false);
        run.Step();
        return this;
    }
}
