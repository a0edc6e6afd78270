/*
 * Run starts the Animate routine, which swaps the objects, writes the words, plays the sound and
 * blends the colours, and it also sets the flag that lets OnFrame turn the shock waves. The
 * turning is thus independent of the routine and goes on after the blend has ended. Restore puts
 * back the objects and the second text, using the wording read on the first frame.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>The celebration of a car just completed: "NEW CAR", shock waves turning, the colours going over.</summary>
public sealed class UnlockCarAnimation : Component
{
    public List<SceneObject> objectsToHide = [];
    public List<SceneObject> objectsToShow = [];
    public List<CanvasGraphic> darkGraphics = [];
    public List<CanvasGraphic> lightGraphics = [];
    public Color darkColor = new(0.1f, 0.35f, 0.2f);
    public Color lightColor = new(0.45f, 0.95f, 0.55f);
    public CanvasText? text1;
    public CanvasText? text2;
    public string cachedText2 = "";
    public List<SceneObject> shockWaves = [];
    public List<float> rotationAngles = []; // degrees a second
    public float colorTransitionDuration = 0.5f; // seconds
    public string sound = "UnlockCar";

    bool spinning;

    protected override void OnFirstFrame()
    {
        spinning = false;
        cachedText2 = text2.Exists() ? text2.Text : "";
    }

    protected override void OnFrame()
    {
        if (!spinning)
            return;
        // Waves and angles pair by position, and the shorter list sets how many turn. Scaling by
        // the frame's time keeps the speed even: 90 degrees a second over a 0.02 second frame adds
        // 1.8 degrees.
        for (var i = 0; i < Math.Min(shockWaves.Count, rotationAngles.Count); i++)
            shockWaves[i].Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                rotationAngles[i] * Maths.DegreesToRadians * Clock.UnscaledFrameTime
            );
    }

    public void Run()
    {
        Start(Animate(), nameof(Animate));
        spinning = true;
    }

    IEnumerator<Wait> Animate()
    {
        foreach (var thing in objectsToHide)
            thing.SetActive(false);
        foreach (var thing in objectsToShow)
            thing.SetActive(true);
        if (text1.Exists())
            text1.Text = "NEW";
        if (text2.Exists())
            text2.Text = "CAR";
        if (SoundsConfig.Instance?.GetClip(sound) is { } clip)
            AudioManager.Instance?.Play(clip);
        // The first graphic's colour is the starting point for its whole list, so the others take
        // it on at the first pass.
        var dark = darkGraphics.Count > 0 ? darkGraphics[0].Color : darkColor;
        var light = lightGraphics.Count > 0 ? lightGraphics[0].Color : lightColor;
        var start = Clock.UnscaledTime;
        while (true)
        {
            var t = Maths.Clamp01((Clock.UnscaledTime - start) / colorTransitionDuration);
            foreach (var graphic in darkGraphics)
                graphic.Color = Maths.Lerp(dark, darkColor, t);
            foreach (var graphic in lightGraphics)
                graphic.Color = Maths.Lerp(light, lightColor, t);
            // Tested after painting, so the pass where the clamped share reaches 1 leaves the
            // exact target colours. With a duration of 0.5, a quarter of a second in gives a share
            // of 0.5.
            if (t >= 1)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    public void Restore()
    {
        // Objects already in the wanted state are skipped.
        foreach (var thing in objectsToHide)
            if (!thing.IsActiveSelf)
                thing.SetActive(true);
        foreach (var thing in objectsToShow)
            if (thing.IsActiveSelf)
                thing.SetActive(false);
        if (text2.Exists())
            text2.Text = cachedText2;
    }
}
