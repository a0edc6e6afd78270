using VaredadOrad.InputManagement;

namespace VaredadOrad.Content;

/// <summary>The HUD, kept to the screen's edges: the clock and stars at the top left, the view switches at the bottom, pause with the horn beside it, the view, the blinkers, the wipers and the siren down the right with the rewind beside the view, the keys of the first level under the clock, and the car's health at the top.</summary>
static class DrivingHud
{
    public static void Build(SceneObject root, int layer)
    {
        var hud = root.AddChild("Hud", new Vector3(0, 0, 95));
        ClockAndStars(hud);
        PauseButton(hud);
        ViewButton(hud);
        ViewSwitches(hud);
        if (App.Current.Options.IsDeveloper)
            CameraTuning(hud);
        HornButton(hud);
        RewindButton(hud);
        LampButtons(hud);
        CarButtons(hud);
        KeyHints(hud);
        HealthBar.Build(hud);
        FlightHud.Build(hud);
        SpeedDial.Build(hud);
        CabinDashboard.Build(hud);
        BusHud.Build(hud);
        LevelWidgets(hud);
        HudMakesWay.ByEdges(hud);
        ScreenFrame.DrawAbove(hud, layer);
    }

    /// <summary>
    /// The upright game's share of it: only what a level's own goals show, the pickups, the car to follow, the
    /// messages and the parking precision; its own controls, health and pause stand on its canvas.
    /// </summary>
    public static void BuildUpright(SceneObject root, int layer)
    {
        var hud = root.AddChild("Hud", new Vector3(0, 0, 95));
        LevelWidgets(hud);
        ScreenFrame.DrawAbove(hud, layer);
    }

    static void LevelWidgets(SceneObject hud)
    {
        PickupsHud.Build(hud);
        FollowHud.Build(hud);
        HudMessages.Build(hud);
        PrecisionBar.Build(hud);
    }

    static void ClockAndStars(SceneObject hud)
    {
        var corner = hud.AddChild("Clock", Ui.At(-Ui.Half.X + 24 + 176, Ui.Half.Y - 24 - 44));
        // On a small screen the clock is drawn larger, to be read at a glance.
        corner.Add(new ScaleObjectToDevice { newScale = 1.25f });
        Widgets.Panel(corner, "Back", 352, 88, Vector3.Zero, alpha: 0.9f);
        var icon = Widgets.Picture(corner, "Icon", Art.ClockIcon(36), Ui.At(-148, 0));
        // A squarer screen has less room across, so the icon gives way a little.
        icon.SceneObject.Add(
            new SetSpriteScaleToAspect
            {
                sprite = icon,
                aspectMin = new Vector2(4, 3),
                aspectMax = new Vector2(16, 9),
                scaleMin = 0.85f,
                scaleMax = 1,
            }
        );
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
        TimeLeftBar(corner);
    }

