/*
 * Sets the driving sounds from the car's present state. OnFrame calls the brake, starter and
 * reverse methods; OnPhysicsStep calls the shift and engine ones, then SoundWheels unless sound is
 * limited. The engine, brake and skid loops are steered by volume and pitch, while the starter and
 * reverse loops are started and stopped. SoundShift alone writes to the drivetrain.
 */
namespace VaredadOrad.Foundation;

public sealed partial class SoundController
{
    void SoundBrakes()
    {
        float brake = carController?.brake ?? 0;
        // With brake at 1 the noise peaks once the average tyre speed reaches 10; at 5 it is half
        // of brakeNoiseVolume, before the time scale. No controller counts as no braking.
        brakeNoiseSource.Volume =
            Maths.Clamp01(brake * MathF.Abs(AverageTireVelo()) * 0.1f) * brakeNoiseVolume * Clock.TimeScale;

        // The hiss comes as the car settles: slower than half a metre a second, but not yet still.
        float velo = drivetrain.velo;
        // A speed of 0.3 rounds to 0 as a whole number but not to one decimal, so it hisses; 0.04
        // gives 0 both ways and stays silent.
        if (
            pressureSource is not null
            && carController is { brakeKey: true }
            && Maths.Round(velo) == 0
            && MathF.Round(velo, 1, MidpointRounding.ToEven) != 0
            && !pressureSource.IsPlaying
        )
            pressureSource.Play();
    }

    void SoundStarter()
    {
        if (drivetrain.startEngine && drivetrain.rpm < drivetrain.minRPM)
        {
            if (!startEngineSource.IsPlaying)
                startEngineSource.Play();
        }
        else
            startEngineSource.Stop();
    }

    void SoundReverse()
    {
        bool inReverse = drivetrain.gear == 0 && drivetrain.rpm > drivetrain.engageRPM;
        if (inReverse && !reverseSource.IsPlaying && GameManager.Instance is { IsGameStarted: true, IsPaused: false })
        {
            // CreateAudioSource starts a loop at volume 0, so without this the beep would not be
            // heard.
            reverseSource.Volume = 1;
            reverseSource.Play();
        }
        else if (reverseSource.IsPlaying && (drivetrain.gear > 0 || drivetrain.rpm < drivetrain.engageRPM))
            reverseSource.Stop();
    }

    void SoundShift()
    {
        if (!drivetrain.shiftTriggered)
            return;
        shiftTriggerSource.Play();
        // Left set, the flag would replay the sound in every physics step.
        drivetrain.shiftTriggered = false;
        drivetrain.soundPlayed = true;
    }

    // Slow motion lowers the revs heard along with everything else.
    void SoundEngine()
    {
        float revs = drivetrain.rpm / drivetrain.maxRPM * Clock.TimeScale;
        float throttle = drivetrain.throttle;
        engineNoThrottleSource.Volume = Maths.Clamp01(revs * (1 - throttle) * engineNoThrottleVolume) * 0.5f;
        engineNoThrottleSource.Pitch = revs * engineNoThrottlePitchFactor + 0.5f;
        // The 0.2 share keeps this loop faintly present off the throttle: at revs 0.5, throttle 0
        // and the default volumes it gets 0.0175, against 0.0875 for the other loop.
        engineThrottleSource.Volume =
            Maths.Clamp01(revs * throttle * engineThrottleVolume + revs * engineThrottleVolume * 0.2f) * 0.5f;
        engineThrottleSource.Pitch = revs * engineThrottlePitchFactor + 0.5f;
    }

    void SoundWheels()
    {
        rimScraping = false;
        var wheels = axles.allWheels;
        for (int k = 0; k < wheels.Length; k++)
        {
            var wheel = wheels[k];
            if (wheel.rimScraping)
            {
                rimScraping = true;
                scrapeNoiseSource.Volume =
                    Maths.Clamp01(MathF.Abs(wheel.angularVelocity) * 0.01f + MathF.Abs(wheel.slipVelo) * 0.035f)
                    * scrapeNoiseVolume;
                scrapeNoiseSource.Pitch = Clock.TimeScale;
                HoldScrapeLoop();
            }
            else
                scrapeNoiseSource.Loops = false;

            if (skidSource?[k] is { } skidding)
            {
                skidding.Pitch = skidPitchFactor * Clock.TimeScale;
                float volume = Maths.Clamp(MathF.Abs(wheel.slipVelo) * 0.00875f, 0, skidVolume);
                // A slip of 1 gives 0.00875, under the 0.01 floor, and is muted.
                skidding.Volume = volume <= 0.01f ? 0 : volume;
            }
        }
    }

    float AverageTireVelo()
    {
        var wheels = axles.allWheels;
        if (wheels.Length == 0)
            return 0;
        float sum = 0;
        foreach (var wheel in wheels)
            sum += wheel.wheelTireVelo;
        return sum / wheels.Length;
    }
}
