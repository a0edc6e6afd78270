namespace VaredadOrad.UI;

/// <summary>A developer panel's column of buttons, one per object it is given, each switching its object on or off.</summary>
public sealed class GUIObjectEnabler : Component
{
    public const float ButtonHeight = 35; // pixels

    public SceneObject?[] objects = [];

    protected override void OnPanels()
    {
        // Down from a quarter of the way down the screen, with no gap left by a missing object.
        var y = Display.Height * 0.25f;
        foreach (var target in objects)
        {
            if (!target.Exists())
                continue;
            if (Panels.Button(new Rect(0, y, Display.Width / 4f, ButtonHeight), target!.Name))
                target.SetActive(!target.IsActive);
            y += ButtonHeight;
        }
    }
}
