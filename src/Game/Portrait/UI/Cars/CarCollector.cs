namespace VaredadOrad.Portrait.UI;

/// <summary>
/// The car being collected, drawn as a blueprint that fills in stage by stage as its parts complete, and shown
/// finished once the last one is in.
/// </summary>
/// <remarks>
/// The picture draws with one of two materials. With the blueprint material it glows by brightening its ink by the
/// material's "_Strength"; a new stage first shows with the negative material, its ink turned towards
/// <see cref="negativeColor"/> by that material's "_EffectFactor". The canvas tints the picture by both.
/// </remarks>
public sealed class CarCollector : Component
{
    public CanvasImage? backgroundBlueprint;
    public CanvasImage? carRender;
    public List<CanvasImage> backgroundGradients = [];
    public Color[] gradientColors = [new(0.14f, 0.32f, 0.62f), new(0.55f, 0.4f, 0.08f)];
    public int gradientIndex;
    public Color blueprintColor = new(0.55f, 0.8f, 1f);
    public Color negativeColor = new(1f, 0.95f, 0.8f);
    public float scale = 1.5f;

    /// <summary>Canvas units to a unit of its drawings, to show them at their own size.</summary>
    public float nativeScale = 1;
    public UnlockCarAnimation? unlockCarAnimation;
    public bool animateMaterial;
    public float minStrength = 1;
    public float maxStrength = 1.25f;
    public float animationMaxStrength = 2;
    public float invertDuration = 0.5f; // seconds
    public Ease invertEase = Ease.EaseInCubic;
    public Material blueprintMaterial = new("Blueprint");
    public Material negativeMaterial = new("Blueprint negative");
    public string strengthId = "_Strength";
    public string effectFactorId = "_EffectFactor";

    Material? renderMaterial; // what the picture draws with; none for the finished car, in its own colours
    bool IsFinishedCar => renderMaterial is null;

    public float CollectProgress { get; private set; }

    /// <summary>How bright the blueprint ink is: 1 is its own colour.</summary>
    public float Strength => blueprintMaterial.GetFloat(strengthId);

    /// <summary>How far the ink has turned to negative, 0 to 1, while the picture draws in negative.</summary>
    public float EffectFactor => renderMaterial == negativeMaterial ? negativeMaterial.GetFloat(effectFactorId) : 0;

    protected override void OnCreated()
    {
        blueprintMaterial.SetFloat(strengthId, 1);
        negativeMaterial.SetFloat(effectFactorId, 0);
        renderMaterial = blueprintMaterial;
    }

    protected override void OnFrame()
    {
        if (animateMaterial)
            // The factor swings over 0..0.5 only, so the ink brightens to halfway between the two strengths.
            SetStrength(Maths.Lerp(minStrength, maxStrength, Maths.PingPong(Clock.RealTime, 0.5f)));
        if (backgroundGradients.Count > 0 && backgroundGradients[0].Exists())
            backgroundGradients[0].Color = GradientColor(gradientIndex).WithAlpha(Maths.PingPong(Clock.RealTime, 1));
    }

    public void SetProgress(Car car, int completed, int count)
    {
        CollectProgress = count > 0 ? (float)completed / count : 0;
        ShowStage(car, completed, count);
        if (backgroundBlueprint.Exists())
        {
            backgroundBlueprint.Enabled = true;
            backgroundBlueprint.Drawing = Blueprint(car, 0);
            FitNative(backgroundBlueprint);
        }
        renderMaterial = completed >= count ? null : blueprintMaterial;
        animateMaterial = true;
        SetStrength(minStrength);
        SetGradientColor(0);
    }

    public void UpdateProgress(Car car, int completed, int count)
    {
        var progress = count > 0 ? (float)completed / count : 0;
        if (Maths.Near(progress, CollectProgress))
            return;
        CollectProgress = progress;
        animateMaterial = false;
        Stop(nameof(Progressed));
        Start(Progressed(car, completed, count), nameof(Progressed));
    }

