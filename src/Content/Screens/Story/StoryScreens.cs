using VaredadOrad.Progression;

namespace VaredadOrad.Content;

/// <summary>
/// The story's screens in the game scene: the dialogue with a speech window for each of two characters, the picture
/// behind the end of a story, the mission description, and the veils that dim the screen or black it out.
/// </summary>
static class StoryScreens
{
    const float WindowWidth = 600; // pixels: two side by side along the bottom edge
    const float BoxWidth = 432;
    const float BoxHeight = 152;
    const float Portrait = 160;

    public static void Build(SceneObject root, SceneObject background, int layer)
    {
        Dialogue(root, Picture(background), layer);
        MissionDescription(root, layer);
        Veils(root);
    }

    /// <summary>The end story's picture, or the failure picture, over the whole screen of the window behind the end.</summary>
    static Sprite Picture(SceneObject background)
    {
        // Over the window's veil, which is already raised to the window's layer.
        var over = background.GetAllInChildren<FlatRenderer>(includeInactive: true).Max(renderer => renderer.Order) + 1;
        var picture = Widgets.Block(
            background,
            "Story Picture",
            new Vector2(Ui.ScreenWidth, Ui.ScreenHeight),
            Color.White,
            new Vector3(0, 0, 0.5f),
            over
        );
        picture.SceneObject.SetActive(false);
        return picture;
    }

    static void Dialogue(SceneObject root, Sprite picture, int layer)
    {
        var (story, _) = ScreenFrame.Window(root, StoryManager.StoryMenuName, depth: -65);
        ScreenFrame.Veil(story, 0.25f);
        // A click anywhere but on a button cuts the current line short.
        var next = story.Add(new UI.Button { buttonAnimationType = UI.Button.ButtonAnimationType.None });

        var windows = new List<StoryLineWindow>
        {
            LineWindow(
                story,
                "Speaker 1",
                new Vector2(-(WindowWidth / 2 + 8), -Ui.Half.Y + 24 + BoxHeight / 2 + 8),
                portraitLeft: true
            ),
            LineWindow(
                story,
                "Speaker 2",
                new Vector2(WindowWidth / 2 + 8, -Ui.Half.Y + 24 + BoxHeight / 2 + 8),
                portraitLeft: false
            ),
        };

        var skip = Widgets.Button(story, "Skip", "SKIP", 144, 56, Ui.At(Ui.Half.X - 24 - 72, Ui.Half.Y - 24 - 28, -1));
        skip.Add(new StorySkipButtonCommand());
        Widgets.Text(
            story,
            "Hint",
            "Click for the next line",
            20,
            Ui.At(0, Ui.Half.Y - 24 - 20),
            color: Ui.White.WithAlpha(0.8f)
        );

        story.Add(
            new StoryManager
            {
                backgroundMaterial = picture,
                lineWindows = windows,
                skipLineButton = next,
                endScreenWaitTime = 2.5f, // real seconds the failure picture stands
            }
        );
        ScreenFrame.DrawAbove(story, layer);
    }

