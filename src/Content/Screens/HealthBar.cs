using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>The car's health at the top of the HUD: a bar that shrinks from the right with each hit and blinks when low.</summary>
static class HealthBar
{
    const float Width = 240; // pixels at full health
    const float Least = 16; // pixels
    static readonly Color Healthy = Color.Hex(0x35D07F);

    public static void Build(SceneObject hud)
    {
        // Between the clock and the buttons when the screen is wide; under the buttons when it stands upright.
        var at = Ui.IsPortrait
            ? Ui.At(Ui.Half.X - 24 - 168, Ui.Half.Y - 24 - 176 - 16 - 28)
            : Ui.At(0, Ui.Half.Y - 24 - 28);
        var strip = hud.AddChild("Health", at);
        Widgets.Panel(strip, "Back", 336, 56, new Vector3(0, 0, 1), alpha: 0.9f);
        Widgets.Text(
            strip,
            "Caption",
            "CAR",
            20,
            Ui.At(-152, 0),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        Widgets.Block(strip, "Track", new Vector2(Width, 20), Ui.NavyDeep, Ui.At(-92 + Width / 2, 0), Widgets.Face);
        var holder = strip.AddChild("Bar", Ui.At(-92, 0));
        holder.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        var bar = holder.Add(
            new BorderedSprite
            {
                Size = new Vector2(Width, 20),
                Pivot = new Vector2(0, 0.5f),
                Color = Healthy,
                Order = Widgets.Over,
            }
        );
        var blink = holder.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.4f,
                wrapMode = AnimationWrapMode.PingPong,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.SpriteColor,
                        colorFrom = Healthy,
                        colorTo = Ui.Failure,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        hud.Add(
            new VehicleHealthManager
            {
                lifeBar_max = Width,
                lifeBar_min = Least,
                lifeBar_normal = bar,
                bar_normal = blink,
            }
        );
    }
}
