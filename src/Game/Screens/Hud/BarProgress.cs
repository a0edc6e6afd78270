namespace VaredadOrad.Screens;

/// <summary>
/// A bar whose length along one axis shows a progress from 0 to 1, coloured by zones that start at thresholds of the
/// progress, each with a mark on the bar. It reports the zone it stands in every time its progress is set.
/// </summary>
public sealed class BarProgress : Component
{
    const float follow = 5; // per second: about a twelfth of the gap a frame at 60 frames a second

    public enum Alignment
    {
        Horizontal,
        Vertical,
    }

    /// <summary>A zone of the bar: from its threshold up it takes its colour; its mark stands at the threshold.</summary>
    public sealed class ColorZone
    {
        public float changeValue; // 0..1
        public Sprite? zoneIndicator;
        public Color color;
    }

    /// <summary>What the progress scales along the axis; its pivot is the end where the bar starts.</summary>
    public required Transform bar;

    public Alignment alignment = Alignment.Horizontal;

    /// <summary>The sprite that takes the zones' colours; without it the bar has neither colours nor zones.</summary>
    public Sprite? barSprite;

    /// <summary>In ascending order of threshold.</summary>
    public ColorZone[] colorZones = [];

    public Color defaultColor;
    public Color currentColor;

    /// <summary>The zone last reported: how many thresholds the progress has passed.</summary>
    public int zone;

    /// <summary>The entry whose colour is current; 0 also while no threshold is passed.</summary>
    public int currentZone;

    public float progress;

    public Signal<int> ZoneChanged { get; } = new();

    /// <summary>Clamped to 0..1; each setting moves the bar once, so its owner sets it every frame.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Maths.Clamp01(value);
            UpdateGraphics();
        }
    }

    int Axis => alignment == Alignment.Horizontal ? 0 : 1;

    protected override void OnCreated()
    {
        if (barSprite is not null)
            defaultColor = currentColor = barSprite.Color;
        InitColorZones();
    }

    /// <summary>Puts each zone's mark on the bar at its threshold; marks at 0 and 1 stay where they are.</summary>
    public void InitColorZones()
    {
        SetLength(1);
        var fullSize = Along(MeasureSize());
        var start = Along(bar.LocalPosition);
        foreach (var colorZone in colorZones)
        {
            if (colorZone.changeValue is 0 or 1 || colorZone.zoneIndicator is not { } mark)
                continue;
            mark.Transform.SetParent(bar.Parent, keepWorldPose: true);
            mark.Transform.LocalPosition = With(mark.Transform.LocalPosition, start + fullSize * colorZone.changeValue);
        }
        SetLength(0);
    }

    void UpdateGraphics()
    {
        SetLength(Maths.Lerp(Along(bar.LocalScale), progress, follow * Clock.FrameTime));
        if (barSprite is null || colorZones.Length == 0)
            return;
        UpdateZone();
        if (barSprite.Color != colorZones[currentZone].color)
            barSprite.Color = Maths.Lerp(barSprite.Color, currentColor, follow * Clock.FrameTime);
    }

    /// <summary>Above zone 0 the zone is reported on every update, as a statement of where the bar stands.</summary>
    void UpdateZone()
    {
        var current = currentZone;
        if (current == 0 && progress < colorZones[0].changeValue)
        {
            if (zone != 0)
                Report(0, 0, defaultColor);
        }
        else if (current < colorZones.Length && progress > colorZones[current].changeValue)
        {
            for (var k = current; k < colorZones.Length; k++)
                if (progress < colorZones[k].changeValue)
                {
                    Report(k, k - 1, colorZones[k - 1].color);
                    return;
                }
            Report(colorZones.Length, colorZones.Length - 1, colorZones[^1].color);
        }
        else if (current >= 1 && progress < colorZones[current].changeValue)
        {
            for (var j = current - 1; j >= 0; j--)
                if (progress > colorZones[j].changeValue)
                {
                    Report(j + 1, j, colorZones[j].color);
                    return;
                }
            Report(0, 0, defaultColor);
        }
    }

    void Report(int newZone, int entry, Color color)
    {
        currentZone = entry;
        currentColor = color;
        zone = newZone;
        ZoneChanged.Raise(newZone);
    }

    Vector3 MeasureSize()
    {
        Bounds? total = null;
        foreach (var renderer in bar.SceneObject.GetAllInChildren<Renderer>())
            total = total is { } sum ? sum.Including(renderer.Bounds) : renderer.Bounds;
        var size = total?.Size ?? Vector3.Zero;
        return Vector3.Abs(Vector3.Transform(size, Quaternion.Inverse(bar.Rotation)));
    }

    void SetLength(float length) => bar.LocalScale = With(bar.LocalScale, length);

    float Along(Vector3 value) => Axis == 0 ? value.X : value.Y;

    Vector3 With(Vector3 value, float along) => Axis == 0 ? value with { X = along } : value with { Y = along };
}
