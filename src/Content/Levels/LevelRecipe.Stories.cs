using VaredadOrad.Progression;

namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>What the mission description says of the level after its start story, or none.</summary>
    public string? Description { get; private set; }

    /// <summary>A story told before the drive, after the first finish, or both; a failed run shows the failure picture.</summary>
    public LevelRecipe Story(StoryDialogues.Story story) =>
        Place(
            LevelPaths.Story,
            Vector3.Zero,
            0,
            new()
            {
                [StoryLevelElement.DialogStartDataKey] = story.Start ?? new StoryLevelElement.StoryData(),
                [StoryLevelElement.DialogDataKey] = story.End ?? new StoryLevelElement.StoryData(),
            }
        );

    /// <summary>The mission, in a sentence or two, shown once the start story has been told.</summary>
    public LevelRecipe Mission(string description)
    {
        Description = description;
        return this;
    }
}
