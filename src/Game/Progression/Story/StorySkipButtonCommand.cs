using VaredadOrad.UI;

namespace VaredadOrad.Progression;

/// <summary>Skips the whole dialogue: the story stops and its windows close.</summary>
public sealed class StorySkipButtonCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        StoryManager.Instance.OrNull()?.SkipDialog();
    }
}
