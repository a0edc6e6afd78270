/*
 * Checks when a HUD element slides off the screen and when it returns, around the end of a level
 * and around its opening story. Element builds one whose resting place is x = 0 and whose hidden
 * place is x = 100, so its x alone tells where it is. The tests bring the level to a given stage,
 * allow time for the slide and read that x.
 */
using VaredadOrad.Screens;
using static VaredadOrad.Tests.StoryStage;

namespace VaredadOrad.Tests;

public sealed class HUDElementAnimationControllerTests
{
    /// <summary>An element that slides from x 0 on screen to x 100 off it.</summary>
    static (Transform Element, HUDElementAnimationController Controller) Element()
    {
        // The object is spawned only after both components are attached and linked, so the
        // controller has its animation from the start.
        var draft = new SceneObject("Clock");
        var tween = draft.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.2f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData { positionTo = new Vector3(100, 0, 0), ease = Ease.Linear }
                ),
            }
        );
        var controller = draft.Add(new HUDElementAnimationController { sceneObjectAnimation = tween });
        return (draft.Spawn().Transform, controller);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void The_element_leaves_as_the_end_plays_and_is_back_on_the_end_screen_unless_told_to_stay_away(
        bool placeOnScreenAtEndGame,
        float endsAt
    )
    {
        using var app = new TestApp();
        var (element, controller) = Element();
        controller.placeOnScreenAtEndGame = placeOnScreenAtEndGame;
        // The end animation gives the element a stretch of time to be away before the end screen
        // decides where it finishes.
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        Assert.Equal(0, element.LocalPosition.X);

        app.DriveIntoFinish(manager);
        // Half a second is well over the 0.2 the slide takes, so the element has arrived by the
        // time it is read.
        app.RunFor(0.5f);
        Assert.Equal(100, element.LocalPosition.X, 1);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
        app.Run();

        Assert.Equal(endsAt, element.LocalPosition.X, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_element_is_away_while_the_story_is_told_and_back_after_it_or_after_the_mission_that_follows(
        bool described
    )
    {
        using var app = new TestApp();
        var story = Build();
        var description = Window(StoryMissionDecription.MenuName);
        description.SceneObject.Add(new StoryMissionDecription());
        var (element, _) = Element();
        // The first level of the list describes its mission after the story; the second does not.
        InstallLevel(Dialogue(Says("Ann", "hello")), null, "level02");
        InstallLevel(Dialogue(Says("Ann", "hello")), null);
        // Choosing level02 gives the case in which play follows the story directly.
        if (!described)
            GameSettings.Instance.levelSettings.LevelName = "level02";
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntil(() => story.CurrentDialog is not null, 5);
        app.Run(2);
        Assert.Equal(100, element.LocalPosition.X, 1);

        app.RunUntilWaiting(manager);
        app.RunFor(0.5f);
        // Without a description the element is back at 0. With one it stays at 100, because the
        // level is still held behind the mission window.
        Assert.Equal(described ? 100 : 0, element.LocalPosition.X, 1);
        if (!described)
            return;
        Assert.True(manager.IsPaused);
        // Closing the description is the step that lets the element return, so it is checked at 0
        // only after this call.
        StoryMissionDecription.Instance!.OnMissionDescriptionClosed();
        app.RunFor(0.5f);
        Assert.Equal(0, element.LocalPosition.X, 1);
    }
}
