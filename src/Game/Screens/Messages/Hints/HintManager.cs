using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Screens;

/// <summary>Where the level's elements ask for a hint; the level's hint box shows it.</summary>
public sealed class HintManager : Component
{
    public static HintManager? Instance => Find.Cached<HintManager>();

    public void ShowHint(int id) => HintsManager.Instance?.ShowHint(id);

    public void ShowHint(string text) => HintsManager.Instance?.ShowHint(text);
}
