namespace VaredadOrad.Engine;

public sealed partial class Particles
{
    /// <summary>Runs the effect and its particles on by that many seconds, its children's too, as a frame would.</summary>
    /// <remarks>For smoke that must keep moving on a screen shown while the game stands still.</remarks>
    public void Simulate(float seconds)
    {
        foreach (var effect in GetAllInChildren<Particles>())
        {
            effect.Fly(seconds);
            if (effect.isRunningEffect)
                effect.RunEffect(seconds);
        }
    }
}