    IEnumerator<Wait> Progressed(Car car, int completed, int count)
    {
        const float length = 0.25f; // seconds of one swell
        var start = Clock.RealTime;
        while (Clock.RealTime < start + 1)
        {
            var p = Maths.PingPong(Clock.RealTime - start, length) / length;
            SetStrength(Maths.Lerp(1, animationMaxStrength, p));
            Transform.LocalScale = Vector3.One * Maths.Lerp(1, 1.25f, p);
            yield return Wait.NextFrame;
        }
        Transform.LocalScale = Vector3.One;
        SetStrength(1);
        SetGradientColor(1);
        // A stage reached turns the picture it was working towards negative; the next one shows when the window next opens.
        if (completed < count)
        {
            yield return Start(Invert(0, 1, 0.5f, Ease.EaseInCubic), nameof(Invert));
            yield break;
        }
        renderMaterial = null;
        if (backgroundBlueprint.Exists())
            backgroundBlueprint.Enabled = false;
        ShowStage(car, completed, count);
        unlockCarAnimation.OrNull()?.Run();
        if (!carRender.Exists())
            yield break;
        var fadeStart = Clock.RealTime;
        while (Clock.RealTime < fadeStart + 0.5f)
        {
            carRender.Color = Color.White.WithAlpha((Clock.RealTime - fadeStart) / 0.5f);
            yield return Wait.NextFrame;
        }
        carRender.Color = Color.White;
    }

    public void RunColorInversion() => Start(Invert(0, 1, invertDuration, invertEase), nameof(Invert));

    public void RunClearColorInversion()
    {
        Stop(nameof(Invert));
        SetEffectFactor(0);
    }

    IEnumerator<Wait> Invert(float from, float to, float duration, Ease ease)
    {
        SetEffectFactor(from);
        var start = Clock.RealTime;
        while (Clock.RealTime - start < duration)
        {
            SetEffectFactor(Easing.Evaluate(ease, Clock.RealTime - start, from, to - from, duration));
            yield return Wait.NextFrame;
        }
        SetEffectFactor(to);
    }

    /// <summary>Draws the picture in negative, that far turned.</summary>
    void SetEffectFactor(float value)
    {
        renderMaterial = negativeMaterial;
        negativeMaterial.SetFloat(effectFactorId, value);
        Paint();
    }

    void SetGradientColor(int index)
    {
        gradientIndex = index;
        foreach (var gradient in backgroundGradients)
            if (gradient.Exists())
                gradient.Color = GradientColor(index).WithAlpha(gradient.Color.A);
    }

    Color GradientColor(int index) => index >= 0 && index < gradientColors.Length ? gradientColors[index] : Color.White;

    // The next stage while parts are missing, the finished car once they are all in.
    void ShowStage(Car car, int completed, int count)
    {
        if (!carRender.Exists())
            return;
        if (completed < count)
        {
            carRender.Texture = null;
            carRender.Drawing = Blueprint(car, completed + 1);
        }
        else
        {
            carRender.Drawing = null;
            carRender.Texture = car.render;
            if (car.render is null)
                carRender.Drawing = Blueprint(car, car.blueprint.Length - 1);
        }
        // The finished car's texture carries no drawing size: it takes the sheet's, which every stage shares.
        FitNative(carRender, carRender.Drawing ?? Blueprint(car, 0));
        Paint();
    }

    static Drawing? Blueprint(Car car, int index) =>
        car.blueprint.Length == 0 ? null : car.blueprint[Maths.Clamp(index, 0, car.blueprint.Length - 1)];

    void FitNative(CanvasImage image, Drawing? sized = null)
    {
        if ((sized ?? image.Drawing) is { } drawing && image.Get<CanvasRect>() is { } rect)
            rect.SizeDelta = drawing.Size * nativeScale * scale;
    }

    void SetStrength(float value)
    {
        blueprintMaterial.SetFloat(strengthId, value);
        Paint();
    }

    void Paint()
    {
        if (!carRender.Exists() || IsFinishedCar)
            return;
        var strength = Strength;
        var ink = Maths.Lerp(blueprintColor, negativeColor, EffectFactor);
        carRender.Color = new Color(
            Math.Min(ink.R * strength, 1),
            Math.Min(ink.G * strength, 1),
            Math.Min(ink.B * strength, 1),
            1
        );
    }
}
