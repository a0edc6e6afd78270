namespace VaredadOrad.UI;

/// <summary>A press that does nothing: every level is opened by playing, or by a video, one at a time.</summary>
public sealed class UnlockAllLevelsCommand : ButtonCommand;
