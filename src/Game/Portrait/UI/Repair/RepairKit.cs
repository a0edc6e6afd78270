/*
 * Keeps a repair kit counter in step with the health store and decides when it is on the screen.
 * Health updates, and signals such as GameStarted, lead to VehicleHealthUpdated, which sets the
 * blink, the pulse and, through Show or Hide, the slide. A pickup takes another path:
 * RepairKitWillCollect sets isCollecting, which freezes Count until the flight or a timed wait
 * ends in Arrived, where the count is read again.
 */
using System.Globalization;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>
/// The repair kits held, at the edge of the level: it slides in once the car is hurt, blinks and beats when it is
/// badly hurt, and counts up when a kit is won. Pressed, it offers the repair.
/// </summary>
public sealed class RepairKit : Component
{
    public CanvasImage? background;
    public Color normal = Color.White;
    public Color[] highlight = [new(1, 0.45f, 0.35f), new(1, 0.85f, 0.3f)];
    public CanvasText? counter;
    public Vector2 visiblePosition;
    public Vector2 hiddenPosition;
    public PulseEffect? pulse;

    /// <summary>The kits that fly from a kit picked up in the level to the counter, on the canvas's bottom left.</summary>
    public ParticleMovement? particle;
    public StartScreenWindow? startScreen;
    public CanvasRect? layoutRect;
    public float showDuration = 0.5f; // seconds
    public bool isVisible = true;
    public float showThreshold = 0.8f; // of the full health
    public bool blink;
    public bool isCollecting;

    /// <summary>
    /// Differs from a first count of 0, so that even this gets past the equality test in Count and
    /// writes the text.
    /// </summary>
    int count = -1;

    public int Count
    {
        get => count;
        set
        {
            if (value == count)
                return;
            count = value;
            if (counter.Exists())
                counter.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreated()
    {
        layoutRect = Get<CanvasRect>();
        if (VehicleHealthDataManager.Instance is { } store)
        {
            Listen(store.RepairKitCountChanged, RepairKitCountChanged);
            Listen(store.VehicleHealthUpdated, VehicleHealthUpdated);
        }
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.GameFinished, Hide);
            Listen(manager.GameRestart, Hide);
            Listen(manager.GameStarted, TryShow);
            Listen(manager.VehicleLoaded, TryShow);
        }
        if (startScreen.Exists())
            Listen(startScreen.Shown, StartScreenShown);
        Listen(VehicleHealth.RepairKit.RepairKitWillCollect, RepairKitWillCollect);
        // With isVisible at its initial true, this gets past the guard in Hide and slides the
        // counter out; it needs the layoutRect fetched above.
        Hide();
    }

    protected override void OnFirstFrame() => RepairKitCountChanged();

    protected override void OnFrame()
    {
        if (!background.Exists())
            return;
        // PingPong runs from 0 to 0.33 and back, so the division gives 0 to 1 and a full blink
        // lasts 0.66 seconds. Unscaled time keeps it going while game time stands still.
        background.Color = blink
            ? Maths.Lerp(highlight[0], highlight[1], Maths.PingPong(Clock.UnscaledTime, 0.33f) / 0.33f)
            : normal;
    }

    public void RepairKitCountChanged()
    {
        if (!isCollecting)
            Count = VehicleHealthDataManager.Instance?.RepairKitCount ?? 0;
    }

    /// <summary>
    /// With a full health of 100 the counter shows below 80 and blinks below 50: 79 slides it in,
    /// 49 also makes it blink. Without a store the full health is 0, so a health of 0 passes
    /// neither test and the counter hides.
    /// </summary>
    public void VehicleHealthUpdated(VehicleType type, int health)
    {
        var full = VehicleHealthDataManager.Instance?.GetVehicleDefaultHealth(type) ?? 0;
        blink = 0.5f * full > health;
        if (pulse.Exists())
        {
            if (blink && pulse.effectFactor < 1)
                Start(pulse.SetFactor(1, 0.5f));
            else if (!blink && pulse.effectFactor > 0)
                Start(pulse.SetFactor(0, 0.5f));
        }
        var shouldShow = health < showThreshold * full;
        if (shouldShow != isVisible)
        {
            if (shouldShow)
                Show();
            else
                Hide();
        }
    }

