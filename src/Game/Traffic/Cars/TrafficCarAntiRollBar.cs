namespace VaredadOrad.Traffic;

/// <summary>Pushes each axle's wheels towards equal travel, so that a traffic car leans little in a turn.</summary>
public sealed class TrafficCarAntiRollBar : Component
{
    public required WheelCollider frontLeft;
    public required WheelCollider frontRight;
    public required WheelCollider backLeft;
    public required WheelCollider backRight;
    public float antiRoll = 5000; // newtons per unit of travel difference

    Body _rigidbody = null!;
    float _travelL;
    float _travelR;
    Hit? _wheelHit;

    protected override void OnCreated() => _rigidbody = Require<Body>();

    protected override void OnPhysicsStep()
    {
        Hold(frontLeft, frontRight);
        Hold(backLeft, backRight);
    }

    void Hold(WheelCollider left, WheelCollider right)
    {
        (_travelL, _travelR) = (Travel(left), Travel(right));
        var force = (_travelL - _travelR) * antiRoll;
        if (left.IsGrounded)
            _rigidbody.AddForceAt(-left.Transform.Up * force, left.Transform.Position);
        if (right.IsGrounded)
            _rigidbody.AddForceAt(right.Transform.Up * force, right.Transform.Position);
    }

    /// <summary>0 at the top of its travel, 1 hanging free.</summary>
    float Travel(WheelCollider wheel)
    {
        _wheelHit = wheel.Ground;
        if (_wheelHit is not { } ground)
            return 1;
        var y = wheel.Transform.ToLocalPoint(ground.Point).Y;
        return (-y - wheel.Radius) / wheel.SuspensionDistance;
    }
}
