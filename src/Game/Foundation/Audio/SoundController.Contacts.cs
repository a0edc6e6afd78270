/*
 * Turns the car's physics contacts into crash and scrape sounds. A new contact plays its clips
 * once, a lasting one keeps the scrape looping, and the end of one lets it go. SoundWheels drives
 * the same scrape source and sets the rimScraping flag read here, so a change must allow for both
 * users.
 */
namespace VaredadOrad.Foundation;

public sealed partial class SoundController
{
    protected override void OnContactBegin(Contact contact)
    {
        if (Listener.IsPaused || contact.Points.IsEmpty || contact.Points[0].Collider.Layer == Layers.Wheel)
            return;
        var velocity = contact.RelativeVelocity;
        float headOn = MathF.Abs(Vector3.Dot(velocity.Normalized, contact.Points[0].Normal));
        // At speed 5 and headOn 0.5 this is 0.5 * 0.8 = 0.4, too low for the high-speed crash,
        // which needs more than 0.9. The factor reaches 1 from speed 10 and headOn 0.7.
        volumeFactor = Maths.Clamp01(velocity.Length() * 0.1f) * Maths.Clamp01(headOn + 0.3f);

        if (volumeFactor > 0.9f && !crashHiSpeedSource.IsPlaying)
            PlayAt(crashHiSpeedSource, Maths.Clamp01(volumeFactor * crashHighVolume));
        if (!crashLowSpeedSource.IsPlaying)
            PlayAt(crashLowSpeedSource, Maths.Clamp01(volumeFactor * crashLowVolume));
        if (!scrapeNoiseSource.IsPlaying)
        {
            scrapeNoiseSource.Loops = false;
            PlayAt(scrapeNoiseSource, ScrapeVolume(contact, divisor: 1));
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (Listener.IsPaused)
            return;
        scrapeNoiseSource.Volume = ScrapeVolume(contact, divisor: 10);
        HoldScrapeLoop();
    }

    protected override void OnContactEnd(Contact contact)
    {
        // A scraping rim still needs the loop, so the end of a contact must not mute it.
        if (Listener.IsPaused || rimScraping)
            return;
        scrapeNoiseSource.Volume = 0;
        scrapeNoiseSource.Loops = false;
    }

    static void PlayAt(SoundSource source, float volume)
    {
        source.Volume = volume;
        source.Play();
    }

    // A glancing blow scrapes; a head-on one does not.
    float ScrapeVolume(Contact contact, float divisor)
    {
        if (contact.Points.IsEmpty)
            return 0;
        var velocity = contact.RelativeVelocity;
        float glancing = 1 - MathF.Abs(Vector3.Dot(contact.Points[0].Normal, velocity.Normalized));
        return Maths.Clamp01(velocity.Length() / divisor * glancing * scrapeNoiseVolume) * Clock.FrameTime;
    }

    void HoldScrapeLoop()
    {
        scrapeNoiseSource.Loops = true;
        if (!scrapeNoiseSource.IsPlaying)
            scrapeNoiseSource.Play();
        scrapeHeldInStep = physicsStep;
    }

    // The loop lasts while a contact or a rim asks for it in every step. A contact that ends unheard, while sound is
    // paused or when its collider is switched off, would otherwise leave it sounding for good.
    void ReleaseScrapeLoop()
    {
        // OnPhysicsStep counts up before calling this: a hold made in step 7 survives step 8,
        // since 7 >= 7, and lapses in step 9.
        if (!scrapeNoiseSource.Loops || scrapeHeldInStep >= physicsStep - 1)
            return;
        scrapeNoiseSource.Loops = false;
        scrapeNoiseSource.Volume = 0;
    }
}
