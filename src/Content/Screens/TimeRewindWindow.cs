using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.Content;

/// <summary>
/// The window that a rewind opens, low on the screen so that the car stays in view: a slider over the last seconds,
/// buttons that scrub back and forwards while held, a replay of the drive from there to now with the interface away,
/// and the resume button, shown once the time has moved back.
/// </summary>
static class TimeRewindWindow
{
    const float Width = 880; // pixels
    const float Height = 216; // pixels
    const float TrackLength = 720; // pixels
    const float ScrubSpeed = 2; // play seconds a frame for each real second held

    public static void Build(SceneObject root, int layer)
    {
        var (rewind, _) = ScreenFrame.Window(root, RewindMenuController.TimeRewindMenuName, depth: -70);
        var bottom = -Ui.Half.Y + 24 + Height / 2;
        var panel = ScreenFrame.SlidingGroup(rewind, "Panel", ScreenEdgePosition.Bottom, Ui.At(0, bottom));
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero);
        Widgets.Text(panel, "Title", "REWIND", 32, Ui.At(-Width / 2 + 88, Height / 2 - 36), bold: true);
        Widgets.Text(
            panel,
            "Hint",
            "Drag back to the moment to drive on from",
            20,
            Ui.At(64, Height / 2 - 36),
            color: Ui.Mist
        );
        var slider = Slider(panel, Ui.At(0, 8, -1));
        ScrubButton(
            panel,
            "Back",
            "<<",
            GameStateRecording.Direction.Decreasing,
            slider,
            Ui.At(-Width / 2 + 80, -60, -1)
        );
        ScrubButton(
            panel,
            "Forward",
            ">>",
            GameStateRecording.Direction.Increasing,
            slider,
            Ui.At(-Width / 2 + 224, -60, -1)
        );
        var replay = Widgets.Button(panel, "Replay", "REPLAY", 160, 64, Ui.At(-Width / 2 + 384, -60, -1));
        replay.Add(
            new MoveRecordingCommand
            {
                direction = GameStateRecording.Direction.Increasing,
                dragSlider = slider,
                PlayWithDisableGUI = true,
            }
        );
        var resume = Widgets.Button(
            panel,
            "Resume",
            "DRIVE ON",
            256,
            64,
            Ui.At(Width / 2 - 160, -60, -1),
            Widgets.Look.Main
        );
        resume.Add(new StopRewindCommand { stopMethod = StopRewindMethod.BulletTime });
        var appear = resume.Add(Widgets.Pop());
        ScreenFrame.DrawAbove(rewind, layer);
        // On the interface root, which is live while the window waits closed, so that it hears the first rewind.
        root.AddChild("Rewind panel").Add(new RewindPanelAnimationController { playButtonAnimation = appear });
    }

    static DragSlider Slider(SceneObject panel, Vector3 at)
    {
        var slider = panel.AddChild("Slider", at);
        Widgets.Block(slider, "Track", new Vector2(TrackLength, 8), Ui.NavyRaised, Vector3.Zero, Widgets.Face);
        var handle = Widgets.Picture(slider, "Handle", Art.Panel(32, 32, 16, Ui.Amber), Vector3.Zero, Widgets.Over);
        slider.Add(new PickBox { Size = new Vector3(Ui.Px(TrackLength + 32), Ui.Px(56), 0) });
        slider.Add(new ObserverCollider());
        var track = slider.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(TrackLength), Ui.Px(8), 0)),
            }
        );
        var drag = slider.Add(
            new DragSlider
            {
                sliderHandle = handle.Transform,
                slideBounds = track,
                defaultValue = 1,
            }
        );
        slider.Add(new GameRewindSliderBinding { slider = drag });
        return drag;
    }

    static void ScrubButton(
        SceneObject panel,
        string name,
        string caption,
        GameStateRecording.Direction direction,
        DragSlider slider,
        Vector3 at
    )
    {
        var button = Widgets.Button(panel, name, caption, 128, 64, at);
        button.Add(
            new MoveRecordingCommand
            {
                direction = direction,
                dragSlider = slider,
                moveSpeed = ScrubSpeed,
            }
        );
    }
}
