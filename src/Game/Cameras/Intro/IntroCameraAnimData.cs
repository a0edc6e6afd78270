namespace VaredadOrad.IntroCameraAnimation;

/// <summary>
/// A level's opening shot: where the outside camera starts, and how fast each of its values glides to the player's view.
/// </summary>
/// <remarks>Shipped in the serializer's binary form, so the property names are the format.</remarks>
[Stored]
public sealed class IntroCameraAnimData
{
    public string name { get; set; } = "anim test";

    public bool pitchAnimEnable { get; set; }
    public float pitchSpeed { get; set; } // progress per second: 1 / the segment's seconds
    public float pitchAngleStart { get; set; } // degrees

    public bool yawAnimEnable { get; set; }
    public float yawSpeed { get; set; } // progress per second
    public float yawAngleStart { get; set; } // degrees

    public bool distanceAnimEnable { get; set; }
    public float distanceSpeed { get; set; } // progress per second
    public float distanceStart { get; set; } // metres

    public bool targetOffsetAnimEnable { get; set; }

    /// <summary>Only its position counts: the look-at offset at the start, in the target's frame.</summary>
    public TransformValue targetOffsetStart { get; set; } = new();

    public float targetOffsetSpeed { get; set; } // progress per second
}