    /// <summary>One character's window: the portrait at its outer side, the speech in a box beside it.</summary>
    static StoryLineWindow LineWindow(SceneObject story, string name, Vector2 at, bool portraitLeft)
    {
        var restingAt = Ui.At(at.X, at.Y);
        var window = story.AddChild(name, restingAt);
        var side = portraitLeft ? -1 : 1;
        var portraitX = side * (WindowWidth / 2 - Portrait / 2);
        var boxX = -side * (WindowWidth / 2 - BoxWidth / 2);

        var avatar = Widgets.Picture(
            window,
            "Portrait",
            Art.Panel(Portrait, Portrait, Portrait / 2, Ui.Navy),
            Ui.At(portraitX, 12),
            Widgets.Face
        );
        var tagAt = Ui.At(portraitX, 12 - Portrait / 2 + 4, -0.2f);
        Widgets.Picture(window, "Name Back", Art.Panel(112, 36, 18, Ui.Amber, shadow: false), tagAt, Widgets.Over);
        var nameTag = Widgets.Text(
            window,
            "Name",
            "",
            22,
            tagAt - new Vector3(0, 0, 0.1f),
            bold: true,
            color: Ui.NavyDeep,
            order: Widgets.Over + 1
        );

        var box = window.AddChild("Speech", Ui.At(boxX, 0));
        Widgets.Panel(box, "Back", BoxWidth, BoxHeight, new Vector3(0, 0, 0.2f));
        Widgets.Picture(
            box,
            "Tail",
            Art.Panel(28, 28, 6, Ui.Navy, shadow: false),
            Ui.At(side * (BoxWidth / 2 - 2), 8, 0.3f)
        );
        var text = Widgets.Text(box, "Line", "", 28, Vector3.Zero, bold: false);
        var layout = text.SceneObject.Add(new SpriteFontLayout { SpriteFont = text, MaxWidth = Ui.Px(BoxWidth - 48) });
        var boxAnimation = box.Add(SpeechPop());

        var bounds = window.Add(new BoundsObject());
        var show = window.Add(Widgets.SlideFrom(ScreenEdgePosition.Bottom, restingAt, bounds, seconds: 0.4f));
        return window.Add(
            new StoryLineWindow
            {
                avatarMaterial = avatar,
                avatarObject = avatar.SceneObject,
                linesFont = layout,
                nameLabel = nameTag,
                showAnimation = show,
                linesBoxAnimation = boxAnimation,
            }
        );
    }

    /// <summary>A speech grows out of nothing with a little overshoot, and shrinks back to nothing.</summary>
    static SceneObjectAnimation SpeechPop() =>
        new()
        {
            animationTime = 0.25f,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = new Vector3(0.001f, 0.001f, 1),
                    ease = Ease.EaseOutBack,
                }
            ),
        };

    /// <summary>After the start story of some levels: what the level asks, and the button that starts it.</summary>
    static void MissionDescription(SceneObject root, int layer)
    {
        var (description, _) = ScreenFrame.Window(root, StoryMissionDecription.MenuName, depth: -66);
        ScreenFrame.Veil(description, 0.5f);
        var panel = ScreenFrame.SlidingGroup(description, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 600, 416, Vector3.Zero);
        Widgets.Text(panel, "Title", "YOUR MISSION", 44, Ui.At(0, 144), bold: true, color: Ui.Amber);
        var text = Widgets.Text(panel, "Description", "", 28, Ui.At(0, 20));
        var layout = text.SceneObject.Add(new SpriteFontLayout { SpriteFont = text, MaxWidth = Ui.Px(480) });
        panel.Add(new SetMissionDescription { label = layout });
        Widgets
            .Button(panel, "Go", "LET'S GO", 240, 72, Ui.At(0, -136, -1), Widgets.Look.Main)
            .Add(new CloseMenuMissionDescription { menuName = StoryMissionDecription.MenuName });
        description.Add(new StoryMissionDecription());
        ScreenFrame.DrawAbove(description, layer + 10);
    }

    /// <summary>A veil for every layer that can be dimmed; the black one covers all, loading aside.</summary>
    static void Veils(SceneObject root)
    {
        var holder = root.AddChild("Dimming", new Vector3(0, 0, 4));
        var size = new Vector2(Ui.ScreenWidth + 64, Ui.ScreenHeight + 64);
        DimmManager.DimmerSetup Veil(DimmLayer layer, Color color, float alpha, int order)
        {
            var veil = Widgets.Block(holder, $"{layer} Veil", size, color, Vector3.Zero, order);
            return new()
            {
                dimmLayer = layer,
                dimmer = veil.SceneObject.Add(new Dimmer { veil = veil, dimmedAlpha = alpha }),
            };
        }
        holder.Add(
            new DimmManager
            {
                dimmers =
                [
                    Veil(DimmLayer.Background, Ui.NavyDeep, 0.5f, 90),
                    Veil(DimmLayer.Popup, Ui.NavyDeep, 0.5f, 240),
                    Veil(DimmLayer.Everything, Ui.NavyDeep, 0.6f, 380),
                    Veil(DimmLayer.TotalBlack, Color.Black, 1, 390),
                    Veil(DimmLayer.PopupCurrency, Ui.NavyDeep, 0.5f, 245),
                ],
            }
        );
    }
}
