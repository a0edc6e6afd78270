namespace VaredadOrad.GameFlow;

/// <summary>
/// Holds the car at the start behind a traffic light that counts down one red lamp a second, then shows "GO!" with
/// the green lamps and lets the car go, which starts the level's clock.
/// </summary>
public sealed class DelayStart : Component
{
    public required Label number;
    public int timeToStart = 3; // seconds counted down

    /// <summary>Three go on at "GO!".</summary>
    public required SceneObject[] GreenLights;

    /// <summary>Lamp i - 1 goes out when i is shown, so it holds at least <see cref="timeToStart"/>.</summary>
    public required SceneObject[] RedLights;

    /// <summary>The lamp housings; the first three hide once the car has gone.</summary>
    public required SceneObject[] LightFrames;
    public Color greenCol = new(0, 1, 0, 1);
    public Color redCol = new(1, 0, 0, 1);

    public Car? car;

    static readonly Wait OneSecond = Wait.Seconds(1);

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
            Listen(manager.LevelLoaded, HandleLevelLoaded);
        }
        number.SetText("");
    }

    void HandleVehicleLoaded()
    {
        car = Find.First<Car>();
        car?.CanDrive = false;
        SetAll(RedLights, true);
        SetAll(GreenLights, false);
        SetAll(LightFrames, true);
    }

    void HandleLevelLoaded()
    {
        Stop(nameof(WaitForStart));
        Start(WaitForStart(), nameof(WaitForStart));
    }

    IEnumerator<Wait> WaitForStart()
    {
        number.SpriteFont.TextColor = redCol;
        yield return OneSecond;
        for (var i = timeToStart; i >= 1; i--)
        {
            number.SetText(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            RedLights[i - 1].SetActive(false);
            yield return OneSecond;
        }
        number.SpriteFont.TextColor = greenCol;
        number.SetText("GO!");
        for (var i = 0; i < 3; i++)
            GreenLights[i].SetActive(true);
        car?.CanDrive = true;
        Log.Info($"Released the car in gear {car?.Drivetrain?.gear}.");
        yield return OneSecond;
        for (var i = 0; i < 3; i++)
            LightFrames[i].SetActive(false);
        number.SetText("");
    }

    static void SetAll(SceneObject[] objects, bool active)
    {
        foreach (var item in objects)
            item.SetActive(active);
    }
}
