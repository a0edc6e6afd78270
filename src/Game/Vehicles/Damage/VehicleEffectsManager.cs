namespace VaredadOrad.Vehicles;

/// <summary>
/// Throws sparks where the vehicle hits something, from a small pool of effects used in turn; a hit too soon and too
/// near one just shown throws none, so that scraping along a wall does not fire every step.
/// </summary>
public sealed class VehicleEffectsManager : Component
{
    public Particles[] collisionEffect = [];
    public int currentFree;
    public Vehicle? vehicle;
    public float minDistance = 0.4f; // metres
    public float minTime = 0.2f; // seconds of game time

    public readonly List<CollisionLog> collisions = [];

    protected override void OnCreated()
    {
        if (vehicle is not null)
            Listen(vehicle.VehicleCollision, HandleVehicleCollision);
    }

    public void StopAllEffects()
    {
        foreach (var effect in collisionEffect)
            effect.Stop();
    }

    void HandleVehicleCollision(Contact collision)
    {
        if (collision.Points.Length > 0 && IsCollisionValid(collision.Points[0].Position))
            Start(WaitAndPlay(collision.Points[0].Position));
    }

    /// <summary>Forgets the old bursts on the way, and refuses a point near one still fresh.</summary>
    bool IsCollisionValid(Vector3 point)
    {
        var now = Clock.Time;
        for (var i = collisions.Count - 1; i >= 0; i--)
        {
            if (now - collisions[i].time >= minTime)
                collisions.RemoveAt(i);
            else if (Vector3.Distance(point, collisions[i].position) < minDistance)
                return false;
        }
        return true;
    }

    IEnumerator<Wait> WaitAndPlay(Vector3 point)
    {
        yield return Wait.NextFrame;
        if (collisionEffect.Length == 0)
            yield break;
        var effect = collisionEffect[currentFree];
        currentFree = (currentFree + 1) % collisionEffect.Length;
        effect.Transform.Position = point + Vector3.Up;
        effect.Play();
        collisions.Add(new CollisionLog(Clock.Time, point));
    }
}

/// <summary>A burst shown: when, and where the vehicle was hit.</summary>
public readonly record struct CollisionLog(float time, Vector3 position);
