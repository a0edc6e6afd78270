namespace VaredadOrad.UI;

/// <summary>A full-screen veil that fades its alpha in or out in real time and says when a fade has ended.</summary>
public sealed class Dimmer : Component
{
    public required FlatRenderer veil;
    public float animationTime = 0.35f; // real seconds
    public float dimmedAlpha = 1;

    public bool isEnabled;
    public bool isAnimating;

    public Signal<Dimmer> DimmerEnabled { get; } = new();
    public Signal<Dimmer> DimmerDisabled { get; } = new();

    protected override void OnCreated()
    {
        veil.Alpha = 0;
        veil.Enabled = false;
        isEnabled = false;
    }

    public void EnableDimm()
    {
        veil.Enabled = true;
        isEnabled = true;
        StartFade(dimmedAlpha);
    }

    public void DisableDimm()
    {
        isEnabled = false;
        StartFade(0);
    }

    void StartFade(float target)
    {
        Stop(nameof(Fade));
        isAnimating = true;
        Start(Fade(target), nameof(Fade));
    }

    /// <summary>Only the alpha moves; a veil faded out stops drawing.</summary>
    IEnumerator<Wait> Fade(float target)
    {
        veil.Enabled = true;
        yield return Wait.EndOfFrame;
        var from = veil.Alpha;
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < animationTime; elapsed = Clock.RealTime - start)
        {
            veil.Alpha = Maths.Lerp(from, target, elapsed / animationTime);
            yield return Wait.NextFrame;
        }
        veil.Alpha = target;
        veil.Enabled = target > 0;
        isAnimating = false;
        if (isEnabled)
            DimmerEnabled.Raise(this);
        else
            DimmerDisabled.Raise(this);
    }
}
