namespace VaredadOrad.UI;

/// <summary>Folds a canvas rectangle to its short height and hides an object with it, or opens both again.</summary>
public sealed class ToggleLayoutElement : Component
{
    public float minHeight; // canvas pixels, when folded
    public float maxHeight; // canvas pixels, when open
    public SceneObject? toggleElement;
    public bool initialState;
    public bool toggleState;
    public CanvasRect? rTransform;

    protected override void OnFirstFrame()
    {
        rTransform = Get<CanvasRect>();
        toggleState = initialState;
        Refresh();
    }

    public void Toggle()
    {
        toggleState = !toggleState;
        Refresh();
    }

    void Refresh()
    {
        if (rTransform is not null)
            rTransform.SizeDelta = rTransform.SizeDelta with { Y = toggleState ? maxHeight : minHeight };
        if (toggleElement is not null && toggleElement.IsActiveSelf != toggleState)
            toggleElement.SetActive(toggleState);
    }
}
