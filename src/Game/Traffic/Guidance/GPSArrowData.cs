namespace VaredadOrad.Traffic;

/// <summary>One arrow position along the route: where on which section it stands, how it faces and how it is lit.</summary>
public struct GPSArrowData
{
    /// <summary>The lane of the route point that the arrow's section starts at.</summary>
    public int groupId;
    public int pointId;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Degrees: the roll of the arrow's visible child through a turn.</summary>
    public Vector3 childRotation;

    /// <summary>How far along its section, from 0 to 1.</summary>
    public float time;

    /// <summary>Metres along its section.</summary>
    public float distance;
    public ArrowState state;
}
