namespace VaredadOrad.Vehicles;

public sealed partial class SettingsMenu
{
    public const int gridWidth = 256; // pixels
    public const int gridHeight = 128; // pixels

    static readonly Color ChartBackground = new(0.05f, 0.07f, 0.12f);
    static readonly Color TorqueColor = new(1, 0.6f, 0.1f);
    static readonly Color PowerColor = new(0.3f, 0.8f, 1);
    static readonly Color GearColor = new(0.4f, 1, 0.5f);

    /// <summary>The chart beside the window: the engine's torque and power, or the speed in each gear.</summary>
    public Texture? grid;
    public int maxRPM; // the chart's width in revolutions a minute, a round thousand above the red line
    public int maxKmh; // the chart's height on the gears' page
    public float factor = 1; // the power multiplier the engine chart is drawn for
    public float m_maxTorque; // newton-metres, the curve's peak
    public float actualMaxPower; // metric horsepower, net, the curve's peak
    public float oldactualMaxPower;

    /// <summary>The colours of the engine chart's key, as of its curves.</summary>
    public Color torqueStyle = TorqueColor;
    public Color powerStyle = PowerColor;

    /// <summary>The charts' scales from the car as it is bound, and both charts drawn.</summary>
    void MeasureCharts()
    {
        if (drivetrain is null)
            return;
        grid ??= new Texture(gridWidth, gridHeight);
        m_maxTorque = drivetrain.maxTorque;
        maxRPM = (int)MathF.Ceiling(drivetrain.maxRPM / 1000) * 1000 + 1000;
        var radius = axles?.allWheels.FirstOrDefault()?.radius ?? 0.34f;
        var lastGear = drivetrain.gearRatios[^1] * drivetrain.finalDriveRatio;
        maxKmh = lastGear > 0 ? (int)MathF.Round(radius * maxRPM * 2 * 0.1885f / lastGear) : 0;
        ApplyGears();
        ApplyEngineTorque();
        chartPage = 0;
    }

    /// <summary>Clears the chart.</summary>
    public void Restore()
    {
        if (grid is null)
            return;
        for (var y = 0; y < gridHeight; y++)
        for (var x = 0; x < gridWidth; x++)
            grid.SetPixel(x, y, ChartBackground);
    }

    /// <summary>Draws the engine's torque and net power across the revolutions.</summary>
    public void ApplyEngineTorque()
    {
        if (grid is null || drivetrain is null || maxRPM <= 0)
            return;
        Restore();
        factor = drivetrain.powerMultiplier;
        var torques = new float[gridWidth];
        var powers = new float[gridWidth];
        for (var x = 0; x < gridWidth; x++)
        {
            var rpm = (float)x / (gridWidth - 1) * maxRPM;
            torques[x] = drivetrain.CalcEngineTorque(factor, rpm);
            powers[x] = drivetrain.CalcEnginePower(rpm, factor, true);
        }
        m_maxTorque = Math.Max(1, torques.Max());
        oldactualMaxPower = actualMaxPower;
        actualMaxPower = powers.Max();
        var top = Math.Max(1, actualMaxPower);
        for (var x = 0; x < gridWidth; x++)
        {
            Plot(x, torques[x] / m_maxTorque, TorqueColor);
            Plot(x, powers[x] / top, PowerColor);
        }
    }

    /// <summary>Draws the speed in each forward gear across the revolutions.</summary>
    public void ApplyGears()
    {
        if (grid is null || drivetrain is null || maxKmh <= 0)
            return;
        Restore();
        var radius = axles?.allWheels.FirstOrDefault()?.radius ?? 0.34f;
        foreach (var ratio in drivetrain.gearRatios)
        {
            if (ratio <= 0)
                continue;
            for (var x = 0; x < gridWidth; x++)
            {
                var rpm = (float)x / (gridWidth - 1) * maxRPM;
                Plot(x, radius * rpm * 2 * 0.1885f / (ratio * drivetrain.finalDriveRatio) / maxKmh, GearColor);
            }
        }
    }

    /// <summary>A mark at a column and a share of the chart's height; one beyond the top is left out.</summary>
    void Plot(int x, float share, Color color)
    {
        if (share is < 0 or > 1 || !float.IsFinite(share))
            return;
        var y = (int)(share * (gridHeight - 1));
        grid!.SetPixel(x, y, color);
        grid.SetPixel(x, y + 1, color);
    }
}
