namespace VaredadOrad.Engine;

/// <summary>What a ray or a swept sphere ran into, and how far it had come.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Surface Surface => Collider.Surface;
    public Body? Body => Collider.Body;
}
