namespace VaredadOrad.Progression;

/// <summary>A stop sign: the car must come to a standstill before the line, or pay for rolling over it.</summary>
public sealed class SignStop : Sign
{
    const float Standstill = 0.01f; // metres a second

    public override void OnEndLineEnter() => FineIfInZone();

    protected override void OnFrame()
    {
        if (state != SignState.PlayerInZone || GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        if (vehicle.Velocity >= Standstill)
            return;
        ComfortPoints.Instance?.IncreasePoints(ComfortPointsType.Sign, 1);
        state = SignState.PlayerStoppedInZone;
    }
}
