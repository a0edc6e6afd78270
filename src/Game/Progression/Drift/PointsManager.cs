/*
 * Runs a two-state machine on the physics step: Watch waits for a drift to start, Count scores it
 * and decides when it is over, and EndDrift closes it for both the clean end and the collision.
 * HandleVehicleLoaded resets the run, and FindWheels supplies the car and the powered wheels that
 * each step depends on. Decisions use the slip averaged over those wheels. FinishLevel turns the
 * counting off and settles an open drift. The labels are written through Show, with the last shown
 * numbers kept so that unchanged ones are not written again.
 */
using System.Globalization;

namespace VaredadOrad.Progression;

/// <summary>
/// Scores the player's drifts: a drift starts when the driven wheels slip enough at speed and angle, earns points every
/// step from speed and slip, times a multiplier that grows the longer it lasts, and is banked when it ends cleanly. A
/// blow during a drift loses it.
/// </summary>
public sealed class PointsManager : Component
{
    const float HidePanelAfter = 2; // seconds after a drift ends

    public float scoreMultiplier = 0.1f;
    public float startSlipRatio;
    public float startVelocity; // metres a second
    public float startAngle; // degrees
    public float endVelocity; // metres a second
    public float endAngle; // degrees
    public float endAngleDurationTime; // seconds
    public float addMultiplierTimeInterval; // seconds of drift a step
    public float velocityFactor;
    public float angleFactor;
    public float slipVelocityFactor;
    public float lateralSlipFactor;

    public SceneObject? debugTitles;
    public Label? totalPointValueTxt;
    public Label? currentPointValueTxt;
    public Label? currentMultiplierTxt;

    /// <summary>The panel that holds the running drift's labels: it slides in while a drift is worth looking at.</summary>
    public GuiTranslateObject? txtObject;
    public Label? slipAngle;
    public Label? slipRatio;
    public Label? slipVelo;
    public Label? lateralSlip;
    public Label? carVelocity;

    public Car? car;
    public Wheel[] poweredWheels = [];
    public int totalPoints;
    public int currentPoints;
    public int currentPointsMultiplier;
    public bool drift;
    public bool waitForHideTxt;
    public float endDriftTime;
    /// <summary>
    /// The clock time at which the multiplier next goes up.
    /// </summary>
    public float addMultiplierTime;
    /// <summary>
    /// When the angle last fell below endAngle; it has meaning only while endAngleOccured is set.
    /// </summary>
    public float endAngleStartTime;
    public bool endAngleOccured;
    public Color whiteCol;
    public Color greenCol;
    public Color redCol;

    /// <summary>
    /// The numbers the labels last showed, compared in RefreshLabels. The points do not go below
    /// zero in normal play, so -1 makes the first refresh write them.
    /// </summary>
    int lastTotal = -1;
    int lastCurrent = -1;
    int lastMultiplier = -1;
    bool _showDebugStats;

    public static PointsManager? Instance => Find.Cached<PointsManager>();

    /// <summary>Whether the developer's slip readouts are written, with their titles shown.</summary>
    public bool showDebugStats
    {
        get => _showDebugStats;
        set
        {
            _showDebugStats = value;
            debugTitles.OrNull()?.SetActive(value);
        }
    }

    public int GetTotalPoints() => totalPoints;

    /// <summary>
    /// The total stops at 0: taking 50 from 30 leaves 0. The label follows at the next
    /// RefreshLabels.
    /// </summary>
    public void DecPoints(int points) => totalPoints = Math.Max(0, totalPoints - points);

