/*
 * Waits for the game manager's start signal, then plays the start-up puff at once and the steady
 * smoke 0.6 seconds later. From that signal on, OnFrame copies the airplane's speed into the
 * smoke.
 */
namespace VaredadOrad.Vehicles;

/// <summary>The jet's exhaust: a puff when play starts, then smoke that streams faster with the airplane.</summary>
public sealed class JetEngineSmog : Component
{
    const float SmokeSize = 0.1f; // metres across

    public Particles? smog;
    public Particles? startEngine;
    public bool isShow;

    public static JetEngineSmog? Instance => Find.Cached<JetEngineSmog>();

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, HandleGameStarted));

    void HandleGameStarted()
    {
        isShow = true;
        startEngine?.Play();
        CallAfter(0.6f, StartSmoke);
    }

    void StartSmoke()
    {
        if (smog is null)
            return;
        (smog.Speed, smog.StartSize) = (1, SmokeSize);
        smog.Play();
    }

    protected override void OnFrame()
    {
        // With isShow set before StartSmoke runs, the next frame replaces its starting speed of 1.
        if (isShow && smog is not null)
            (smog.Speed, smog.StartSize) = (FlyScript.speedAirPlane, SmokeSize);
    }
}
