/*
 * Tests the tutorial window that opens over the first level, holds the game paused while its
 * sections play in turn, and lets play resume when it closes. Lesson builds the window before
 * LevelFixture starts a level, since the popup has to be in the scene when the level begins. The
 * tests then close it early, skip a section or load a different level.
 */
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class TutorialPopupTests
{
    static TutorialPopup Lesson()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var draft = new SceneObject(TutorialPopup.MenuName);
        draft.Add(new MenuWindow());
        // Each section is a separate short animation growing from nothing in 0.3 seconds, so
        // IsPlaying tells which section the sequence has reached.
        SceneObjectAnimation Part(string name) =>
            draft
                .AddChild(name)
                .Add(
                    new SceneObjectAnimation
                    {
                        animationTime = 0.3f,
                        animationData = SceneObjectAnimation.Entries(
                            new AnimationData
                            {
                                animationType = AnimationData.AnimationType.Scale,
                                scaleFrom = Vector3.Zero,
                            }
                        ),
                    }
                );
        var lesson = draft.Add(
            new TutorialPopup
            {
                mainText = Part("Title"),
                wheelText = Part("Steer"),
                wheel_1 = Part("Wheel left"),
                wheel_2 = Part("Wheel right"),
                throttleText = Part("Drive"),
                breakText = Part("Brake"),
                gearBoxText = Part("Gears"),
                finalText = Part("Final"),
                final_2_text = Part("Final 2"),
            }
        );
        draft.Spawn();
        return lesson;
    }

    /// <summary>
    /// Looked up afresh on each use, as the menu manager belongs to the running app; the window
    /// must already be spawned or the lookup has nothing to return.
    /// </summary>
    static MenuWindow Window => MenuManager.Instance.GetMenu(TutorialPopup.MenuName)!;

    [Fact]
    public void The_first_level_teaches_once_a_scene_over_the_paused_game_and_play_resumes_when_it_closes()
    {
        using var app = new TestApp();
        Lesson();
        var manager = LevelFixture.Playing(app);
        Assert.True(manager.IsPaused);
        Assert.Equal(MenuWindow.MenuState.Open, Window.CurrentMenuState);

        MenuManager.Instance.CloseMenu(TutorialPopup.MenuName, false);
        app.Run(2);
        Assert.False(manager.IsPaused);
        // The same level starts a second time in the same app, and the window must now stay closed
        // and leave the game running.
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        app.Run(2);

        Assert.Equal(MenuWindow.MenuState.Closed, Window.CurrentMenuState);
        Assert.False(manager.IsPaused);
    }

    [Fact]
    public void Next_cuts_a_section_short_and_the_sequence_then_plays_on_to_its_end_and_closes()
    {
        using var app = new TestApp();
        var lesson = Lesson();
        var manager = LevelFixture.Playing(app);
        app.RunUntil(() => lesson.throttleText.IsPlaying, 10);

        // Raising the flag while the throttle section plays must end that section and bring on the
        // brake section, not close the whole lesson.
        lesson.nextScreen = true;
        app.RunUntil(() => lesson.breakText.IsPlaying, 2);
        Assert.False(lesson.throttleText.IsPlaying);
        // No further input is given, so the remaining sections have to run out and close the
        // window by themselves.
        app.RunUntil(() => Window.CurrentMenuState == MenuWindow.MenuState.Closed, 15);

        Assert.False(lesson.isAnimate);
        Assert.False(manager.IsPaused);
    }

    [Fact]
    public void Another_level_never_teaches()
    {
        using var app = new TestApp();
        Lesson();
        // The level name is set before the game scene starts, so the popup sees level02 from the
        // beginning.
        GameSettings.Instance.levelSettings.LevelName = "level02";
        LevelFixture.Install();
        LevelFixture.Write("level02", LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero)));
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        app.Run(2);

        Assert.Equal(MenuWindow.MenuState.Closed, Window.CurrentMenuState);
        Assert.False(manager.IsPaused);
    }
}