    /// <summary>Stops the counting and banks a drift still running.</summary>
    public void FinishLevel()
    {
        Enabled = false;
        if (drift)
            EndDrift(banked: true);
        // The drift just banked has changed the total, and with counting off no later step would
        // bring it to the label.
        RefreshLabels();
    }

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.TimeUp, HandleTimeUp);
            }
        );
        Log.Info("[POINTS MANAGER STARTING]");
    }

    /// <summary>Every load and restart starts from nothing; counting waits for the wheels, found when the level has loaded.</summary>
    void HandleVehicleLoaded()
    {
        Transform.Position = Vector3.Zero;
        debugTitles.OrNull()?.SetActive(showDebugStats);
        (whiteCol, greenCol, redCol) = (Color.White, new Color(0, 1, 0, 1), new Color(1, 0, 0, 1));
        (currentPointsMultiplier, totalPoints, currentPoints) = (0, 0, 0);
        Show(currentPointValueTxt, "");
        Show(currentMultiplierTxt, "");
        Show(totalPointValueTxt, "0");
        (lastTotal, lastCurrent, lastMultiplier) = (0, 0, 0);
        drift = false;
        waitForHideTxt = false;
        endAngleOccured = false;
        HidePanelAtOnce();
        if (GameManager.Instance is { } manager)
        {
            if (manager.IsLevelLoaded)
                FindWheels();
            else
                Listen(manager.LevelLoaded, FindWheels);
        }
        Enabled = false;
    }

    void FindWheels()
    {
        // The old car is let go before the field is replaced; otherwise its collisions would still
        // reach HandleCollision.
        if (car.Exists())
            Ignore(car.VehicleCollision, HandleCollision);
        car = Find.First<Car>();
        poweredWheels = [.. Find.All<Wheel>().Where(wheel => wheel.isPowered)];
        Enabled = true;
        if (car.Exists())
            Listen(car.VehicleCollision, HandleCollision);
    }

    void HandleTimeUp()
    {
        if (GameManager.Instance is { IsGameStarted: true } manager)
            manager.PlayEndGameAnimation(GameResult.Failed);
    }

    void HandleCollision(Contact contact)
    {
        if (!Enabled || !drift || GameManager.Instance is not { IsGameStarted: true })
            return;
        EndDrift(banked: false);
    }

    protected override void OnPhysicsStep()
    {
        // An empty wheel array must not get past here, since Average divides by its length and
        // ShowReadouts reads its first element.
        if (GameManager.Instance is not { IsGameStarted: true } || poweredWheels.Length == 0 || !car.Exists())
            return;
        var wheels = Average();
        var speed = car.Velocity;
        if (!drift)
            Watch(wheels, speed);
        else
            Count(wheels, speed);
        if (showDebugStats)
            ShowReadouts(speed);
    }

    void Watch(WheelSlip wheels, float speed)
    {
        // All three thresholds must be exceeded in the same step; a value equal to its threshold
        // does not start a drift.
        if (wheels.Ratio > startSlipRatio && speed > startVelocity && wheels.Angle > startAngle)
        {
            ShowPanel();
            // Cancels the hiding still due from the drift before, so the panel does not slide away
            // during this one.
            waitForHideTxt = false;
            drift = true;
            currentPoints = 0;
            currentPointsMultiplier = 1;
            // The remembered numbers are set to match what is written here, so RefreshLabels next
            // writes only when a value moves on.
            Show(currentPointValueTxt, "0", whiteCol);
            Show(currentMultiplierTxt, "");
            (lastCurrent, lastMultiplier) = (0, 1);
            addMultiplierTime = Clock.Time + addMultiplierTimeInterval;
            return;
        }
        if (waitForHideTxt && Clock.Time - endDriftTime > HidePanelAfter)
        {
            waitForHideTxt = false;
            txtObject.OrNull()?.Hide();
        }
    }

    void ShowPanel()
    {
        if (!txtObject.Exists())
            return;
        // HidePanelAtOnce may have left the object inactive, so it is activated before it is told
        // to slide in.
        txtObject.SceneObject.SetActive(true);
        txtObject.Show();
    }

    /// <summary>A new run starts with the panel out of sight, without waiting for it to slide away.</summary>
    void HidePanelAtOnce()
    {
        if (!txtObject.Exists())
            return;
        txtObject.Hide();
        txtObject.SceneObject.SetActive(false);
    }

    void Count(WheelSlip wheels, float speed)
    {
        // Times an unbroken spell below endAngle: the first such step notes the time, and one step
        // at or above the angle cancels it.
        if (wheels.Angle < endAngle)
        {
            if (!endAngleOccured)
                (endAngleOccured, endAngleStartTime) = (true, Clock.Time);
        }
        else
            endAngleOccured = false;

        // Low speed ends the drift at once, while a low angle has to last. With a duration of 1,
        // an angle that drops at time 10 ends the drift on the first step after 11.
        if (speed < endVelocity || (endAngleOccured && Clock.Time - endAngleStartTime > endAngleDurationTime))
        {
            endAngleOccured = false;
            EndDrift(banked: true);
        }
        if (Clock.Time >= addMultiplierTime)
        {
            currentPointsMultiplier++;
            // The next time is counted from the last due time, not from now, so late steps do not
            // stretch the intervals. A drift begun at 10 with an interval of 2 goes to 2 at 12 and
            // to 3 at 14.
            addMultiplierTime += addMultiplierTimeInterval;
        }
        var weighed =
            speed * velocityFactor
            + wheels.Angle * angleFactor
            + wheels.Velocity * slipVelocityFactor
            + wheels.Lateral * lateralSlipFactor;
        // Added on each physics step and rounded up, so any positive result earns at least one
        // point. With a scoreMultiplier of 0.1, a weighed value of 52 and a multiplier of 2, 10.4
        // becomes 11.
        currentPoints += (int)MathF.Ceiling(scoreMultiplier * weighed * currentPointsMultiplier);
        RefreshLabels();
    }

    /// <summary>
    /// Leaves currentPoints standing so that its label can still be read, green if banked and red
    /// if lost, until the next drift sets it to zero.
    /// </summary>
    void EndDrift(bool banked)
    {
        drift = false;
        if (banked)
            totalPoints += currentPoints;
        currentPointValueTxt.OrNull()?.SpriteFont.Color = banked ? greenCol : redCol;
        endDriftTime = Clock.Time;
        waitForHideTxt = true;
    }

    void RefreshLabels()
    {
        if (totalPoints != lastTotal)
            Show(totalPointValueTxt, Text(lastTotal = totalPoints));
        if (currentPoints != lastCurrent)
            Show(currentPointValueTxt, Text(lastCurrent = currentPoints));
        if (currentPointsMultiplier != lastMultiplier)
        {
            lastMultiplier = currentPointsMultiplier;
            // A multiplier of 1 is not announced; the label stays as Watch blanked it until the
            // first increase.
            if (currentPointsMultiplier > 1)
                Show(currentMultiplierTxt, "CURRENT MULTIPLIER X" + Text(currentPointsMultiplier));
        }
    }

    void ShowReadouts(float speed)
    {
        // The slip readouts show the first powered wheel with its sign, whereas drifts are judged
        // on the average of all of them, so the colours are only a guide to when one starts.
        var first = poweredWheels[0];
        // In a drift the speed turns red only once it falls below the end speed.
        var speedColor = drift ? (speed < endVelocity ? redCol : greenCol) : Above(speed, startVelocity);
        Readout(carVelocity, "CAR VELOCITY ", speed, speedColor);
        Readout(slipAngle, "SLIP ANGLE ", first.slipAngle, drift ? whiteCol : Above(first.slipAngle, startAngle));
        Readout(slipRatio, "SLIP RATIO ", first.slipRatio, drift ? whiteCol : Above(first.slipRatio, startSlipRatio));
        Readout(slipVelo, "SLIP VELOCITY ", first.slipVelo, whiteCol);
        Readout(lateralSlip, "LATERAL SLIP ", first.lateralSlip, whiteCol);
    }

    Color Above(float value, float threshold) => value > threshold ? greenCol : redCol;

    static void Readout(Label? label, string title, float value, Color color) =>
        Show(label, title + value.ToString("0.00", CultureInfo.InvariantCulture), color);

    /// <summary>
    /// Without a colour the label keeps the one it has, which is how the green or red of an ended
    /// drift survives later text changes.
    /// </summary>
    static void Show(Label? label, string text, Color? color = null)
    {
        if (!label.Exists())
            return;
        label.Text = text;
        if (color is { } paint)
            label.SpriteFont.Color = paint;
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Angle and lateral slip are averaged by size, so wheels slipping to opposite sides do not
    /// cancel out: 20 and -10 give 15. Ratio and slip velocity keep their signs.
    /// </summary>
    WheelSlip Average()
    {
        var sum = default(WheelSlip);
        foreach (var wheel in poweredWheels)
            sum = new WheelSlip(
                sum.Angle + MathF.Abs(wheel.slipAngle),
                sum.Ratio + wheel.slipRatio,
                sum.Velocity + wheel.slipVelo,
                sum.Lateral + MathF.Abs(wheel.lateralSlip)
            );
        var count = poweredWheels.Length;
        return new WheelSlip(sum.Angle / count, sum.Ratio / count, sum.Velocity / count, sum.Lateral / count);
    }

    readonly record struct WheelSlip(float Angle, float Ratio, float Velocity, float Lateral);
}
