namespace VaredadOrad.Levels;

/// <summary>The precision bar: while the vehicle is in the parking place, it fills towards how precisely it stands.</summary>
/// <remarks>It turns to its finishing colour once it passes the mark of the precision needed; it hides by its layer.</remarks>
public sealed class ParkingIndicator : Component
{
    const float follow = 5; // per second

    /// <summary>The bar, drawn from its left edge, which its x scale stretches.</summary>
    public required Sprite precisionBar;

    public required Transform requiredPrecisionIndicator;
    public Color colorStart = Color.White;
    public Color colorFinish = Color.Green;
    public bool lastState;

    /// <summary>The layer of the indicator while it is hidden, and while it is shown.</summary>
    public string[] layersNames = ["GUIInvisible", "GUI"];
    public IParkingPoint? currentParkingPoint;
    public PreciseParkingFinish? preciseParkingFinish;

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));

    protected override void OnFrame()
    {
        if (currentParkingPoint is null)
            return;
        if (lastState != currentParkingPoint.IsInFinishZone)
            SetState(currentParkingPoint.IsInFinishZone);
        if (lastState)
            UpdateBar();
    }

    void HandleVehicleLoaded()
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.FinishMonitor.OrNull() is PreciseParkingFinish finish)
        {
            preciseParkingFinish = finish;
            Listen(manager.GameFinished, HandleGameFinished);
            currentParkingPoint = finish;
            PlaceRequiredMark();
            SetState(false);
            SetState(finish.IsInFinishZone);
        }
        else
        {
            Ignore(manager.GameFinished, HandleGameFinished);
            currentParkingPoint = null;
            SetState(false);
        }
    }

    void SetState(bool shown)
    {
        if (!shown)
        {
            var bar = precisionBar.Transform;
            bar.LocalScale = bar.LocalScale with { X = 0 };
            precisionBar.Color = colorStart;
        }
        lastState = shown;
        var layer = Layers.NameToLayer(layersNames[shown ? 1 : 0]);
        if (layer >= 0)
            Util.MoveToLayer(Transform, layer);
    }

    void UpdateBar()
    {
        var bar = precisionBar.Transform;
        var x = Maths.Lerp(bar.LocalScale.X, currentParkingPoint!.ParkingPrecision, follow * Clock.FrameTime);
        bar.LocalScale = bar.LocalScale with { X = x };
        var wanted = x > currentParkingPoint.RequiredPrecision ? colorFinish : colorStart;
        precisionBar.Color = Maths.Lerp(precisionBar.Color, wanted, follow * Clock.FrameTime);
    }

    void PlaceRequiredMark()
    {
        var at = requiredPrecisionIndicator.LocalPosition;
        var width = precisionBar.Size.X;
        requiredPrecisionIndicator.LocalPosition = at with
        {
            X = precisionBar.Transform.LocalPosition.X + width * currentParkingPoint!.RequiredPrecision,
        };
    }

    /// <summary>A run that ends on the clock with nothing left hides the bar; a finished one keeps it.</summary>
    void HandleGameFinished()
    {
        if (GameManager.Instance is { } manager)
        {
            Ignore(manager.GameFinished, HandleGameFinished);
            if (manager.TimeLeft == 0)
                SetState(false);
        }
    }
}
