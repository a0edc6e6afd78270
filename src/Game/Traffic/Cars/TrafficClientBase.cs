namespace VaredadOrad.Traffic;

/// <summary>The flags of a traffic participant that junctions, the traffic manager and the rewind read and write.</summary>
public abstract class TrafficClientBase : Component
{
    /// <summary>Metres kept between the participant and a place it must stop at; also its shortest look ahead.</summary>
    public float frontStopOffset = 7;

    /// <summary>Told to stop at a junction, a stop sign or the end of its road; a junction clears it to let it go.</summary>
    public bool Braking { get; set; }
    public Transform CarTransform { get; private set; } = null!;
    public Vector3 CarPosition { get; set; }

    /// <summary>The turn it takes at the coming junction; none when there is no junction ahead.</summary>
    public Direction CarTurnDirection { get; set; } = Direction.None;
    public bool WaitingOnCrossroad { get; set; }
    public bool OnCrossroad { get; set; }

    protected override void OnCreated()
    {
        CarTransform = Transform;
        CarPosition = Transform.Position;
    }
}
