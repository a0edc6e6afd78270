using VaredadOrad.GameFlow;

namespace VaredadOrad.Progression;

/// <summary>The level element that carries a story level's two dialogues: one before the drive and one after the first finish.</summary>
public sealed class StoryLevelElement : LevelElement
{
    public const string DialogStartDataKey = "dialogStartData";
    public const string DialogDataKey = "dialogData";

    /// <summary>A dialogue: its speeches in order, its characters' pictures and the picture behind it.</summary>
    [Stored]
    public sealed class StoryData
    {
        public List<LineData>? dialogText { get; set; }
        public List<AvatarTextures>? avatars { get; set; }
        public string? backgroundTexturePath { get; set; }

        public bool HasSpeeches => dialogText is { Count: > 0 };
    }

    public StoryData? storyStartData;
    public StoryData? storyData;

    /// <summary>Both keys are expected; one that is missing or of another kind leaves that dialogue out.</summary>
    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        storyData = elementParameters?.GetValueOrDefault(DialogDataKey) as StoryData;
        storyStartData = elementParameters?.GetValueOrDefault(DialogStartDataKey) as StoryData;
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters ??= [];
        if (storyData is not null)
            elementParameters[DialogDataKey] = storyData;
        if (storyStartData is not null)
            elementParameters[DialogStartDataKey] = storyStartData;
    }
}
