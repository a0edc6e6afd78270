namespace VaredadOrad.Vehicles;

/// <summary>
/// The crash handling of the flying levels: a crash taken up goes on at once, never by a rewind, since the flight
/// manager puts the aircraft back in the air itself and a rewind would take back the rings already flown.
/// </summary>
public sealed class FlightCrashHandling : CrashHandling
{
    protected override void HandleCrashWithRewindOnly() => HandleCrashWithInvulnerabilityOnly();
}
