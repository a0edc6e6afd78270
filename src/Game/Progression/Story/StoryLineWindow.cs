namespace VaredadOrad.Progression;

/// <summary>
/// The speech window of one character of a dialogue: its picture, and a text box that shows the speech line by line,
/// each for as long as it takes to read, in real time so that a paused level does not hold it.
/// </summary>
public sealed class StoryLineWindow : Component
{
    public Sprite? avatarMaterial;
    public SceneObject? avatarObject;
    public required SpriteFontLayout linesFont;

    /// <summary>Shows who speaks; a window may do without.</summary>
    public TextLabel? nameLabel;
    public TextDisplayMode textDisplayMode = TextDisplayMode.Default;
    public required SceneObjectAnimation showAnimation;
    public required SceneObjectAnimation linesBoxAnimation;

    public float worldsPerSecond = 3.5f;
    public float minimumLineTime = 0.5f; // seconds

    /// <summary>Real seconds left of the current wait; a skip sets it to 0.</summary>
    public float waitTime;
    public bool IsAnimating { get; private set; }

    public Signal DialogFinished { get; } = new();
    public Signal WindowOpened { get; } = new();
    public Signal WindowClosed { get; } = new();

    protected override void OnCreated() => Listen(showAnimation.AnimationFinished, HandleShowAnimationFinished);

    protected override void OnFirstFrame()
    {
        showAnimation.Rewind();
        linesBoxAnimation.Rewind();
    }

    /// <summary>Opens the window; one whose tween has no entries neither opens nor closes.</summary>
    public void ShowWindow()
    {
        if (!showAnimation.IsDefined)
            return;
        IsAnimating = true;
        showAnimation.Stop();
        showAnimation.Play();
    }

    public void HideWindow()
    {
        if (!showAnimation.IsDefined)
            return;
        IsAnimating = true;
        showAnimation.Stop();
        showAnimation.PlayReverse();
    }

    /// <summary>Puts the character's name and picture on the window; without a picture the picture object hides.</summary>
    public void SetCharacter(string name, Drawing? picture, bool hasAvatars)
    {
        if (nameLabel is not null)
            nameLabel.Text = name;
        if (!hasAvatars)
        {
            avatarObject.OrNull()?.SetActive(false);
            return;
        }
        if (picture is null)
            return;
        avatarObject.OrNull()?.SetActive(true);
        if (avatarMaterial is { } avatar)
            avatar.Drawing = picture;
    }

    public void ClearPicture()
    {
        if (avatarMaterial.Exists())
            avatarMaterial.Drawing = null;
    }

    /// <summary>Starts a speech and gives how long it will take: its lines' times and the text box's own tween.</summary>
    public float PlayMessage(LineData speech)
    {
        var lines = speech.lines ?? [];
        linesBoxAnimation.Stop();
        linesBoxAnimation.Rewind();
        linesBoxAnimation.Play();
        if (lines.Count > 0)
            DisplayText(lines[0]);
        var times = CalculateLineTimes(speech);
        StopAll();
        Start(ShowLines(lines, times), nameof(ShowLines));
        var total = linesBoxAnimation.animationTime;
        foreach (var time in times)
            total += time;
        return total;
    }

    public void DisplayText(string text) => linesFont.SetText(TextUtils.ApplyDisplayMode(text, textDisplayMode));

    public void HideMessage()
    {
        linesBoxAnimation.Stop();
        linesBoxAnimation.PlayReverse();
    }

    public void SkipStep() => waitTime = 0;

    /// <summary>Stops the speech and its text box where they are, before the window closes.</summary>
    public void StopSpeech()
    {
        StopAll();
        linesBoxAnimation.Stop();
        linesBoxAnimation.Rewind();
    }

    /// <summary>A line lasts its words over the reading speed, never less than the minimum.</summary>
    public List<float> CalculateLineTimes(LineData speech)
    {
        var times = new List<float>();
        foreach (var line in speech.lines ?? [])
            times.Add(MathF.Max(minimumLineTime, WordCount(line) / worldsPerSecond));
        return times;
    }

    /// <summary>Runs of white space and one: so a blank at either end counts a word more.</summary>
    public static int WordCount(string line)
    {
        var words = 1;
        for (var i = 0; i < line.Length; i++)
        {
            if (char.IsWhiteSpace(line[i]) && (i == 0 || !char.IsWhiteSpace(line[i - 1])))
                words++;
        }
        return words;
    }

    IEnumerator<Wait> ShowLines(List<string> lines, List<float> times)
    {
        waitTime = linesBoxAnimation.animationTime;
        yield return Start(WaitOut());
        if (linesBoxAnimation.IsPlaying)
        {
            linesBoxAnimation.Stop();
            linesBoxAnimation.SetLastFrame();
        }
        for (var i = 0; i < lines.Count; i++)
        {
            DisplayText(lines[i]);
            waitTime = times[i];
            yield return Start(WaitOut());
        }
        HideMessage();
        DialogFinished.Raise();
    }

    /// <summary>Counts <see cref="waitTime"/> down in real time; a skip ends it at the next frame.</summary>
    IEnumerator<Wait> WaitOut()
    {
        while (waitTime > 0)
        {
            var before = Clock.RealTime;
            yield return Wait.NextFrame;
            waitTime -= Clock.RealTime - before;
        }
    }

    void HandleShowAnimationFinished(SceneObjectAnimation animation)
    {
        IsAnimating = false;
        if (animation.IsReversed)
            WindowClosed.Raise();
        else
            WindowOpened.Raise();
    }
}
