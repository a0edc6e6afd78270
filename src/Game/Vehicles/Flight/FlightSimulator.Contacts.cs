namespace VaredadOrad.Vehicles;

public sealed partial class FlightSimulator
{
    /// <summary>Each wheel on the runway, slowly enough, is a landing; anything else that touches last is a crash.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        var landing = false;
        foreach (var point in contact.Points)
        {
            landing = isWheelTouchingTheGround(point) && speedRelativeToMax <= maxLandingSpeed;
            if (landing)
                numOfWheelsOnLand++;
        }
        if (landing || contact.Points.Length == 0 || freezeAirplane || isRespawing)
            return;
        Crash(contact);
    }

    protected override void OnContactStay(Contact contact) => CountRunwayPoints(contact);

    protected override void OnContactEnd(Contact contact) => CountRunwayPoints(contact);

    /// <summary>
    /// A crash hides the airplane and always asks the crash handling, once, whatever health it leaves: otherwise the
    /// airplane would stay frozen where it hit.
    /// </summary>
    /// <remarks>
    /// The crash is marked before the blow is handed on: a blow that empties the health asks the crash handling
    /// there and then, and its answer, at once or after an offer, must find the crash waiting for it.
    /// </remarks>
    void Crash(Contact contact)
    {
        ManageAirplaneVisual(false);
        if (GameManager.Instance is not { GameState: GameState.Playing } manager)
        {
            base.OnContactBegin(contact);
            return;
        }
        var flight = FlightManager.Instance;
        flight?.AirplaneCrashed();
        base.OnContactBegin(contact);
        if (flight is null or { IsCrashPending: true })
            manager.CallCrashHandling(CrashContext.RegularCrash);
    }

    void CountRunwayPoints(Contact contact)
    {
        if (contact.Other.Layer == Layers.Runway)
            numOfWheelsOnLand = contact.Points.Length;
    }

    bool isWheelTouchingTheGround(ContactPoint point)
    {
        var manager = FlightManager.Instance;
        var (wheels, runway) = (
            manager?.wheelsLayer ?? LayerMask.Of(Layers.Wheel),
            manager?.landingAreaLayer ?? LayerMask.Of(Layers.Runway)
        );
        _wheelsCheck = wheels.Has(point.Collider.Layer);
        _roadCheck = runway.Has(point.OtherCollider.Layer);
        if (!_roadCheck)
        {
            _wheelsCheck = wheels.Has(point.OtherCollider.Layer);
            _roadCheck = runway.Has(point.Collider.Layer);
        }
        return _wheelsCheck && _roadCheck;
    }
}
