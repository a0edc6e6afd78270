namespace VaredadOrad.World;

/// <summary>Wakes the loose bodies under its object each time a level loads, so that none hangs asleep in the air.</summary>
public sealed class AdditionalRigidbodyHelper : Component
{
    public Body[] rigidbodies = [];

    protected override void OnCreated()
    {
        rigidbodies = GetAllInChildren<Body>();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, WakeAll));
    }

    void WakeAll()
    {
        foreach (var body in rigidbodies)
            if (body.Exists() && body.IsSleeping)
                body.Wake();
    }
}
