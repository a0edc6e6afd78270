namespace VaredadOrad.Vehicles;

/// <summary>A pose the airplane can be put back at after a crash: where, facing how, and whether it stood on its wheels.</summary>
public sealed class AirplaneData
{
    public Quaternion airplaneRot = new(0, 0, 0, 0);
    public Vector3 airplanePos;
    public bool wasOnLand = true;

    public void CopyFrom(AirplaneData other) =>
        (airplanePos, airplaneRot, wasOnLand) = (other.airplanePos, other.airplaneRot, other.wasOnLand);
}
