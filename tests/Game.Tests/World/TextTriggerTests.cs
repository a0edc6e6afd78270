/*
 * Checks how a sign's text fades as a car made of several colliders comes and goes. The tests hand
 * colliders straight to the trigger's enter and exit calls, so nothing has to overlap in the
 * physics. They then read the fade from the animation's IsPlaying and IsReversed. Each test runs
 * one frame after building the sign, before it uses fontAnimation.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class TextTriggerTests
{
    static TextTrigger Sign()
    {
        // The tree is built unspawned and goes live in one go at the end, once the label, its
        // animation and the zone are in place and the TextTrigger's font and trigger are set.
        var sign = new SceneObject("Sign");
        var label = sign.AddChild("Label");
        var font = label.Add(new Label());
        label.Add(new SceneObjectAnimation());
        var trigger = sign.AddChild("Zone").Add(new TriggerObject());
        var text = sign.Add(new TextTrigger { font = font, trigger = trigger });
        sign.Spawn();
        return text;
    }

    static Collider Part(string name, int layer = Layers.Vehicle)
    {
        var part = SceneObject.Create(name);
        part.Layer = layer;
        return part.Add(new BoxCollider());
    }

    [Fact]
    public void The_text_fades_in_with_the_first_of_the_cars_colliders_and_out_with_the_last_ignoring_others()
    {
        using var app = new TestApp();
        var text = Sign();
        app.Run();
        var animation = text.fontAnimation!;
        Collider[] car = [Part("Front"), Part("Middle"), Part("Back")];
        var walker = Part("Walker", Layers.Traffic);

        text.trigger.CallTriggerEnter(walker);
        Assert.False(animation.IsPlaying);
        foreach (var part in car)
            text.trigger.CallTriggerEnter(part);
        Assert.True(animation.IsPlaying && !animation.IsReversed);

        text.trigger.CallTriggerExit(car[0]);
        text.trigger.CallTriggerExit(car[1]);
        // Three parts went in and two have left, so one still holds the text up. Were the walker's
        // exit counted too, the count would reach zero here and the text would fade out early.
        text.trigger.CallTriggerExit(walker);
        Assert.False(animation.IsReversed);
        text.trigger.CallTriggerExit(car[2]);
        Assert.True(animation.IsPlaying && animation.IsReversed);
    }

    /// <summary>A reset forgets the car inside; its leaving after that is one the sign no longer counts.</summary>
    [Fact]
    public void A_leaving_after_a_reset_is_not_counted_so_the_text_still_fades_in_on_the_next_visit()
    {
        using var app = new TestApp();
        var text = Sign();
        app.Run();
        var car = Part("Car");
        text.trigger.CallTriggerEnter(car);

        text.ResetObjectState();
        text.trigger.CallTriggerExit(car);
        // Stopping the animation makes sure that IsPlaying below can come only from the new entry.
        text.fontAnimation!.Stop();
        text.trigger.CallTriggerEnter(car);

        // The count goes from 1 to 0 at the reset, stays there on the late exit, and returns to 1.
        // Had that exit been counted, it would go to -1 and the new entry would bring it only to
        // 0.
        Assert.Equal(1, text.colliderCount);
        Assert.True(text.fontAnimation.IsPlaying && !text.fontAnimation.IsReversed);
    }
}
