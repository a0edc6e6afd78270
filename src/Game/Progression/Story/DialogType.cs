namespace VaredadOrad.Progression;

/// <summary>Which of a story level's dialogues plays: before the drive, or after the first finish.</summary>
public enum DialogType
{
    Start = 0,
    End = 1,
}
