namespace VaredadOrad.UI;

/// <summary>A full-screen tint that takes a colour of its own for each named window, and may go back as one closes.</summary>
public sealed class BrenkDimmer : Component
{
    /// <summary>The tint of one window.</summary>
    public sealed class DimHelperClass
    {
        public string menuName = "";
        public Color dimColor;
        public bool goToDefaultOnMenuClose;
    }

    public required FlatRenderer veil;
    public Color defaultColor = Color.Black.WithAlpha(0);
    public List<DimHelperClass> menus = [];
    public float animationTime = 0.3f; // real seconds

    protected override void OnCreated()
    {
        veil.Color = defaultColor;
        veil.Enabled = defaultColor.A > 0;
    }

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (menus.Find(entry => entry.menuName == window.Name) is { } entry)
            FadeTo(entry.dimColor);
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (menus.Find(entry => entry.menuName == window.Name) is { goToDefaultOnMenuClose: true })
            FadeTo(defaultColor);
    }

    void FadeTo(Color target)
    {
        Stop(nameof(Fade));
        Start(Fade(target), nameof(Fade));
    }

    /// <summary>All four channels blend; a clear end stops drawing.</summary>
    IEnumerator<Wait> Fade(Color target)
    {
        veil.Enabled = true;
        var from = veil.Color;
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < animationTime; elapsed = Clock.RealTime - start)
        {
            veil.Color = Maths.Lerp(from, target, elapsed / animationTime);
            yield return Wait.NextFrame;
        }
        veil.Color = target;
        veil.Enabled = target.A > 0;
    }
}
