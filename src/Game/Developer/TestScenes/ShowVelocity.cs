using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>Writes its body's velocity, speed in km/h and spin on a label, for reading a vehicle as it moves.</summary>
public sealed class ShowVelocity : Component
{
    public TextLabel? font;

    protected override void OnFrame()
    {
        if (font is null || GetInParents<Body>() is not { } body)
            return;
        font.Text = Describe(body.Velocity, body.AngularVelocity);
    }

    public static string Describe(Vector3 velocity, Vector3 spin)
    {
        var culture = CultureInfo.InvariantCulture;
        var kmh = (velocity.Length() * 3.6f).ToString("F2", culture);
        var angular =
            $"({spin.X.ToString("F2", culture)}, {spin.Y.ToString("F2", culture)}, {spin.Z.ToString("F2", culture)})";
        var linear =
            $"({velocity.X.ToString("F1", culture)}, {velocity.Y.ToString("F1", culture)}, {velocity.Z.ToString("F1", culture)})";
        return ("v = " + linear + "\n vmag = " + kmh + "\nang=" + angular).ToUpperInvariant();
    }
}
