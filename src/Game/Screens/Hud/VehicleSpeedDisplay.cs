using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>The vehicle's speed as plain text on the canvas, in metres per second, written through its format.</summary>
public sealed class VehicleSpeedDisplay : Component
{
    /// <summary>One placeholder for the speed, which decides the decimals: "{0:0.0} m/s".</summary>
    public string format = "{0:0}";
    public CanvasText? label;
    public Vehicle? vehicle;

    float? shownSpeed;

    protected override void OnFirstFrame()
    {
        label ??= Get<CanvasText>();
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.VehicleLoaded, () => vehicle = game.Vehicle);
                vehicle ??= game.Vehicle;
            }
        );
    }

    protected override void OnFrame()
    {
        float? speed = vehicle.Exists() ? vehicle.Velocity : null;
        if (label is null || speed == shownSpeed)
            return;
        shownSpeed = speed;
        label.Text = speed is { } shown ? string.Format(CultureInfo.InvariantCulture, format, shown) : "";
    }
}
