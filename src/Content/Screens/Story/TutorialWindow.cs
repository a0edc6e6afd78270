/*
 * Builds the window that teaches driving: a veil, a titled panel, four lesson sections, two
 * closing lines and the Next and Skip buttons. Build makes them all at once and puts an animation
 * on each part of the lesson; Section lays out keys, words and picture, while Grow, Fade and Turn
 * only configure animations. The animations then go to a TutorialPopup on the window. Sections and
 * closing lines share the middle of the panel and nothing here hides them, so showing them in turn
 * is left to the popup.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The first level's lesson, over the paused game: how to steer, drive, brake and change direction, a part at a time,
/// with the keys and the on-screen controls side by side, and then where to park.
/// </summary>
static class TutorialWindow
{
    /// <summary>
    /// The window, the Skip button's close command and the popup must agree on this name, so it is
    /// taken from TutorialPopup rather than typed again.
    /// </summary>
    public const string MenuName = TutorialPopup.MenuName;

    const float Width = 720; // pixels
    const float Height = 400;

    public static void Build(SceneObject root, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth: -67);
        ScreenFrame.Veil(window, 0.45f);
        var panel = window.AddChild("Panel");
        Widgets.Panel(panel, "Back", Width, Height, new Vector3(0, 0, 0.5f));
        var main = Widgets.Text(panel, "Title", "HOW TO DRIVE", 44, Ui.At(0, 148), bold: true, color: Ui.Amber);

        var steer = Section(panel, "Steer", ["A", "D"], "Steer with A and D,\nor turn the wheel");
        // The wheel is added here and not through Section because Build needs the picture itself,
        // to put the turn animations on it. As a child of the section it still grows with the
        // rest.
        var wheel = Widgets.Picture(steer, "Wheel", ControlArt.Current.Wheel, Ui.At(200, -4));
        wheel.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var throttle = Section(
            panel,
            "Drive",
            ["W"],
            "W, or the green pedal,\ndrives the car",
            ControlArt.Current.Throttle
        );
        var brake = Section(
            panel,
            "Brake",
            ["S"],
            "S, or the red pedal,\nbrakes and holds it",
            ControlArt.Current.Brake
        );
        var gears = Section(
            panel,
            "Gears",
            ["Q"],
            "Q, or the stick, switches\nbetween forward and reverse",
            ControlArt.Current.GearSlot
        );
        var final = Widgets.Text(
            panel,
            "Final lesson",
            "Now park in the green bay",
            34,
            Ui.At(0, 36),
            bold: true,
            color: Ui.Success
        );
        var final2 = Widgets.Text(
            panel,
            "Final 2",
            "Stop inside it, and the count does the rest",
            24,
            Ui.At(0, -24),
            color: Ui.Mist
        );

        // Next carries no command; the popup gets its collider below. The position is the button's
        // centre, 24 pixels clear of the panel's edges: x is 360 - 24 - 80 = 256 and y is -200 +
        // 24 + 28 = -148.
        var next = Widgets.Button(
            panel,
            "Next",
            "NEXT",
            160,
            56,
            Ui.At(Width / 2 - 24 - 80, -Height / 2 + 24 + 28, -1),
            Widgets.Look.Main
        );
        var skip = Widgets.Button(
            panel,
            "Skip tutorial",
            "SKIP",
            160,
            56,
            Ui.At(-Width / 2 + 24 + 80, -Height / 2 + 24 + 28, -1)
        );
        skip.Add(new CloseMenuCommand { menuName = MenuName });

        // wheel_1 and wheel_2 are two animations on one picture, to -70 and to 70 degrees. Both
        // drive the same rotation, so they only read as turns when played one after the other.
        window.Add(
            new TutorialPopup
            {
                menuName = MenuName,
                mainText = main.SceneObject.Add(Fade(0.4f)),
                wheelText = steer.Add(Grow(0.35f)),
                wheel_1 = wheel.SceneObject.Add(Turn(-70)),
                wheel_2 = wheel.SceneObject.Add(Turn(70)),
                throttleText = throttle.Add(Grow(0.35f)),
                breakText = brake.Add(Grow(0.35f)),
                gearBoxText = gears.Add(Grow(0.35f)),
                finalText = final.SceneObject.Add(Grow(0.35f)),
                final_2_text = final2.SceneObject.Add(Grow(0.35f)),
                nextButton = next.Get<ObserverCollider>(),
            }
        );
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>One part of the lesson: its keys as caps at the left, what they do, and the control's picture at the right.</summary>
    static SceneObject Section(SceneObject panel, string name, string[] keys, string does, Drawing? control = null)
    {
        var section = panel.AddChild($"{name} lesson", Ui.At(0, 12));
        // The left edge of the next cap, from -304. Each key moves it on by 80, a 64-pixel cap and
        // a gap of 16, so the words start at -208 after one key and at -128 after two.
        var x = -Width / 2 + 56f;
        foreach (var key in keys)
        {
            Widgets.Picture(
                section,
                $"Cap {key}",
                Art.Panel(64, 64, 12, Ui.NavyRaised),
                Ui.At(x + 32, 0, -0.1f),
                Widgets.Face
            );
            Widgets.Text(section, $"Key {key}", key, 30, Ui.At(x + 32, 0, -0.2f), bold: true);
            x += 80;
        }
        Widgets.Text(section, "Does", does, 28, Ui.At(x + 16, 0), anchor: TextAnchor.MiddleLeft);
        if (control is not null)
        {
            var picture = Widgets.Picture(section, "Control", control, Ui.At(250, 0));
            // The longer side sets one scale for both axes, so a wide pedal and a tall one fit the
            // same square undistorted.
            var height = MathF.Max(control.Size.X, control.Size.Y);
            picture.Transform.LocalScale = new Vector3(Ui.Px(140) / height, Ui.Px(140) / height, 1);
        }
        return section;
    }

    /// <summary>
    /// Scales a part up from a thousandth of its size; zero would give a scale that can't be
    /// inverted. EaseOutBack overshoots a little before it settles.
    /// </summary>
    static SceneObjectAnimation Grow(float seconds) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = new Vector3(0.001f, 0.001f, 1),
                    ease = Ease.EaseOutBack,
                }
            ),
        };

    /// <summary>
    /// Despite its name this changes scale, not opacity: the title grows from 0.6 of its size, and
    /// EaseOutQuad slows it to a stop with no overshoot.
    /// </summary>
    static SceneObjectAnimation Fade(float seconds) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = new Vector3(0.6f, 0.6f, 1),
                    ease = Ease.EaseOutQuad,
                }
            ),
        };

    /// <summary>The wheel turns to one side; played twice, it shows the turn twice.</summary>
    static SceneObjectAnimation Turn(float degrees) =>
        new()
        {
            animationTime = 0.9f,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Rotate,
                    rotationFrom = Vector3.Zero,
                    rotationTo = new Vector3(0, 0, degrees),
                    ease = Ease.EaseInOutQuad,
                }
            ),
        };
}
