namespace VaredadOrad.Screens;

/// <summary>How the HUD's bars fill: a share of a span, written into the bar's width.</summary>
public static class BarFill
{
    /// <summary>The part over the whole; an empty whole gives an empty bar, never a division by zero.</summary>
    public static float Share(float part, float whole) => whole > 0 ? part / whole : 0;

    /// <summary>Sets the bar's scale when it differs from the one wanted.</summary>
    public static void Apply(Transform? bar, Vector3 scale)
    {
        if (bar is not null && bar.LocalScale != scale)
            bar.LocalScale = scale;
    }
}
