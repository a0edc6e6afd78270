namespace VaredadOrad.Engine;

/// <summary>A scene's sky, haze and ambient light. The one enabled last holds; with none it is a clear day.</summary>
public sealed class Atmosphere : Component
{
    public Color Zenith { get; set; } = Color.Hex(0x8EC9F0);

    /// <summary>The sky at the horizon, and the haze that meets it there.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xE8F4FB);

    /// <summary>The light on a shaded surface that faces up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA4B2CE);

    /// <summary>The light on a shaded surface that faces down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xA39A8F);

    public float HazeStart { get; set; } = 45; // metres

    /// <summary>Where all is haze, in metres. A camera that sees less far draws the haze in to its own limit.</summary>
    public float HazeEnd { get; set; } = 260;

    /// <summary>0 by day, 1 when windows and street lamps are lit: see <see cref="Finish.NightGlow"/>.</summary>
    public float NightGlow { get; set; }

    /// <summary>Clouds, far hills or stars within one unit of the origin, drawn unlit around the camera with the sky.</summary>
    public Mesh? Backdrop { get; set; }

    public static Atmosphere Current =>
        Visuals.Current.Atmospheres is [.., var latest] ? latest : Visuals.Current.ClearDay;

    protected override void OnEnabled() => Visuals.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Visuals.Current.Atmospheres.Remove(this);
}
