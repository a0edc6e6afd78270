/*
 * Listens to a slide list and moves its elements between two layers. Creation finds the list,
 * fixes the area's size and subscribes; without a list nothing is subscribed, so the handlers can
 * rely on it being there.
 */
namespace VaredadOrad.UI;

/// <summary>Puts a list's elements out of sight by layer when the list settles, and back in sight as it moves.</summary>
public sealed class SlideListElementHider : Component
{
    public enum HideArea
    {
        ListVisibleArea = 0,
        ListCollider = 1,
    }

    public SlideList? list;
    public int guiLayerVisible = Layers.GUI;
    public int guiLayerInvisible = Layers.GUIInvisible;
    public HideArea hideArea;
    public Vector2 hideAreaSize;

    /// <summary>Hides only what lies wholly outside the area, rather than all but the focused element.</summary>
    public bool hideOutsideAreaOnly;
    public float minAreaPosition;
    public float maxAreaPosition;

    protected override void OnCreated()
    {
        list ??= Get<SlideList>();
        if (list is null)
            return;
        // Read once here, so a later resize of the list goes unnoticed; ListCollider without a box
        // falls back to VisibleArea.
        hideAreaSize =
            hideArea == HideArea.ListCollider && list.BoxCol is { } box
                ? new Vector2(box.Size.X, box.Size.Y)
                : list.VisibleArea;
        Listen(list.BeginMove, HandleBeginMove);
        Listen(list.FocusChange, HandleFocusChange);
    }

    void HandleBeginMove()
    {
        foreach (var element in list!.elements)
            Util.MoveToLayer(element.Transform, guiLayerVisible);
    }

    void HandleFocusChange(ListElement focused)
    {
        // The alignment's number indexes the vectors, so its values must match their component
        // order.
        var axis = (int)list!.alignment;
        var centre = list.Transform.Position[axis];
        (minAreaPosition, maxAreaPosition) = (centre - hideAreaSize[axis] / 2, centre + hideAreaSize[axis] / 2);
        foreach (var element in list.elements)
        {
            // With the flag off, the focused element keeps its current layer; only HandleBeginMove
            // brings elements back.
            if (hideOutsideAreaOnly)
            {
                var at = element.Transform.Position[axis];
                var half = element.Size[axis] / 2;
                // Touching counts as overlap: for an area from -5 to 5, an element of size 2 stays
                // visible at 6 but is hidden at 6.5.
                var overlaps = at + half >= minAreaPosition && at - half <= maxAreaPosition;
                Util.MoveToLayer(element.Transform, overlaps ? guiLayerVisible : guiLayerInvisible);
            }
            else if (element != focused)
                Util.MoveToLayer(element.Transform, guiLayerInvisible);
        }
    }
}
