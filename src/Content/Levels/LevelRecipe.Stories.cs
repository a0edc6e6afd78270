using VaredadOrad.Progression;

namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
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
    public LevelRecipe Mission(string description) =>
        Parameter(SetMissionDescription.DescriptionParameter, description);
}
