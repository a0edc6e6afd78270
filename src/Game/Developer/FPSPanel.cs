using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>
/// A frame-rate meter written into two canvas labels, the figure and its suffix, averaged over half a second and
/// coloured green from 30 a second, red below 10, yellow between. Its figures come from a table made once, so that
/// showing one makes no new text.
/// </summary>
public sealed class FPSPanel : Component
{
    static readonly Color Yellow = new(1, 0.9215686f, 0.0156863f);

    public bool updateColor = true;
    public float frequency = 0.5f; // seconds of game time to a figure
    public int nbDecimal = 1; // the table always has one decimal
    public float accum;
    public int frames;
    public Color color = Color.White;
    public string sFPS = "";
    public float fps;
    public CanvasText? fpsText;
    public CanvasText? fpsSufix;
    public string[] cachedValue = [];
    public int minRange;
    public int maxRange = 120;

    /// <summary>A meter at the top of the screen on a canvas of its own, as the developer's window opens one.</summary>
    public static FPSPanel Build()
    {
        var root = SceneObject.Create("Frame rate labels");
        root.Add(new Canvas { ReferenceSize = new Vector2(1280, 720), SortOrder = 90 });
        root.Add(new CanvasRect()).Stretch();
        var figure = root.AddChild("Figure");
        figure.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(90, 40), new Vector2(-30, -70));
        var suffix = root.AddChild("Suffix");
        suffix.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(60, 40), new Vector2(45, -70));
        return root.Add(
            new FPSPanel
            {
                fpsText = figure.Add(new CanvasText { Size = 28, Anchor = TextAnchor.MiddleRight }),
                fpsSufix = suffix.Add(
                    new CanvasText
                    {
                        Text = "FPS",
                        Size = 20,
                        Anchor = TextAnchor.MiddleLeft,
                    }
                ),
            }
        );
    }

    protected override void OnFirstFrame()
    {
        cachedValue =
        [
            .. Enumerable
                .Range(0, Math.Max(1, (maxRange - minRange) * 10))
                .Select(i => (minRange + i / 10f).ToString("F1", CultureInfo.InvariantCulture)),
        ];
        Listen(ApplicationInitialization.InitializedEvent, StartCounter);
        Listen(ApplicationInitialization.Refresh, StartCounter);
        if (ApplicationInitialization.IsInitialized)
            StartCounter();
    }

    protected override void OnFrame()
    {
        // A frame of no length, as while paused, has no rate to count.
        if (Clock.FrameTime > 0)
        {
            accum += Clock.TimeScale / Clock.FrameTime;
            frames++;
        }
        var shown = updateColor ? color : Color.White;
        foreach (var label in (ReadOnlySpan<CanvasText?>)[fpsText, fpsSufix])
            if (label is not null)
                label.Color = shown;
        if (fpsText is not null)
            fpsText.Text = sFPS;
    }

    public void StartCounter()
    {
        Enabled = true;
        Start(Sampling());
    }

    /// <summary>The table's text nearest a rate, the ends of the table standing for every rate beyond them.</summary>
    public string GetFormattedValue(float value)
    {
        if (cachedValue.Length == 0)
            return "";
        var index = (int)Math.Round((value - minRange) * 10, MidpointRounding.ToEven);
        return cachedValue[Maths.Clamp(index, 0, cachedValue.Length - 1)];
    }

    IEnumerator<Wait> Sampling()
    {
        while (true)
        {
            fps = accum / Math.Max(frames, 1);
            color =
                fps >= 30 ? new Color(0, 1, 0)
                : fps < 10 ? new Color(1, 0, 0)
                : Yellow;
            sFPS = GetFormattedValue(fps);
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
