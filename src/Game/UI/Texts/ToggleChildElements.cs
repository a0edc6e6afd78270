/*
 * Switches an object's direct children off and on as a set, with Refresh applying toggleState and
 * the dictionary carrying each child's own active flag from one hiding to the next showing.
 */
namespace VaredadOrad.UI;

/// <summary>Hides the children of an object and brings back exactly those that were shown.</summary>
public sealed class ToggleChildElements : Component
{
    public SceneObject? toggleElement;
    public bool initialState;
    public bool toggleState;
    public Dictionary<SceneObject, bool> childCachedState = [];

    protected override void OnFirstFrame()
    {
        Record();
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
        if (toggleElement is null)
            return;
        // Must come before the loop switches the children off: recorded afterwards, each flag
        // would be false and the next Toggle would show none.
        if (!toggleState)
            Record();
        foreach (var child in toggleElement.Transform.Children)
        {
            // A child added since the last recording has no entry and counts as shown.
            var shown = toggleState && childCachedState.GetValueOrDefault(child.SceneObject, true);
            child.SceneObject.SetActive(shown);
        }
    }

    void Record()
    {
        if (toggleElement is null)
            return;
        foreach (var child in toggleElement.Transform.Children)
            childCachedState[child.SceneObject] = child.SceneObject.IsActiveSelf;
    }
}
