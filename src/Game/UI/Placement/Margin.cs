namespace VaredadOrad.UI;

/// <summary>Room added around an object's measured box, in world units.</summary>
public sealed record Margin
{
    public float marginTop;
    public float marginBottom;
    public float marginLeft;
    public float marginRight;
}
