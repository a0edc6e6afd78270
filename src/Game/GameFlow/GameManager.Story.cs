using VaredadOrad.Progression;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    /// <summary>After a fresh load, a level with a start story tells it first and reports itself loaded at its end.</summary>
    bool PlayStartStory()
    {
        if (StoryManager.Instance is not { HasStartStory: true } story)
            return false;
        Listen(story.DialogFinished, HandleStartDialogFinished);
        story.PlayDialog(DialogType.Start);
        return true;
    }

    void HandleStartDialogFinished()
    {
        StopListeningToStory();
        SignalLoadingFinished();
    }

    /// <summary>
    /// The first finish of a level with an end story tells it, and a failed story level shows the failure picture;
    /// either way the end screen follows the story's end. The level stands still meanwhile, so that the run's clock
    /// stops where the run ended.
    /// </summary>
    public bool ShowStory()
    {
        if (StoryManager.Instance is not { } story)
            return false;
        var ending = story.HasEndStory && GameResult == GameResult.Finished && !wasFinished;
        var failing = !ending && GameResult == GameResult.Failed && Find.First<StoryLevelElement>() is not null;
        if (!ending && !failing)
            return false;
        PauseLevel(true, false);
        Listen(story.DialogFinished, HandleDialogFinished);
        if (ending)
            story.PlayDialog(DialogType.End);
        else
            story.PlayLvlFailedAnimation();
        return true;
    }

    public void HandleDialogFinished()
    {
        StopListeningToStory();
        if (gameState == GameState.EndGameAnimation)
            ShowEndScreen();
    }

    /// <summary>A load or restart leaves no story of the run before waiting to move the game on.</summary>
    void StopListeningToStory()
    {
        if (StoryManager.Instance is not { } story)
            return;
        Ignore(story.DialogFinished, HandleStartDialogFinished);
        Ignore(story.DialogFinished, HandleDialogFinished);
    }
}
