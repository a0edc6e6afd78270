namespace VaredadOrad.VehicleHealth;

/// <summary>
/// The health of the vehicle being driven: mirrored into the store, drawn on the HUD's bar, shown as smoke, felt as
/// a weaker throttle when low; and a watch for a car that is stuck or lies on its side.
/// </summary>
public sealed class VehicleHealth : Component
{
    const float WatchInterval = 0.5f; // seconds of game time
    const float StuckDistance = 0.1f; // metres moved between two samples below which the car stands
    const float ThrottleHeld = 0.1f;
    const float WrecksStartWith = 0.1f; // share of full health a wrecked car starts a level with
    const float BarSpeed = 3; // share of the gap closed a second

    /// <summary>The forward throttle of a badly damaged car, by type; a type without one keeps its limit.</summary>
    public static readonly IReadOnlyDictionary<VehicleType, float> damegeCarMaxThrottle = new Dictionary<
        VehicleType,
        float
    >
    {
        [VehicleType.Vozoda_Divov] = 0.38f,
        [VehicleType.Zazod_UdeDar] = 0.33f,
        [VehicleType.Dude_Rerovade_Vovivoduzize] = 0.3f,
        [VehicleType.Rurided_edevadur] = 0.34f,
        [VehicleType.Didovid_Oviriz] = 0.41f,
        [VehicleType.ZA_Zezazod] = 0.2f,
        [VehicleType.Ridiz_Avade] = 0.35f,
        [VehicleType.Durozuvo_Ruzadov] = 0.29f,
        [VehicleType.Sports_monster] = 0.35f,
        [VehicleType.Vivuv_EZO] = 0.3f,
        [VehicleType.Vivozero_R63_6o6] = 0.38f,
        [VehicleType.ViviDavir_8U] = 0.31f,
    };

    int _health;

    public VehicleType vehicleType;
    public float defaultHealth;
    public float lifeBar_max = 1035;
    public float lifeBar_min = 100;
    public float rate;
    public int desireBarWidth;
    public int currWidth;
    public BorderedSprite? lifeBar;
    public SceneObjectAnimation? lifeBarAnim;
    public Vehicle? vehicle;
    public CarController? carController;

    /// <summary>Share of full health at or below which the throttle is cut.</summary>
    public float decreaseThrottleBelow = 0.3f;

    public CrashHandlingPuzzleParking? crashHandlingPuzzleParking;

    /// <summary>Light, thicker and black smoke, from half health, under three tenths and under fifteen hundredths.</summary>
    public Particles? smoke_lvl_1;

    public Particles? smoke_lvl_2;
    public Particles? smoke_lvl_3;

    public float maxThrottleDamageCar = 0.3f;
    public float particleslifeTime; // seconds
    public float time_ofThrottlePressed; // seconds
    public float time_withoutMoving; // seconds
    public float time_withWrongRotatation; // seconds

    /// <summary>How long a car may stand against the throttle, or lie tilted, before it is wrecked and rewound.</summary>
    public float callRewindThreshold = 100; // seconds

    float throttleSince;
    float standingSince;
    float tiltedSince;
    Vector3 lastPosition;
    float drawnWidth;
    bool hasBar;
    int smokeLevel = -1;

    /// <summary>Writing it re-applies the throttle limit.</summary>
    public int health
    {
        get => _health;
        set
        {
            _health = value;
            ApplyThrottleLimit();
        }
    }

