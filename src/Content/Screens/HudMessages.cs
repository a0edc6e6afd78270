using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>Short messages in the middle of the screen, above the car: "Crash!", "Have another go!", the 3-2-1 back into play.</summary>
static class HudMessages
{
    const float TextPx = 64;

    public static void Build(SceneObject hud)
    {
        var display = hud.AddChild("Messages", Ui.At(0, 120, -2));
        // Pixels, so that the display's places and rises read as on a 720-high screen.
        display.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        display.Add(new MessageDisplayManager { label = Label });
        display.Add(new MessageManager());
        display.Add(new HintManager());
        Counter(hud);
        Hints(hud);
    }

    /// <summary>A panel under the car's health in which the level's hints type themselves out, two lines at most.</summary>
    static void Hints(SceneObject hud)
    {
        const float width = 560,
            height = 104; // pixels
        var box = hud.AddChild("Hints", Ui.At(0, Ui.Half.Y - 24 - 56 - 24 - height / 2 - 48, -1));
        Widgets.Panel(box, "Back", width, height, Vector3.Zero, alpha: 0.92f);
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
            new MessageLabel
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
