namespace VaredadOrad.UI;

/// <summary>Shows in a developer panel one text that any code may set, for a quick look at a value.</summary>
public sealed class GUIDebugLabel : Component
{
    /// <summary>The text every such label shows.</summary>
    public static string labelContent
    {
        get => PerApp.Get<Content>().Text;
        set => PerApp.Get<Content>().Text = value;
    }

    protected override void OnPanels() => Panels.Label(labelContent, GUIStyles.Instance.NormalText);

    sealed class Content
    {
        public string Text = "";
    }
}