    protected override void OnFirstFrame()
    {
        vehicle = Get<Vehicle>();
        vehicleType = GameSettings.Instance.loadedLevelSettings.VehicleType;
        crashHandlingPuzzleParking = CrashHandlingPuzzleParking.PuzzleInstance;
        carController = Get<CarController>();
        if (VehicleHealthManager.Instance is { } manager)
        {
            (lifeBar_max, lifeBar_min) = (manager.lifeBar_max, manager.lifeBar_min);
            (lifeBar, lifeBarAnim) = (manager.lifeBar_normal, manager.bar_normal);
            hasBar = lifeBar is not null;
        }
        if (GameManager.Instance is { } game)
        {
            Listen(game.GameRestart, () => UpdateBar(animate: false));
            Listen(game.GameStarted, RefreshBlinking);
        }
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        Listen(store.VehicleHealthUpdated, HandleVehicleHealthUpdated);
        defaultHealth = store.GetVehicleDefaultHealth(vehicleType);
        maxThrottleDamageCar = damegeCarMaxThrottle.GetValueOrDefault(vehicleType, maxThrottleDamageCar);
        var least = (int)Maths.Round(WrecksStartWith * defaultHealth);
        health = Maths.Clamp(store.GetVehicleCurrentHealth(vehicleType), least, (int)defaultHealth);
        SetVehicleHealth(health);
        UpdateBar(animate: false);
        lastPosition = Transform.Position;
        Start(WatchForStuck(), nameof(WatchForStuck));
    }

    protected override void OnFrame()
    {
        if (!hasBar)
            return;
        var speed = vehicle.Exists() ? vehicle.Velocity : 0;
        particleslifeTime = Maths.Clamp(speed * 0.25f, 0.8f, 6);
        smoke_lvl_1?.Lifetime = particleslifeTime;
        smoke_lvl_2?.Lifetime = particleslifeTime;
        if ((int)Maths.Round(drawnWidth) == desireBarWidth)
            return;
        // In real time, so that a wreck shows on the bar while the game stands; and never less than a unit a frame,
        // or the rounding would stall the bar short of its width.
        var next = Maths.Round(Maths.Lerp(drawnWidth, desireBarWidth, Clock.UnscaledFrameTime * BarSpeed));
        if (next == drawnWidth)
            next += Maths.Sign(desireBarWidth - drawnWidth);
        drawnWidth = next;
        SetWidth((int)drawnWidth);
    }

    /// <summary>The first damage of a player's life leaves the car at 49 % and brings up the lesson on health.</summary>
    public void ApplyDamage(float damage)
    {
        if (HealthTutorial.Enabled)
        {
            var current = VehicleHealthDataManager.Instance?.GetVehicleCurrentHealth(vehicleType) ?? health;
            damage = current - MathF.Floor(0.49f * defaultHealth);
            HealthTutorial.Enabled = false;
            HealthTutorial.TriggerOnGameplay();
        }
        if (health > 0)
        {
            health -= (int)Maths.Round(damage);
            SetVehicleHealth(health);
        }
        if (health < 0)
            health = 0;
        UpdateBar(animate: false);
    }

    /// <summary>Hands a stuck or overturned car to the parking crash handling; nothing changes unless it takes the crash.</summary>
    public void CrashWithRewind(float seconds)
    {
        if (crashHandlingPuzzleParking?.CrashWithRewind(seconds) != true)
            return;
        health = 0;
        UpdateBar(animate: false);
        ResetWatch();
    }

    public void SetVehicleHealth(int value) =>
        VehicleHealthDataManager.Instance?.SetVehicleCurrentHealth(vehicleType, value);

    void HandleVehicleHealthUpdated(VehicleType type, int value)
    {
        if (type != vehicleType)
            return;
        var mended = value > health;
        health = value;
        UpdateBar(animate: true);
        if (mended)
            SmoothOutDents();
    }

    /// <summary>A repaired car has its dents knocked out as well; a part that came off stays off.</summary>
    void SmoothOutDents()
    {
        if (Get<CarDamage>() is { } dents)
            dents.repair = true;
        if (Get<CarDamageBones>() is { } parts)
            parts.repair = true;
    }

