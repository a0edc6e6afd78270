namespace VaredadOrad.Portrait.UI;

/// <summary>The upright HUD's gauge of parking precision: shown while the vehicle is inside the parking place, it fills towards how precisely it stands.</summary>
/// <remarks>It follows the level's precise-parking finish, found again at every vehicle load.</remarks>
public sealed class ParkingIndicator : Component
{
    const float follow = 5; // per second

    /// <summary>What is shown while the vehicle is in the place; the gauge itself stays active to watch for it.</summary>
    public required SceneObject frame;

    /// <summary>The fill, its pivot at its left end, whose width is the precision.</summary>
    public required CanvasImage fill;

    public required CanvasRect requiredPrecisionIndicator;
    public Color colorStart = Color.White;
    public Color colorFinish = Color.Green;
    public float maxWidth = 400; // canvas units of a full gauge
    public bool state;
    public IParkingPoint? currentParkingPoint;
    public PreciseParkingFinish? preciseParkingFinish;
    public Vector2 size;
    public Vector2 requiredPrecisionPosition;
    public float currentPrecision;

    CanvasRect FillRect => fill.Require<CanvasRect>();

    protected override void OnCreated()
    {
        state = frame.IsActiveSelf;
        size = FillRect.SizeDelta;
        requiredPrecisionPosition = requiredPrecisionIndicator.AnchoredPosition;
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, Init));
    }

    /// <summary>At each vehicle load: follows the level's precise-parking finish, or nothing, and hides.</summary>
    public void Init()
    {
        if (currentParkingPoint is Checkpoint)
        {
            currentParkingPoint = preciseParkingFinish;
            SetState(false);
        }
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.FinishMonitor.OrNull() is PreciseParkingFinish finish)
        {
            preciseParkingFinish = finish;
            Listen(manager.GameFinished, HandleGameFinished);
            currentParkingPoint = finish;
            PlaceMark();
            SetState(false);
            if (finish.IsInFinishZone)
                SetState(true);
        }
        else
        {
            Ignore(manager.GameFinished, HandleGameFinished);
            currentParkingPoint = null;
            SetState(false);
        }
    }

    /// <summary>For scene bindings: places the mark and hides.</summary>
    public void HandleLevelLoaded()
    {
        PlaceMark();
        SetState(false);
    }

    /// <summary>For scene bindings: a visit to the point followed turns the gauge back to the finish.</summary>
    public void HandleWaypointVisited(Waypoint waypoint, bool skipped)
    {
        if (!ReferenceEquals(waypoint, currentParkingPoint))
            return;
        currentParkingPoint = preciseParkingFinish;
        PlaceMark();
        SetState(false);
    }

    protected override void OnFrame()
    {
        if (currentParkingPoint is not { } point || (point is Component component && !component.Exists()))
            return;
        if (state != point.IsInFinishZone)
            SetState(point.IsInFinishZone);
        if (!state)
            return;
        currentPrecision = Maths.Lerp(currentPrecision, point.ParkingPrecision, follow * Clock.FrameTime);
        FillRect.SizeDelta = new Vector2(currentPrecision * maxWidth, FillRect.SizeDelta.Y);
        var wanted = currentPrecision >= point.RequiredPrecision ? colorFinish : colorStart;
        fill.Color = Maths.Lerp(fill.Color, wanted, follow * Clock.FrameTime);
    }

    void PlaceMark()
    {
        if (currentParkingPoint is not { } point)
            return;
        requiredPrecisionIndicator.AnchoredPosition = requiredPrecisionIndicator.AnchoredPosition with
        {
            X = point.RequiredPrecision * maxWidth,
        };
    }

    void SetState(bool shown)
    {
        state = shown;
        frame.SetActive(shown);
    }

    /// <summary>A run that ends on the clock with nothing left hides the gauge; a finished one keeps it.</summary>
    void HandleGameFinished()
    {
        if (GameManager.Instance is not { } manager)
            return;
        Ignore(manager.GameFinished, HandleGameFinished);
        if (manager.TimeLeft == 0)
            SetState(false);
    }
}
