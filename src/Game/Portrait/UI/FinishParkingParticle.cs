/*
 * Plays its particle systems when the current GameManager starts the end animation. SetUp follows
 * InstanceInit, so the subscription moves along when the manager is replaced.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>Sets off a burst of particles when the level's end animation starts, won or lost.</summary>
public sealed class FinishParkingParticle : Component
{
    public List<Particles> particles = [];

    GameManager? manager;

    protected override void OnCreated()
    {
        GameManager.InstanceInit.Add(SetUp);
        // A manager that already exists is hooked up at once rather than at the next InstanceInit.
        if (GameManager.Instance is not null)
            SetUp();
    }

    protected override void OnDestroyed()
    {
        GameManager.InstanceInit.Remove(SetUp);
        manager.OrNull()?.EndGameAnimationStarted.Remove(EmitParticles);
    }

    void SetUp()
    {
        // Leaves the old manager first, so a repeated SetUp does not play the burst twice.
        manager?.EndGameAnimationStarted.Remove(EmitParticles);
        manager = GameManager.Instance;
        manager?.EndGameAnimationStarted.Add(EmitParticles);
    }

    public void EmitParticles()
    {
        foreach (var system in particles)
            system.OrNull()?.Play();
    }
}
