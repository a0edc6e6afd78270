namespace VaredadOrad.Content;

/// <summary>One parking bay: its middle on the ground, and the heading of a car that drove in nose first.</summary>
/// <param name="Heading">Degrees to the right of +Z.</param>
public readonly record struct Bay(Vector3 Centre, float Heading)
{
    /// <summary>The heading of a car that reversed in.</summary>
    public float ReversedHeading => (Heading + 180) % 360;

    /// <summary>The point a distance in front of the bay's mouth, out in the aisle.</summary>
    public Vector3 InAisle(float distance) =>
        Centre - Quaternion.FromEuler(0, Heading, 0) * Vector3.Forward * (CarParkPlan.BayDepth / 2 + distance);
}