    /// <summary>A badly hurt car pulls weakly forward and at half the usual limit in reverse.</summary>
    void ApplyThrottleLimit()
    {
        if (GameManager.Instance is not { } manager || carController is null || health <= 0 || defaultHealth <= 0)
            return;
        if (decreaseThrottleBelow >= health / defaultHealth)
        {
            if (damegeCarMaxThrottle.TryGetValue(vehicleType, out var damaged))
                carController.maxThrottleInForward = damaged;
            carController.maxThrottleInReverse = manager.globalMaxReverseThrottle / 2;
        }
        else
        {
            carController.maxThrottleInForward = manager.globalMaxForwardThrottle;
            carController.maxThrottleInReverse = manager.globalMaxReverseThrottle;
        }
    }

    /// <summary>Without animation the bar jumps; with it, it slides there while the game is not rewinding.</summary>
    void UpdateBar(bool animate)
    {
        rate = defaultHealth > 0 ? health / defaultHealth : 0;
        desireBarWidth = (int)Maths.Round(Maths.Clamp(rate * lifeBar_max, lifeBar_min, lifeBar_max));
        if (animate)
            return;
        drawnWidth = desireBarWidth;
        SetWidth(desireBarWidth);
    }

    void SetWidth(int width)
    {
        if (width == currWidth)
            return;
        currWidth = width;
        if (lifeBar is not null)
            lifeBar.Size = new Vector2(width, lifeBar.Size.Y);
        RefreshBlinking();
        ShowSmoke();
    }

    void ShowSmoke()
    {
        var level =
            rate < 0.15f ? 3
            : rate < 0.3f ? 2
            : rate < 0.5f ? 1
            : 0;
        if (level == smokeLevel)
            return;
        smokeLevel = level;
        Smoke(smoke_lvl_1, level >= 1);
        Smoke(smoke_lvl_2, level >= 2);
        Smoke(smoke_lvl_3, level >= 3);
    }

    static void Smoke(Particles? smoke, bool on)
    {
        if (on)
            smoke?.Play();
        else
            smoke?.Stop();
    }

    void RefreshBlinking()
    {
        if (lifeBarAnim is null)
            return;
        if (rate < decreaseThrottleBelow)
        {
            if (!lifeBarAnim.IsPlaying)
                lifeBarAnim.Play();
            return;
        }
        lifeBarAnim.Stop();
        lifeBarAnim.Rewind();
    }

    /// <summary>Twice a second in play: how long the throttle is held without the car moving, and how long it lies tilted.</summary>
    IEnumerator<Wait> WatchForStuck()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchInterval);
            if (GameManager.Instance is { GameState: GameState.Playing } manager)
                Sample(manager.ElapsedTime);
        }
    }

    void Sample(float now)
    {
        if (PlayerInput.Instance.Throttle > ThrottleHeld)
        {
            if (throttleSince <= 0)
                throttleSince = standingSince = now;
            time_ofThrottlePressed = now - throttleSince;
            if (Vector3.Distance(Transform.Position, lastPosition) < StuckDistance)
                time_withoutMoving = now - standingSince;
            else
                (time_withoutMoving, standingSince) = (0, now);
            lastPosition = Transform.Position;
        }
        else
            (time_ofThrottlePressed, time_withoutMoving, throttleSince, standingSince) = (0, 0, 0, 0);

        var tilt = Transform.LocalRotation.Euler;
        if (IsTilted(tilt.Z) || IsTilted(tilt.X))
        {
            if (tiltedSince <= 0)
                tiltedSince = now;
            time_withWrongRotatation = now - tiltedSince;
        }
        else
            (time_withWrongRotatation, tiltedSince) = (0, 0);

        if (time_withoutMoving > callRewindThreshold && time_ofThrottlePressed > callRewindThreshold)
            CrashWithRewind(MathF.Max(time_withoutMoving, time_ofThrottlePressed));
        else if (time_withWrongRotatation > callRewindThreshold)
            CrashWithRewind(time_withWrongRotatation);
    }

    static bool IsTilted(float degrees) => degrees is > 70 and < 290;

    void ResetWatch() =>
        (
            time_ofThrottlePressed,
            time_withoutMoving,
            time_withWrongRotatation,
            throttleSince,
            standingSince,
            tiltedSince
        ) = (0, 0, -1, 0, 0, 0);
}
