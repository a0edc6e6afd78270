/*
 * Builds a floating text and the ground zone that goes with it, then joins label, zone trigger and
 * fade in one TextTrigger on the root.
 */
using VaredadOrad.AnimationContainers;
using VaredadOrad.Levels;

namespace VaredadOrad.Content;

/// <summary>A word to the driver that hangs in the air over a place and fades in while the car is there.</summary>
public static class PickupsSigns
{
    public static SceneObject Sign()
    {
        var root = new SceneObject("Sign");
        var text = root.AddChild("Text", new Vector3(0, 2.6f, 0));
        var label = text.Add(
            new TextLabel
            {
                Text = "",
                Size = 0.8f,
                Font = Font.ExtraBold,
                TextColor = Color.Hex(0xFFC233),
                Anchor = TextAnchor.MiddleCenter,
                Order = 3000,
            }
        );
        // The fade acts on the label made above, and its clock is then set to game time.
        var fade = text.Add(Widgets.FadeIn(label, to: 1, seconds: 0.4f));
        fade.timeMode = TimeMode.GameTime;
        // The zone covers 5 m by 8 m from the ground up to 2 m, which leaves the text, at 2.6 m,
        // above it.
        var zone = root.AddChild("Zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(5, 2, 8),
            }
        );
        var trigger = zone.Add(new TriggerObject());
        root.Add(
            new TextTrigger
            {
                font = text.Add(new Label()),
                trigger = trigger,
                fontAnimation = fade,
            }
        );
        return root;
    }
}
