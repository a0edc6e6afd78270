namespace VaredadOrad.Content;

/// <summary>The HUD, kept to the screen's edges: the clock and stars at the top left, pause at the top right, and the keys of the first level under them.</summary>
static class DrivingHud
{
    public static void Build(SceneObject root, int layer)
    {
        var hud = root.AddChild("Hud", new Vector3(0, 0, 95));
        ClockAndStars(hud);
        PauseButton(hud);
        KeyHints(hud);
        ScreenFrame.DrawAbove(hud, layer);
    }

    static void ClockAndStars(SceneObject hud)
    {
        var corner = hud.AddChild("Clock", Ui.At(-Ui.Half.X + 24 + 176, Ui.Half.Y - 24 - 44));
        Widgets.Panel(corner, "Back", 352, 88, Vector3.Zero, alpha: 0.9f);
        Widgets.Picture(corner, "Icon", Art.ClockIcon(36), Ui.At(-148, 0));
        var time = Widgets.Text(
            corner,
            "Time",
            "0:00.00",
            40,
            Ui.At(-120, 0),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );

        var slots = new StarsBar.Star[3];
        for (var star = 0; star < 3; star++)
            Widgets.Picture(corner, $"Slot {star + 1}", Art.Star(32, lit: false), Ui.At(80 + star * 38, 0));
        for (var slot = 0; slot < 3; slot++)
        {
            var lit = corner.AddChild($"Stars {slot + 1}", Ui.At(118, 0));
            for (var star = 0; star <= slot; star++)
                Widgets.Picture(
                    lit,
                    $"Star {star + 1}",
                    Art.Star(32, lit: true),
                    Ui.At((star - 1) * 38, 0),
                    Widgets.Over
                );
            slots[slot] = new StarsBar.Star { starOn = lit, starAnimation = lit.Add(Blink()) };
        }
        corner.Add(new StarsBar { elapsedTime = time, stars = slots });
    }

    /// <summary>The pulse of the star that is about to be lost; at its middle it stands at rest.</summary>
    static SceneObjectAnimation Blink() =>
        new()
        {
            animationTime = 0.5f,
            wrapMode = AnimationWrapMode.PingPong,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = new Vector3(0.82f, 0.82f, 1),
                    scaleTo = new Vector3(1.18f, 1.18f, 1),
                    ease = Ease.Linear,
                }
            ),
        };

    static void PauseButton(SceneObject hud)
    {
        var button = Widgets.Button(hud, "Pause", "", 72, 72, Ui.At(Ui.Half.X - 24 - 36, Ui.Half.Y - 24 - 36));
        Widgets.Picture(button, "Icon", Art.PauseIcon(32), Vector3.Zero, Widgets.Over);
        button.Add(new OpenMenuCommand { menuName = MenuManager.PauseMenuName });
    }

    /// <summary>The keys of the first level, in a strip under the top edge, clear of the pedals and the wheel.</summary>
    static void KeyHints(SceneObject hud)
    {
        (string[] Keys, string Does)[] hints =
        [
            (["W"], "Drive"),
            (["S"], "Brake"),
            (["A", "D"], "Steer"),
            (["Q"], "Reverse gear"),
            (["SPACE"], "Handbrake"),
            (["ESC"], "Pause"),
        ];
        var strip = hud.AddChild("Keys", Ui.At(0, Ui.Half.Y - 164));
        var row = strip.AddChild("Row");
        var x = 0f;
        foreach (var (keys, does) in hints)
        {
            foreach (var key in keys)
            {
                var cap = Widgets.Text(
                    row,
                    $"Key {key}",
                    key,
                    20,
                    Vector3.Zero,
                    bold: true,
                    color: Ui.White,
                    order: Widgets.Over
                );
                var width = MathF.Max(40, cap.TextSize.X / Ui.Px(1) + 24);
                width = MathF.Ceiling(width / Ui.Grid) * Ui.Grid;
                cap.Transform.LocalPosition = Ui.At(x + width / 2, 0);
                Widgets.Picture(
                    row,
                    $"Cap {key}",
                    Art.Panel(width, 40, 8, Ui.NavyRaised, shadow: false),
                    Ui.At(x + width / 2, 0),
                    Widgets.Face
                );
                x += width + 8;
            }
            var label = Widgets.Text(row, does, does, 20, Ui.At(x, 0), color: Ui.Mist, anchor: TextAnchor.MiddleLeft);
            x += label.TextSize.X / Ui.Px(1) + 32;
        }
        x -= 32;
        row.Transform.LocalPosition = Ui.At(-x / 2, 0);
        Widgets.Panel(
            strip,
            "Back",
            MathF.Ceiling((x + 48) / Ui.Grid) * Ui.Grid,
            72,
            new Vector3(0, 0, 1),
            alpha: 0.9f
        );
        hud.Add(new KeyHints { panel = strip });
    }
}
