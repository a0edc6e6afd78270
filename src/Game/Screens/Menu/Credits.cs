namespace VaredadOrad.Screens;

/// <summary>
/// Rolls the credits up through a window's visible area while the "Credits" window is open, each line fading in at
/// the area's bottom edge and out at its top; any window that closes stops the roll and puts it back at the start.
/// </summary>
public sealed class Credits : Component
{
    public const string MenuName = "Credits";

    /// <summary>The labels under the rolling parent, highest first.</summary>
    public List<TextLabel> lines = [];
    public required Transform parent;
    public float hidingDistance = 8; // world units of the fade at either edge
    public Vector2 visibleArea = new(100, 80); // world units, centred on this object
    public float creditsSpeed = 10; // world units a second of game time
    public Bounds bounds;
    public bool isPlaying;

    protected override void OnFirstFrame()
    {
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpened, HandleMenuOpened);
        Listen(menus.MenuClosed, HandleMenuClosed);
        lines = [.. parent.SceneObject.GetAllInChildren<TextLabel>(includeInactive: true)];
        lines.Sort(static (a, b) => b.Transform.Position.Y.CompareTo(a.Transform.Position.Y));
        MoveHome();
        UpdateColors();
    }

    public void StartCredits()
    {
        Log.Info("STARTING CREDITS ROLL");
        MoveHome();
        isPlaying = true;
    }

    public void StopCredits() => isPlaying = false;

    protected override void OnFrame()
    {
        bounds = new Bounds(Transform.Position, new Vector3(visibleArea, 0));
        if (!isPlaying)
            return;
        parent.LocalPosition += new Vector3(0, creditsSpeed * Clock.FrameTime, 0);
        UpdateColors();
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (window.Name == MenuName)
            StartCredits();
    }

    void HandleMenuClosed(MenuWindow window)
    {
        StopCredits();
        MoveHome();
        UpdateColors();
    }

    /// <summary>The text waits with its top at the bottom edge of the area.</summary>
    void MoveHome()
    {
        if (parent.Exists())
            parent.LocalPosition = new Vector3(0, -visibleArea.Y / 2, parent.LocalPosition.Z);
    }

    /// <summary>Each line is clear inside the area, fades through the bands at its edges and is gone beyond them.</summary>
    void UpdateColors()
    {
        bounds = new Bounds(Transform.Position, new Vector3(visibleArea, 0));
        var (top, bottom, band) = (bounds.Max.Y, bounds.Min.Y, hidingDistance);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!line.Exists() || line.Text.Length == 0)
                continue;
            var y = line.Transform.Position.Y;
            var half = line.Bounds.Extents.Y;
            float alpha;
            if (y + half > top)
            {
                alpha = 0;
                if (i == lines.Count - 1)
                    StopCredits();
            }
            else if (y + half > top - band)
                alpha = band > 0 ? MathF.Abs(y + half - top) / band : 0;
            else if (y - half > bottom + band)
                alpha = 1;
            else if (y - half > bottom)
                alpha = band > 0 ? MathF.Abs(y - half - bottom) / band : 0;
            else
                alpha = 0;
            SetTextAlpha(line, alpha);
        }
    }

    public static void SetTextAlpha(TextLabel font, float alpha)
    {
        if (font.Color.A != alpha)
            font.Color = font.Color.WithAlpha(alpha);
        if (font.BottomColor.A != alpha)
            font.BottomColor = font.BottomColor.WithAlpha(alpha);
    }
}
