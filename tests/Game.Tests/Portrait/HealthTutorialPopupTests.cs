/*
 * Checks when the lesson about car health appears, during a drive and on the start screen. Lesson
 * assembles a popup with a short fade and a Done object that is revealed once the fade has ended.
 * The popup is then driven from outside, either by the gameplay trigger or by the start window
 * being shown. The static flags of HealthTutorial decide whether the start screen may show it.
 */
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class HealthTutorialPopupTests
{
    static (HealthTutorialPopup Popup, SceneObject Done) Lesson(Window? startScreen = null)
    {
        // The draft gets its components and fields before it goes under the canvas, so the popup
        // enters the scene with its group, controller and start screen already there.
        var draft = new SceneObject("Lesson");
        draft.Add(new CanvasRect());
        var group = draft.Add(new CanvasGroup { Alpha = 0 });
        draft.Add(new AnimationController());
        draft.Add(new CanvasAlpha { alphaGroup = group, duration = 0.1f });
        var done = draft.AddChild("Done");
        draft.Add(
            new HealthTutorialPopup
            {
                gameplayPosition = new Vector2(0, 400),
                menuPosition = new Vector2(0, 500),
                showOnFinishAnimation = done,
                startScreen = startScreen,
            }
        );
        return (SceneObject.Create("Canvas").AddChild(draft).Require<HealthTutorialPopup>(), done);
    }

    [Fact]
    public void TheFirstDamageBringsTheLessonUpAndItsButtonPutsItAway()
    {
        using var app = new TestApp();
        var (popup, done) = Lesson();
        app.Run(2);

        HealthTutorial.TriggerOnGameplay();
        // Done is still hidden right after the trigger, because the fade of 0.1 seconds has not
        // run yet.
        Assert.False(done.IsActiveSelf);
        app.RunFor(1);
        Assert.Equal(new Vector2(0, 400), popup.layoutRect!.AnchoredPosition);
        Assert.True(popup.animationController!.IsVisible);
        Assert.True(done.IsActiveSelf);

        popup.Hide();
        app.RunFor(1);
        Assert.False(popup.SceneObject.IsActiveSelf);
        // It comes back for another trigger, though its object was put away.
        HealthTutorial.TriggerOnGameplay();
        app.RunFor(1);
        Assert.True(popup.animationController.IsVisible);
    }

    [Theory]
    [InlineData(true, false, true, false)] // the lesson of the drive is still to come
    [InlineData(false, true, true, false)] // already shown on the start screen
    [InlineData(false, false, false, false)] // the car is whole
    [InlineData(false, false, true, true)]
    public void TheStartScreenShowsItOnceOnlyAfterTheDriveAndForAHurtCar(
        bool drivePending,
        bool menuShown,
        bool hurt,
        bool shows
    )
    {
        using var app = new TestApp();
        var start = SceneObject.Create("Start").Add(new ShowOnlyWindow());
        var (popup, _) = Lesson(start);
        // The lesson needs the first flag down, the second down and a hurt car, all together. The
        // flags and the health are set before the window is shown, which is the moment they are
        // judged.
        HealthTutorial.Enabled = drivePending;
        HealthTutorial.Showed = menuShown;
        var store = VehicleHealthDataManager.Instance!;
        var car = GameProgress.Vehicle;
        // A whole car has exactly its default health, and a hurt one has 10 less.
        store.SetVehicleCurrentHealth(car, store.GetVehicleDefaultHealth(car) - (hurt ? 10 : 0));
        app.Run(2);

        start.Show();
        app.RunFor(1);
        Assert.Equal(shows, popup.animationController!.IsVisible);
        // Position and flag are checked just for the case that shows, since one of the other cases
        // begins with the flag already set.
        if (shows)
            Assert.Equal((new Vector2(0, 500), true), (popup.layoutRect!.AnchoredPosition, HealthTutorial.Showed));
    }

    /// <summary>
    /// Adds nothing to Window, so showing it does no more than a plain window does.
    /// </summary>
    sealed class ShowOnlyWindow : Window;
}