    public void TryShow()
    {
        var type = GameProgress.Vehicle;
        VehicleHealthUpdated(type, VehicleHealthDataManager.Instance?.GetVehicleCurrentHealth(type) ?? 0);
    }

    void StartScreenShown(Window window) => TryShow();

    public void Show()
    {
        if (isVisible)
            return;
        // Holds the target, not the position: it flips before the slide starts, so a repeated call
        // does not start the slide again.
        isVisible = true;
        Slide(visiblePosition, Ease.EaseOutBack);
    }

    public void Hide()
    {
        if (!isVisible)
            return;
        isVisible = false;
        Slide(hiddenPosition, Ease.EaseInBack);
    }

    void Slide(Vector2 to, Ease ease)
    {
        if (!layoutRect.Exists())
            return;
        // A slide still running would go on writing the position against the new one; it is found
        // by the name given to Start below.
        Stop(nameof(AnimationHelpers.AnchoredPosition));
        Start(
            AnimationHelpers.AnchoredPosition(layoutRect, to, showDuration, ease, 0, null),
            nameof(AnimationHelpers.AnchoredPosition)
        );
    }

    // The counter holds the old count until the kit has arrived at it.
    void RepairKitWillCollect(VehicleHealth.RepairKit? kit)
    {
        isCollecting = true;
        Show();
        // A null from Flight does not match the pattern, so a missing camera, canvas or rect falls
        // through to the timed wait below, as does an empty particle list.
        if (kit.Exists() && Flight(kit!) is var (from, to) && particle is { particle.Count: > 0 } flight)
        {
            var landed = 0;
            flight.Animate(
                from,
                to,
                () =>
                {
                    // With 5 particles, the first four calls only raise landed and the fifth ends
                    // the collection.
                    if (++landed == flight.particle.Count)
                        OnParticleFinish();
                }
            );
            return;
        }
        Start(GameUtility.WaitAndRun(showDuration + 0.2f, OnParticleFinish));
    }

    /// <summary>From where the car's camera sees the kit to where the counter comes to rest, in canvas units.</summary>
    (Vector2 From, Vector2 To)? Flight(VehicleHealth.RepairKit kit)
    {
        if (
            CameraSettingsManager.Instance.CarCamera.OrNull()?.camera.OrNull() is not { } camera
            || GetInParents<Canvas>() is not { } canvas
            || !layoutRect.Exists()
        )
            return null;
        var seen = camera.WorldToScreen(kit.Transform.Position);
        var from = canvas.ScreenToCanvas(new Vector2(seen.X, seen.Y));
        // The counter may still be sliding, so the rest of its way is added to where it is now: at
        // an anchored x of -300 with a visiblePosition x of 20, the target lies 320 further right.
        var to = canvas.ScreenToCanvas(layoutRect!.ScreenRect.Center) + visiblePosition - layoutRect.AnchoredPosition;
        return (from, to);
    }

    public void OnParticleFinish() => Start(Arrived());

    IEnumerator<Wait> Arrived()
    {
        // Must be cleared before RepairKitCountChanged, which would otherwise return without
        // reading the store.
        isCollecting = false;
        Transform.LocalScale = Vector3.One * 1.1f;
        yield return Wait.NextFrame;
        RepairKitCountChanged();
        Transform.LocalScale = Vector3.One;
        yield return Wait.RealSeconds(1);
        // The health rule decides again, so a counter brought in only for the pickup slides out if
        // the car is whole enough.
        TryShow();
    }

    /// <summary>Offers the repair, unless the start screen is up with its own.</summary>
    public void ShowRepairWindow()
    {
        if (startScreen.Exists() && startScreen.AnimationController is { IsVisible: true })
            return;
        Window.GetWindow<RepairCarWindow>()?.Show();
    }
}
