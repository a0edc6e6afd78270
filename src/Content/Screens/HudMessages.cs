using VaredadOrad.AnimationContainers;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>Short messages in the middle of the screen, above the car: "Crash!", "Have another go!", the 3-2-1 back into play.</summary>
static class HudMessages
{
    const float TextPx = 64;

    /// <summary>The upright game shows its messages and its counter in canvas text, among its indicators.</summary>
    public static void Build(SceneObject hud)
    {
        var display = hud.AddChild("Messages", Ui.At(0, 120, -2));
        // Pixels, so that the display's places and rises read as on a 720-high screen.
        display.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        if (!Ui.IsPortrait)
        {
            display.Add(new MessageDisplayManager { label = Label });
            display.Add(new MessageManager());
            Counter(hud);
        }
        display.Add(new HintManager());
        Hints(hud);
        SpeechBubble(hud);
    }

    /// <summary>A white bubble with a tail that floats over someone in the level and pops in with what they say.</summary>
    static void SpeechBubble(SceneObject hud)
    {
        var follower = hud.AddChild("Speech", Ui.At(0, 0, -2));
        var above = Vector3.Up * 2.3f; // metres over the speaker's feet
        follower.Add(
            new TranslatePosition
            {
                animSpeed = 12,
                targetOffsetOutsideCam = above,
                targetOffsetCabCam = above,
            }
        );
        var bubble = follower.AddChild("Bubble");
        // The text counts in pixels; the border is drawn at a tenth of its scale.
        bubble.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        bubble.Add(new BoxCollider { Size = Vector3.Zero });
        var borderHolder = bubble.AddChild("Border", new Vector3(0, 0, 0.1f));
        borderHolder.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        var border = borderHolder.Add(
            new BorderedSprite
            {
                Drawing = BubbleArt(),
                Border = new Insets(24, 40, 24, 24),
                BorderScale = 10,
                Order = Widgets.Over + 11,
            }
        );
        var font = bubble.Add(
            new TextLabel
            {
                Text = "",
                Size = 30,
                Font = Font.ExtraBold,
                TextColor = Ui.NavyDeep,
                Order = Widgets.Over + 12,
            }
        );
        var pop = bubble.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.35f,
                timeMode = TimeMode.GameTime,
                firstFrameAction = FirstFrameAction.Rewind,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.Zero,
                        scaleTo = new Vector3(Ui.Px(1), Ui.Px(1), 1),
                        ease = Ease.EaseOutBack,
                    }
                ),
            }
        );
        var bob = follower.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.8f,
                timeMode = TimeMode.GameTime,
                wrapMode = AnimationWrapMode.PingPong,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.One,
                        scaleTo = new Vector3(1.04f, 1.04f, 1),
                        ease = Ease.EaseInOutQuad,
                    }
                ),
            }
        );
        follower.Add(
            new MessageBubble
            {
                border = border,
                font = font,
                offscreenAnimation = pop,
                idleAnimation = bob,
                margin = new Vector2(360, 300),
            }
        );
    }

    /// <summary>A rounded white box with a tail at the bottom middle, its edges kept by the border when it stretches.</summary>
    static Drawing BubbleArt() =>
        new(
            "speech bubble",
            new Vector2(96, 96),
            pen =>
            {
                pen.RoundedRect(new Rect(4, 20, 88, 72), 20, Color.White);
                pen.Polygon([new(36, 22), new(60, 22), new(48, 4)], Color.White);
            }
        );

    const float HintsHeight = 104; // pixels

    // An upright screen has the counters, the radar and the site plan in a column down its left edge, under the
    // indicators of the top row, and the rewind button at its right edge: the box stands between them.
    static float HintsWidth => Ui.IsPortrait ? 384 : 440;
    static float HintsX => Ui.IsPortrait ? -Ui.Half.X + 200 + HintsWidth / 2 : 0;

    /// <summary>The lower edge of the hint box, in pixels above the screen's middle.</summary>
    /// <remarks>Narrow and low enough to clear the dial in the top right corner, high enough to clear the car.</remarks>
    public static float HintsBottom => Ui.Half.Y - (Ui.IsPortrait ? 208 : 176) - HintsHeight;

    /// <summary>A panel under the car's health in which the level's hints type themselves out, two lines at most.</summary>
    static void Hints(SceneObject hud)
    {
        var box = hud.AddChild("Hints", Ui.At(HintsX, HintsBottom + HintsHeight / 2, -1));
        Widgets.Panel(box, "Back", HintsWidth, HintsHeight, Vector3.Zero, alpha: 0.92f);
        var text = Widgets.Text(box, "Hint", "", 26, Ui.At(0, 0), bold: true, order: Widgets.Over);
        var grow = box.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.3f,
                firstFrameAction = FirstFrameAction.Rewind,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = new Vector3(1, 0, 1),
                        scaleTo = Vector3.One,
                        ease = Ease.EaseOutBack,
                    }
                ),
            }
        );
        box.Add(new HintsManager { hintText = text, animationController = grow });
    }

    /// <summary>The big word over the middle that a checkpoint sends: "WAIT!", then "GO!".</summary>
    static void Counter(SceneObject hud)
    {
        // Above the car, which the camera keeps in the middle of the screen.
        var counter = hud.AddChild("Checkpoint counter", Ui.At(0, 200, -2));
        counter.Tag = CheckPointCounter.ObjectTag;
        var text = counter.Add(
            new TextLabel
            {
                Text = "",
                Size = Ui.Px(96),
                Font = Font.ExtraBold,
                Order = Widgets.Over + 10,
            }
        );
        text.Enabled = false;
        counter.Add(new CheckPointCounter { font = text });
    }

    /// <summary>A heavy white line of text with a dark edge, and the warning and star icons that may stand before it.</summary>
    static SceneObject Label()
    {
        var holder = new SceneObject("Message");
        var outline = holder
            .AddChild("Outline", new Vector3(3, -4, 0.1f))
            .Add(
                new TextLabel
                {
                    Text = "",
                    Size = TextPx,
                    Font = Font.ExtraBold,
                    TextColor = Ui.NavyDeep.WithAlpha(0.75f),
                    Order = Widgets.Over + 9,
                }
            );
        var text = holder.Add(
            new TextLabel
            {
                Text = "",
                Size = TextPx,
                Font = Font.ExtraBold,
                Order = Widgets.Over + 10,
            }
        );
        var warning = Icon(holder, "Warning icon", Art.WarningIcon(56));
        var star = Icon(holder, "Star icon", Art.Star(56, lit: true));
        holder.Add(
            new VaredadOrad.Screens.MessageLabel
            {
                label = text,
                outline = outline,
                icons = [warning, star],
            }
        );
        return holder;
    }

    static SceneObject Icon(SceneObject holder, string name, Drawing drawing)
    {
        var icon = holder.AddChild(name);
        // The display counts in pixels; a drawing is sized for the interface camera.
        icon.Transform.LocalScale = new Vector3(1 / Ui.Px(1), 1 / Ui.Px(1), 1);
        icon.Add(
            new Sprite
            {
                Drawing = drawing,
                Size = drawing.Size,
                Order = Widgets.Over + 10,
            }
        );
        icon.SetActive(false);
        return icon;
    }
}
