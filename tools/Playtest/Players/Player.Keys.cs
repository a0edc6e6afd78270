namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    /// <summary>Presses a key and lets go of it in the next frame.</summary>
    public Player Press(Key key) => Hold(key, App.NominalFrameTime);

    /// <summary>Holds keys down together for a time, then lets go of them.</summary>
    public Player Hold(Key key, float seconds) => Hold([key], seconds);

    public Player Hold(Key[] keys, float seconds)
    {
        foreach (var key in keys)
            Feed.SetKey(key, true);
        Wait(seconds);
        foreach (var key in keys)
            Feed.SetKey(key, false);
        run.Step();
        return this;
    }

    public Player KeyDown(Key key)
    {
        Feed.SetKey(key, true);
        run.Step();
        return this;
    }

    public Player KeyUp(Key key)
    {
        Feed.SetKey(key, false);
        run.Step();
        return this;
    }

    /// <summary>Types text into whatever has the keyboard, a character a frame.</summary>
    public Player Type(string text)
    {
        foreach (var letter in text)
        {
            Feed.Type(letter.ToString());
            run.Step();
        }
        return this;
    }

    /// <summary>Switches to another window and back after a while, which the game takes as the phone sleeping.</summary>
    public Player LoseFocus(float seconds = 1)
    {
        run.App.SetFocus(false);
        Wait(seconds);
        run.App.SetFocus(true);
        run.Step();
        return this;
    }
}
