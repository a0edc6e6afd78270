namespace VaredadOrad.Content;

/// <summary>A junction of the street plan: its middle on the ground (x, z) and how it is controlled.</summary>
/// <param name="MainAxisNorthSouth">At a stop-sign junction, whether the road that goes through runs north and south.</param>
public sealed record PlanJunction(int Id, Vector2 Position, JunctionControl Control, bool MainAxisNorthSouth = true)
{
    public Vector3 Centre => new(Position.X, StreetPlan.RoadHeight, Position.Y);
}
