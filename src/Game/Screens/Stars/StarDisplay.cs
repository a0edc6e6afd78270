/*
 * Writes a star count and its maximum into one label, and fades that label together with an
 * optional title. OnCreated stores the colours the labels were built with, and Opacity scales the
 * alpha of those, so it must run before the first fade. StarCount and StarMax each rewrite the
 * whole text, so they can be set in either order.
 */
namespace VaredadOrad.Screens;

/// <summary>Collected against possible stars, as "12/60", under an optional title, fading as one.</summary>
public sealed class StarDisplay : Component
{
    public TextLabel? titleFont;
    public required TextLabel starCountFont;

    /// <summary>Each label's colours as built: [0] its foot, [1] its top.</summary>
    public Color[] defaultTitleColors = [Color.White, Color.White];
    public Color[] defaultCountColors = [Color.White, Color.White];
    public int starCount;
    public int starMax;
    public float opacity = 1;

    protected override void OnCreated()
    {
        if (titleFont is not null)
            defaultTitleColors = [titleFont.BottomColor, titleFont.Color];
        defaultCountColors = [starCountFont.BottomColor, starCountFont.Color];
    }

    /// <summary>The title; a text that is not empty also names the display's object.</summary>
    public string Title
    {
        get => titleFont?.Text ?? "";
        set
        {
            if (titleFont is not null)
                titleFont.Text = value;
            // Runs without a title label too, so the object can be named while Title still reads
            // back as empty.
            if (value.Length > 0)
                SceneObject.Name = value;
        }
    }

    public int StarCount
    {
        get => starCount;
        set
        {
            starCount = value;
            ShowCount();
        }
    }

    public int StarMax
    {
        get => starMax;
        set
        {
            starMax = value;
            ShowCount();
        }
    }

    /// <summary>0 to 1, over the colours as built, not the colours shown.</summary>
    public float Opacity
    {
        get => opacity;
        set
        {
            opacity = Maths.Clamp(value, 0, 1);
            ApplyOpacity();
        }
    }

    /// <summary>
    /// Puts the stored colours back but leaves opacity as it was; the next set of Opacity scales
    /// them again.
    /// </summary>
    public void ResetColor()
    {
        if (titleFont is not null)
            (titleFont.BottomColor, titleFont.Color) = (defaultTitleColors[0], defaultTitleColors[1]);
        (starCountFont.BottomColor, starCountFont.Color) = (defaultCountColors[0], defaultCountColors[1]);
    }

    public static Color SetOpacityPercentage(Color color, float opacity) => color.WithAlpha(color.A * opacity);

    void ShowCount() => starCountFont.Text = $"{starCount}/{starMax}";

    /// <summary>
    /// Starting from the stored colours keeps repeated fades from compounding: a stored alpha of
    /// 0.8 gives 0.4 at opacity 0.5, and 0.8 again at 1.
    /// </summary>
    void ApplyOpacity()
    {
        if (titleFont is not null)
        {
            titleFont.BottomColor = SetOpacityPercentage(defaultTitleColors[0], opacity);
            titleFont.Color = SetOpacityPercentage(defaultTitleColors[1], opacity);
        }
        starCountFont.BottomColor = SetOpacityPercentage(defaultCountColors[0], opacity);
        starCountFont.Color = SetOpacityPercentage(defaultCountColors[1], opacity);
    }
}