    /// <summary>
    /// A thin bar along the foot of the clock: full until the time left falls below the level's target time, then
    /// running out with it.
    /// </summary>
    static void TimeLeftBar(SceneObject corner)
    {
        const float width = 300; // pixels
        var strip = corner.AddChild("Time bar", Ui.At(0, -33));
        Widgets.Block(strip, "Track", new Vector2(width, 6), Ui.NavyDeep, Vector3.Zero, Widgets.Face);
        var fill = strip.AddChild("Time left", Ui.At(-width / 2, 0));
        Widgets.Block(fill, "Fill", new Vector2(width, 6), Ui.Mist, Ui.At(width / 2, 0, -1), Widgets.Face);
        // Its own strip goes where the level has no time limit; the clock stays.
        strip.Add(new TimeProgressBar { bar = fill.Transform });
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

    /// <summary>Under pause: steps the camera through the views of the vehicle; the C key presses it too.</summary>
    static void ViewButton(SceneObject hud)
    {
        var button = Widgets.Button(hud, "View", "", 72, 72, Ui.At(Ui.Half.X - 24 - 36, Ui.Half.Y - 24 - 72 - 16 - 36));
        Widgets.Picture(button, "Icon", Art.CameraIcon(40), Vector3.Zero, Widgets.Over);
        button.Add(
            new ToggleView
            {
                views =
                [
                    new(CameraType.Outside, RelativeCameraPosition.Center),
                    new(CameraType.Outside, RelativeCameraPosition.Back),
                    new(CameraType.Outside, RelativeCameraPosition.Left),
                    new(CameraType.Outside, RelativeCameraPosition.Front),
                    new(CameraType.Outside, RelativeCameraPosition.Right),
                    new(CameraType.Cabin, RelativeCameraPosition.Back),
                ],
            }
        );
        button.Add(
            new ControllerHudButtonWrapper { button = DeviceButton.View, target = button.Get<ObserverCollider>()! }
        );
    }

    /// <summary>
    /// At the bottom edge: a switch for each of the views that the game itself turns to, of which the chosen one is lit
    /// and none while a drag has the camera.
    /// </summary>
    static void ViewSwitches(SceneObject hud)
    {
        const float width = 80,
            height = 36,
            gap = 8; // pixels
        (RelativeCameraPosition Position, string Caption)[] views =
        [
            (RelativeCameraPosition.Back, "BEHIND"),
            (RelativeCameraPosition.Front, "FRONT"),
            (RelativeCameraPosition.Bonnet, "HIGH"),
            (RelativeCameraPosition.Center, "TOP"),
        ];
        var at = Ui.At(0, -Ui.Half.Y + 24 + height / 2);
        var row = hud.AddChild("Views", at);
        // A squarer screen brings the pedals' tops nearer the middle, so the row stands higher, clear of them.
        var raised = at + Ui.At(0, 2 * height);
        row.Add(
            new SetPositionOnDevice
            {
                iPad = raised,
                iPhone4 = raised,
                iPhone5 = at,
            }
        );
        for (var i = 0; i < views.Length; i++)
        {
            var (position, caption) = views[i];
            var x = (i - (views.Length - 1) / 2f) * (width + gap);
            var view = Widgets.Button(
                row,
                $"{position} view",
                caption,
                width,
                height,
                Ui.At(x, 0),
                captionPx: 18,
                kind: new SwitchButton()
            );
            view.Add(new CameraPositionCommand { cameraType = CameraType.Outside, cameraPosition = position });
        }
        row.Add(new SwitchButtonGroup());
    }

    /// <summary>Beside the pause button: sounds the car's horn; the H key presses it too.</summary>
    static void HornButton(SceneObject hud)
    {
        var button = Widgets.Button(hud, "Horn", "", 72, 72, Ui.At(Ui.Half.X - 24 - 72 - 16 - 36, Ui.Half.Y - 24 - 36));
        Widgets.Picture(button, "Icon", Art.HornIcon(40), Vector3.Zero, Widgets.Over);
        button.Add(new CarHornCommand());
        button.Add(
            new ControllerHudButtonWrapper { button = DeviceButton.Horn, target = button.Get<ObserverCollider>()! }
        );
    }

    /// <summary>
    /// Beside the view: opens the rewind window over the last seconds of the drive; the R key presses it too. It is
    /// there only where the drive can be rewound, and only while it is being recorded.
    /// </summary>
    static void RewindButton(SceneObject hud)
    {
        var rewindable = hud.AddChild("Rewindable");
        rewindable.Add(new ShowElementWithGameRecorder());
        var button = Widgets.Button(
            rewindable,
            "Rewind",
            "",
            72,
            72,
            Ui.At(Ui.Half.X - 24 - 72 - 16 - 36, Ui.Half.Y - 24 - 72 - 16 - 36)
        );
        Widgets.Picture(button, "Icon", Art.RewindIcon(40), Vector3.Zero, Widgets.Over);
        button.Add(new StartRewindCommand());
        button.Add(new ShowElementWithGameRecorderState { stateEnabled = GameStateRecorder.RecorderState.Recording });
        button.Add(
            new ControllerHudButtonWrapper { button = DeviceButton.Rewind, target = button.Get<ObserverCollider>()! }
        );
        hud.Add(new RewindMenuController());
        RewindOffer(hud);
    }

    /// <summary>
    /// Under the speed dial, for a few seconds after a bump the car lives through: a button that takes it back, as
    /// the rewind button would.
    /// </summary>
    static void RewindOffer(SceneObject hud)
    {
        var offer = hud.AddChild("Rewind offer", Ui.At(Ui.Half.X - 362, Ui.Half.Y - 236, -1));
        var button = Widgets.Button(offer, "Take it back", "TAKE IT BACK", 260, 64, Vector3.Zero, Widgets.Look.Main);
        button.Add(new StartRewindCommand());
        var pop = offer.Add(Widgets.Pop(0.3f, from: 0));
        offer.Add(new RewindOnDemandAnimationController { sceneObjectAnimation = pop });
    }

    /// <summary>Under the view: the blinkers, the wipers, and beside them the siren's switch in a level that has a siren.</summary>
    static void LampButtons(SceneObject hud)
    {
        const float size = 72; // pixels
        var x = Ui.Half.X - 24 - size / 2;
        float Row(int row) => Ui.Half.Y - 24 - size / 2 - row * (size + 16);
        foreach (var right in (bool[])[false, true])
        {
            var name = right ? "Right blinker" : "Left blinker";
            var button = Widgets.Button(hud, name, "", size, size, Ui.At(x, Row(right ? 3 : 2)));
            Widgets.Picture(button, "Icon", Art.BlinkerIcon(40, right), Vector3.Zero, Widgets.Over);
            button.Add(new BlinkersCommand { left = !right });
        }
        var wipers = Widgets.Button(hud, "Wipers", "", size, size, Ui.At(x, Row(4)), kind: new SwitchButton());
        Widgets.Picture(wipers, "Icon", Art.WipersIcon(40), Vector3.Zero, Widgets.Over);
        wipers.Add(new WipersCommand());
        var holder = hud.AddChild("Siren switch", Ui.At(x - size - 16, Row(4)));
        var siren = Widgets.Button(holder, "Siren", "", size, size, Vector3.Zero, kind: new SwitchButton());
        var silent = Widgets.Picture(siren, "Icon", Art.SirenIcon(40), Vector3.Zero, Widgets.Over).SceneObject;
        var lit = Widgets.Picture(siren, "Lit icon", Art.SirenIcon(40, lit: true), Vector3.Zero, Widgets.Over);
        siren.Add(new SwitchObjectCommand { stateOn = lit.SceneObject, stateOff = silent });
        holder.Add(new ToggleSirenCommand());
    }

    /// <summary>
    /// Beside the blinkers: the settings, which pause the drive while they are open, the cruise control of a car, and
    /// the seatbelt that the bus's passengers want fastened.
    /// </summary>
    static void CarButtons(SceneObject hud)
    {
        const float size = 72; // pixels
        var x = Ui.Half.X - 24 - size / 2 - (size + 16);
        float Row(int row) => Ui.Half.Y - 24 - size / 2 - row * (size + 16);
        var settings = Widgets.Button(hud, "Settings button", "", size, size, Ui.At(x, Row(2)));
        Widgets.Picture(settings, "Icon", Art.GearIcon(40), Vector3.Zero, Widgets.Over);
        settings.Add(new OpenMenuCommand { menuName = SettingsWindow.MenuName });

        Widgets
            .Button(hud, "Cruise", "CRUISE", size, size, Ui.At(x, Row(3)), captionPx: 16)
            .Add(new SpeedControlCommand());
        var bus = hud.AddChild("Bus buttons");
        bus.Add(new ShowElementWithVehicle { gameModeActive = VehicleType.Bus });
        Widgets
            .Button(bus, "Seatbelt", "BELT", size, size, Ui.At(x - size - 16, Row(3)), captionPx: 18)
            .Add(new SeatbeltCommand());
    }

    /// <summary>
    /// In a developer's build, in a row under the car's health: buttons that nudge the point the camera looks at while held, put it back
    /// on the car, and pin it where it is.
    /// </summary>
    static void CameraTuning(SceneObject screen)
    {
        // The row runs between the clock and the dial, so a squarer screen has no room for it.
        var hud = screen.AddChild("Camera tuning");
        hud.Add(new EnableOnRatio { enableRatio = 1.7f });
        (string Caption, CameraDirectionAxis Axis)[] moves =
        [
            ("X+", CameraDirectionAxis.Plus_X_Axis),
            ("X-", CameraDirectionAxis.Minus_X_Axis),
            ("Y+", CameraDirectionAxis.Plus_Y_Axis),
            ("Y-", CameraDirectionAxis.Minus_Y_Axis),
            ("Z+", CameraDirectionAxis.Plus_Z_Axis),
            ("Z-", CameraDirectionAxis.Minus_Z_Axis),
            ("CAR", CameraDirectionAxis.none),
        ];
        const float pitch = 64; // pixels from one button's middle to the next
        var left = -moves.Length * pitch / 2;
        var y = Ui.Half.Y - 24 - 56 - 16 - 24;
        for (var i = 0; i < moves.Length; i++)
        {
            var (caption, axis) = moves[i];
            Widgets
                .Button(hud, $"Target {caption}", caption, 56, 48, Ui.At(left + i * pitch, y), captionPx: 18)
                .Add(new MoveCameraTargetCommand { ButtonAxis = axis });
        }
        Widgets
            .Button(hud, "Pin Target", "PIN", 56, 48, Ui.At(left + moves.Length * pitch, y), captionPx: 18)
            .Add(new DisconnectCameraTargetCommand());
    }

    /// <summary>The keys of the first level, listed down the left edge under the clock, clear of the bay and the wheel.</summary>
    static void KeyHints(SceneObject hud)
    {
        (string[] Keys, string Does)[] hints =
        [
            (["W"], "Drive"),
            (["S"], "Brake"),
            (["A", "D"], "Steer"),
            (["Q"], "Forward / reverse"),
            (["SPACE"], "Handbrake"),
            (["R"], "Rewind"),
            (["ESC"], "Pause"),
        ];
        const float width = 352; // pixels, as wide as the clock above
        const float rowHeight = 32; // pixels: seven rows stay clear of the wheel below
        var height = 16 + hints.Length * rowHeight;
        var left = -Ui.Half.X + 24;
        var strip = hud.AddChild("Keys", Ui.At(left + width / 2, Ui.Half.Y - 24 - 88 - 12 - height / 2));
        Widgets.Panel(strip, "Back", width, height, new Vector3(0, 0, 1), alpha: 0.9f);
        for (var i = 0; i < hints.Length; i++)
        {
            var y = height / 2 - 8 - rowHeight / 2 - i * rowHeight;
            KeyRow(strip, hints[i], new Vector2(-width / 2 + 16, y), labelAt: -width / 2 + 136);
        }
        hud.Add(new KeyHints { panel = strip });
    }

    /// <summary>One hint: its key caps from a point, and what they do from a column.</summary>
    static void KeyRow(SceneObject strip, (string[] Keys, string Does) hint, Vector2 at, float labelAt)
    {
        var x = at.X;
        foreach (var key in hint.Keys)
        {
            var cap = Widgets.Text(strip, $"Key {key}", key, 20, Vector3.Zero, bold: true, order: Widgets.Over);
            var width = MathF.Ceiling(MathF.Max(40, cap.TextSize.X / Ui.Px(1) + 24) / Ui.Grid) * Ui.Grid;
            cap.Transform.LocalPosition = Ui.At(x + width / 2, at.Y);
            var face = Art.Panel(width, 28, 8, Ui.NavyRaised, shadow: false);
            Widgets.Picture(strip, $"Cap {key}", face, Ui.At(x + width / 2, at.Y), Widgets.Face);
            x += width + 8;
        }
        Widgets.Text(
            strip,
            hint.Does,
            hint.Does,
            20,
            Ui.At(labelAt, at.Y),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
    }
}
