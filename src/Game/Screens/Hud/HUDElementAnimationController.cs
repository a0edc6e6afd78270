using VaredadOrad.Progression;

namespace VaredadOrad.Screens;

/// <summary>
/// Moves a HUD element out of the way while a story dialogue runs and while the level's end plays, and back
/// afterwards. Its tween runs from the element's place on screen at its start to its place off screen at its end.
/// </summary>
public sealed class HUDElementAnimationController : Component
{
    public SceneObjectAnimation? sceneObjectAnimation;
    public bool placeOnScreenAtEndGame = true;
    public List<GUIMember> guiMembers = [];

    bool followsStory;

    protected override void OnCreated() => FollowStory();

    /// <summary>An element made before the story's screens were put in the scene finds them on its first frame.</summary>
    void FollowStory()
    {
        if (followsStory || StoryManager.Instance is not { } story)
            return;
        followsStory = true;
        Listen(story.DialogStarted, HandleDialogStarted);
        Listen(story.DialogFinished, HandleStoryFinished);
        if (StoryMissionDecription.Instance is { } description)
            Listen(description.MissionDescriptionClosed, HandleDialogFinished);
    }

    /// <summary>Where a mission description follows the story, the element waits for it to close instead.</summary>
    void HandleStoryFinished()
    {
        if (StoryMissionDecription.Instance is not { DescribesAfterStory: true })
            HandleDialogFinished();
    }

    protected override void OnFirstFrame()
    {
        FollowStory();
        sceneObjectAnimation ??= Get<SceneObjectAnimation>();
        sceneObjectAnimation?.Rewind();
        foreach (var member in guiMembers)
            member.OrNull()?.Initialize();
    }

    protected override void OnEnabled() =>
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.EndGameAnimationStarted, HandleAnimationStarted);
                Listen(game.GameFinished, HandleGameFinished);
            }
        );

    protected override void OnDisabled()
    {
        if (GameManager.Instance is not { } game)
            return;
        Ignore(game.EndGameAnimationStarted, HandleAnimationStarted);
        Ignore(game.GameFinished, HandleGameFinished);
    }

    void HandleDialogStarted()
    {
        if (SceneObject.IsActive)
            sceneObjectAnimation.OrNull()?.SetLastFrame();
    }

    void HandleDialogFinished()
    {
        if (SceneObject.IsActive)
            sceneObjectAnimation.OrNull()?.PlayReverse();
    }

    void HandleAnimationStarted() => sceneObjectAnimation.OrNull()?.Play();

    void HandleGameFinished()
    {
        if (!placeOnScreenAtEndGame || sceneObjectAnimation is not { } animation)
            return;
        animation.Stop();
        animation.Rewind();
    }
}
