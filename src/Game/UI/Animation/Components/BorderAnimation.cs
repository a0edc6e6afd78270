namespace VaredadOrad.UI;

/// <summary>
/// Animates a bordered sprite, in real time: its height from one value to another, its alpha once or back and forth,
/// and its colour back and forth. Each run is started and stopped by its routine's name.
/// </summary>
public sealed class BorderAnimation : Component
{
    public Color colorFrom = Color.White;
    public Color colorTo = Color.White;
    public float animationTime = 0.5f; // real seconds of a run or a leg
    public float startHeight;
    public float endHeight;
    public float alphaStart;
    public float alphaEnd = 1;
    public required Sprite border;
    public bool scale;
    public bool alpha;
    public bool pingpongAnim;
    public bool colorAnim;

    public Color borderCol;
    public bool colorPingPongAnim;
    public bool alphaPingPongAnim;
    public bool scaleAnim;

    bool BorderShown => border.Exists() && border.SceneObject.IsActive;

    protected override void OnFirstFrame()
    {
        if (alpha)
            AlphaRewind();
        if (colorAnim)
            ColorRewind();
    }

    protected override void OnDestroyed() => StopAll();

    public void Play()
    {
        if (!BorderShown)
            return;
        if (scale && !scaleAnim)
            Start(ScaleTo(), nameof(ScaleTo));
        if (alpha && !alphaPingPongAnim)
        {
            if (pingpongAnim)
                Start(AlphaPingPong(), nameof(AlphaPingPong));
            else
                Start(AlphaTo(), nameof(AlphaTo));
        }
        if (colorAnim && pingpongAnim && !colorPingPongAnim)
            Start(ColorPingPong(), nameof(ColorPingPong));
    }

    /// <summary>Fades back, without looking at what runs already: two calls make two fades that both write.</summary>
    public void PlayReverse()
    {
        if (BorderShown && alpha)
            Start(AlphaFrom(), nameof(AlphaFrom));
    }

    /// <summary>Stops the runs, even on a hidden border, and puts the start values back; a fade back runs on.</summary>
    public void Rewind()
    {
        if (scale)
        {
            Stop(nameof(ScaleTo));
            SetHeight(startHeight);
            scaleAnim = false;
        }
        if (alpha)
        {
            alphaPingPongAnim = false;
            Stop(pingpongAnim ? nameof(AlphaPingPong) : nameof(AlphaTo));
            AlphaRewind();
        }
        if (colorAnim && pingpongAnim && colorPingPongAnim)
        {
            Stop(nameof(ColorPingPong));
            ColorRewind();
            colorPingPongAnim = false;
        }
    }

    public void AlphaRewind()
    {
        if (!BorderShown)
            return;
        borderCol = border.Color.WithAlpha(alphaStart);
        border.Color = borderCol;
    }

    public void ColorRewind()
    {
        if (BorderShown)
            border.Color = colorFrom;
    }

    void SetHeight(float height) => border.Size = new Vector2(border.Size.X, height);

    IEnumerator<Wait> ScaleTo()
    {
        scaleAnim = true;
        foreach (var step in Leg(t => SetHeight(Maths.Lerp(startHeight, endHeight, t))))
            yield return step;
        SetHeight(endHeight);
        scaleAnim = false;
    }

    IEnumerator<Wait> AlphaTo()
    {
        alphaPingPongAnim = true;
        borderCol = border.Color;
        foreach (var step in Fade(alphaStart, alphaEnd))
            yield return step;
        alphaPingPongAnim = false;
    }

    IEnumerator<Wait> AlphaFrom()
    {
        alphaPingPongAnim = true;
        borderCol = border.Color;
        foreach (var step in Fade(alphaEnd, alphaStart))
            yield return step;
        alphaPingPongAnim = false;
    }

    IEnumerator<Wait> AlphaPingPong()
    {
        alphaPingPongAnim = true;
        do
        {
            borderCol = border.Color.WithAlpha(alphaStart);
            foreach (var step in Fade(alphaStart, alphaEnd))
                yield return step;
            borderCol = borderCol.WithAlpha(alphaEnd);
            foreach (var step in Fade(alphaEnd, alphaStart))
                yield return step;
        } while (alphaPingPongAnim);
    }

    IEnumerator<Wait> ColorPingPong()
    {
        colorPingPongAnim = true;
        do
        {
            foreach (var step in Leg(t => border.Color = borderCol = Maths.Lerp(colorFrom, colorTo, t)))
                yield return step;
            foreach (var step in Leg(t => border.Color = borderCol = Maths.Lerp(colorTo, colorFrom, t)))
                yield return step;
        } while (colorPingPongAnim);
    }

    IEnumerable<Wait> Fade(float from, float to) =>
        Leg(t => border.Color = borderCol = borderCol.WithAlpha(Maths.Lerp(from, to, t)));

    /// <summary>
    /// One run: the value for the time measured a frame before, each frame, until the time is up. The runs step it
    /// in their own routine, so that stopping a run by its name ends the leg under way too.
    /// </summary>
    IEnumerable<Wait> Leg(Action<float> apply)
    {
        var start = Clock.RealTime;
        for (var elapsed = 0f; ; elapsed = Clock.RealTime - start)
        {
            apply(animationTime > 0 ? elapsed / animationTime : 1);
            if (elapsed >= animationTime)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
