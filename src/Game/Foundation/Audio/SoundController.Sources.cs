/*
 * Builds the car's sound sources and keeps the skid ones in line with the device's performance
 * class. OnFirstFrame calls CreateSources once axles and limitedSound are set; later class changes
 * add or remove only the skid sources. All are made by CreateAudioSource, which puts them in the
 * list that StopAll walks.
 */
namespace VaredadOrad.Foundation;

public sealed partial class SoundController
{
    Vector3 EngineAt =>
        enginePosition.Exists() ? Transform.ToLocalPoint(enginePosition.Transform.Position) : Vector3.Zero;

    void CreateSources()
    {
        reverseSource = CreateAudioSource(reverseSound, loop: true, playNow: false, Vector3.Zero);
        engineStartEndSource = CreateAudioSource(engineStart, loop: false, playNow: true, Vector3.Zero);
        CarHornSource = CreateAudioSource(carHorn, loop: false, playNow: false, Vector3.Zero);
        engineThrottleSource = CreateAudioSource(engineThrottle, loop: true, playNow: true, EngineAt);
        engineNoThrottleSource = CreateAudioSource(engineNoThrottle, loop: true, playNow: true, EngineAt);
        brakeNoiseSource = CreateAudioSource(brakeNoise, loop: true, playNow: true, Vector3.Zero);

        // As a loop it is created at volume 0, and SoundStarter only plays and stops it, so its
        // volume must be set here.
        startEngineSource = CreateAudioSource(startEngine, loop: true, playNow: false, EngineAt);
        (startEngineSource.Volume, startEngineSource.Pitch) = (startEngineVolume * 0.5f, startEnginePitch);
        if (pressure is not null)
        {
            pressureSource = CreateAudioSource(pressure, loop: false, playNow: false, EngineAt);
            (pressureSource.Volume, pressureSource.Pitch) = (startEngineVolume, startEnginePitch);
        }

        crashHiSpeedSource = CreateAudioSource(crashHiSpeed, loop: false, playNow: false, Vector3.Zero);
        crashLowSpeedSource = CreateAudioSource(crashLowSpeed, loop: false, playNow: false, Vector3.Zero);
        // Created without looping; HoldScrapeLoop turns that on while something scrapes.
        scrapeNoiseSource = CreateAudioSource(scrapeNoise, loop: false, playNow: false, Vector3.Zero);
        shiftTriggerSource = CreateAudioSource(shiftTrigger, loop: false, playNow: false, Vector3.Zero);
        shiftTriggerSource.Volume = shiftTriggerVolume;

        if (!limitedSound)
            CreateSkidSources();
    }

    void CreateSkidSources()
    {
        // Index k here matches axles.allWheels[k], which SoundWheels relies on.
        skidSource = new SoundSource[axles.allWheels.Length];
        for (int k = 0; k < skidSource.Length; k++)
        {
            var at = Transform.ToLocalPoint(axles.allWheels[k].Transform.Position);
            skidSource[k] = CreateAudioSource(skid, loop: true, playNow: true, at);
        }
    }

    void DestroySkidSources()
    {
        foreach (var source in skidSource ?? [])
        {
            // Taken off the list, so that StopAll no longer visits a destroyed source.
            sources.Remove(source);
            source.SceneObject.Destroy();
        }
        // Null lets a later change back to Fast build the set again.
        skidSource = null;
    }

    void HandlePerformanceClassChanged()
    {
        limitedSound = DevicePerformance.Instance.PerformanceClass != DevicePerformanceClass.Fast;
        if (!limitedSound)
        {
            // A repeated report of Fast must not build a second set over the first.
            if (skidSource is null)
                CreateSkidSources();
        }
        else
            DestroySkidSources();
    }
}
