namespace VaredadOrad.Content;

/// <summary>
/// A two-way street of the plan from one junction to another, one lane each way. A street with bend points is laid
/// along the road spline through them; its ends should leave and meet the junctions along a compass axis.
/// </summary>
public sealed record PlanStreet(int Id, int From, int To, float SpeedLimit, Vector2[]? Bend = null)
{
    public bool IsCurved => Bend is { Length: > 0 };
}
