namespace VaredadOrad.Developer;

/// <summary>Keeps its body's velocity in view, each frame.</summary>
public sealed class ExposeRigidbodyVelocity : Component
{
    public Vector3 velo; // metres a second

    protected override void OnFrame() => velo = Get<Body>()?.Velocity ?? Vector3.Zero;
}
