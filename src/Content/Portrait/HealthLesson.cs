using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>The one-time lesson on the car's health: a card that pops up over the drive, or over the start screen.</summary>
static class HealthLesson
{
    static readonly Vector2 size = new(880, 520);

    /// <summary>Over the drive it stands high, clear of the car; over the start screen, above its panel.</summary>
    public static HealthTutorialPopup Build(SceneObject canvas, Window? startScreen = null)
    {
        var lesson = canvas.AddChild("Health lesson");
        var rect = lesson.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), size, new Vector2(0, 420));
        var group = lesson.Add(
            new CanvasGroup
            {
                Alpha = 0,
                Interactable = false,
                BlocksRaycasts = false,
            }
        );
        lesson.Add(new AnimationController());
        lesson.Add(new CanvasAlpha { alphaGroup = group, duration = 0.25f });
        lesson.Add(
            new LocalScale
            {
                target = lesson.Transform,
                showScale = Vector3.One,
                hideScale = new Vector3(0.8f, 0.8f, 1),
                duration = 0.35f,
            }
        );
        PortraitKit.Panel(lesson, "Background", size, Vector2.Zero, Ui.Navy, 40);
        PortraitMenu.Text(lesson, "Title", "MIND THE PAINT!", 64, new Vector2(0, 170), bold: true, color: Ui.Amber);
        PortraitMenu.Text(
            lesson,
            "Lesson",
            "Every bump costs the car health.\nAt none, mend it with a repair kit.",
            40,
            new Vector2(0, 30),
            color: Ui.White
        );
        var done = lesson.AddChild("Done");
        done.Add(new CanvasRect()).Stretch();
        var popup = lesson.Add(
            new HealthTutorialPopup
            {
                gameplayPosition = new Vector2(0, 420),
                menuPosition = new Vector2(0, 520),
                showOnFinishAnimation = done,
                startScreen = startScreen,
            }
        );
        PortraitKit.Button(done, "Got it", "GOT IT", new Vector2(400, 120), new Vector2(0, -160), Ui.Amber, popup.Hide);
        lesson.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        return popup;
    }
}
