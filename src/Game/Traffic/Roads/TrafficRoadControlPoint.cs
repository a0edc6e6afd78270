namespace VaredadOrad.Traffic;

/// <summary>On a road's control point: a spacing of its own for the samples near it.</summary>
public sealed class TrafficRoadControlPoint : Component
{
    public bool overrideDistance;
    public float pointsDistance = 20; // metres
}
