using VaredadOrad.Progression;

namespace VaredadOrad.Screens;

/// <summary>Opens the mission description, with the level paused, after the start story of certain levels.</summary>
public sealed class StoryMissionDecription : Component
{
    public const string MenuName = "MissionDescription";

    /// <summary>The places in the mode's list of the levels that describe their mission after the story.</summary>
    static readonly int[] describedLevels = [0, 2, 4, 6];

    bool waitsForStory;
    bool isDescribing;

    public Signal MissionDescriptionClosed { get; } = new();

    /// <summary>Whether the end of the story now running opens the description, rather than giving the HUD back.</summary>
    public bool DescribesAfterStory =>
        isDescribing
        || waitsForStory && GameManager.Instance is { } game && Array.IndexOf(describedLevels, game.LevelIndex) >= 0;

    public static StoryMissionDecription? Instance => Find.Cached<StoryMissionDecription>();

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } game)
            Listen(game.GameStarted, HandleGameStarted);
        if (StoryManager.Instance is not { } story)
            return;
        Listen(story.DialogFinished, HandleDialogFinished);
        waitsForStory = true;
    }

    /// <summary>Raised by the command that closes the description; the HUD comes back on it.</summary>
    public void OnMissionDescriptionClosed()
    {
        isDescribing = false;
        MissionDescriptionClosed.Raise();
    }

    void HandleDialogFinished()
    {
        var describes = DescribesAfterStory;
        StopWaitingForStory();
        if (!describes)
            return;
        isDescribing = true;
        GameManager.Instance!.PauseLevel(true);
        MenuManager.Instance.OpenMenu(MenuName);
    }

    /// <summary>Once the drive has begun, a story that ends opens nothing.</summary>
    void HandleGameStarted()
    {
        if (GameManager.Instance is { } game)
            Ignore(game.GameStarted, HandleGameStarted);
        StopWaitingForStory();
    }

    void StopWaitingForStory()
    {
        waitsForStory = false;
        if (StoryManager.Instance is { } story)
            Ignore(story.DialogFinished, HandleDialogFinished);
    }
}
