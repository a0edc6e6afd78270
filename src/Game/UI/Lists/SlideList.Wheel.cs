/*
 * Moves elements one by one instead of moving their holder, so that the row can turn without end.
 * TurnWheel keeps each element's true place in elementData, while Place and Park write only what
 * is shown. When the hidden elements are too uneven, it carries some across and runs once more
 * without motion. Carrying reorders both lists, so an index means the present order and not the
 * order of adding.
 */
namespace VaredadOrad.UI;

public sealed partial class SlideList
{
    /// <summary>
    /// Moves each element by the list's motion, parks those beyond the box at its ends, and carries elements from one
    /// end to the other when too many wait on one side.
    /// </summary>
    void TurnWheel(bool again = false)
    {
        var half = (BoxCol?.Size[intAlignment] ?? visibleArea[intAlignment]) / 2;
        var box = half * 2;
        // A repeated pass adds no motion, since the first pass has already applied it.
        var delta = again ? 0 : Axis(currentPosition) - Axis(lastPosition);
        int first = -1,
            last = -1;
        for (var i = 0; i < elements.Count; i++)
        {
            var data = elementData[i];
            var element = elements[i];
            var size = data.initialSize[intAlignment];
            float f = 1,
                o = 0;
            if (scale)
            {
                var p = Axis(data.currentLocalPosition) + Axis(parent.Transform.LocalPosition);
                // Shrinks with distance from the centre: with a box of 200 and p 50, f is 0.75.
                // The offset o then draws the element inward by 2 * 0.25² of its size, which is 5
                // for a size of 40.
                f = p == 0 ? 1 : Maths.Clamp(1 - Math.Abs(p) / box, 0.3f, 1);
                element.Transform.LocalScale = new Vector3(f, f, 1) * data.initialScale;
                o = Maths.Sign(p) * (1 - f) * (1 - f) * (-2 * size);
            }
            data.currentLocalPosition = SetAxis(data.currentLocalPosition, Axis(data.currentLocalPosition) + delta);
            var at = Axis(data.currentLocalPosition) + o;
            var passesStart = at + size * f / 2 + 0.1f >= -half;
            var passesEnd = at - size / 2 - 0.1f <= half;
            // The scan relies on elements standing in rising order along the axis: those before
            // first are parked at the start, those past the end at the other side.
            if (first < 0)
            {
                if (!passesStart)
                    Park(element, data, -half - size / 2);
                else
                {
                    first = i;
                    if (passesEnd)
                        Place(element, data, o);
                }
            }
            else if (passesEnd)
            {
                Place(element, data, o);
                last = i;
            }
            else
                Park(element, data, half + size / 2);
        }
        // Elements hidden before the box less those hidden after it: of 10 elements with 5 to 7 in
        // view, 5 + 7 - 10 + 1 = 3.
        var hiddenBalance = first + last - elements.Count + 1;
        lastPosition = currentPosition;
        if (hiddenBalance >= 3)
        {
            // Half the balance and one more evens the sides: 5 before and 2 after with two carried
            // becomes 3 and 4, which is within the limit for the repeated pass.
            for (var n = hiddenBalance / 2 + 1; n > 0; n--)
                CarryFirstToEnd(half);
            TurnWheel(again: true);
        }
        else if (hiddenBalance <= -3)
        {
            for (var n = -hiddenBalance / 2 + 1; n > 0; n--)
                CarryLastToFront(half);
            TurnWheel(again: true);
        }
    }

    void Place(ListElement element, ElementData data, float offset)
    {
        // The offset goes only into the shown position; stored in the data it would build up frame
        // after frame.
        var at = SetAxis(data.currentLocalPosition, Axis(data.currentLocalPosition) + offset);
        if (element.Transform.LocalPosition != at)
            element.Transform.LocalPosition = at;
    }

    void Park(ListElement element, ElementData data, float along)
    {
        // The data keeps the true place, so the element comes back at the right moment although it
        // is shown waiting at the edge.
        var at = SetAxis(data.currentLocalPosition, along);
        if (element.Transform.LocalPosition != at)
            element.Transform.LocalPosition = at;
    }

    void CarryFirstToEnd(float half)
    {
        var (element, data) = (elements[0], elementData[0]);
        elements.RemoveAt(0);
        elementData.RemoveAt(0);
        // Read after the removal, so this is the last of the others. The new place lies beyond it
        // by both half sizes and the margin: 300 + 20 + 30 + 1 = 351 for sizes 40 and 60.
        var before = elementData[^1];
        var size = data.initialSize[intAlignment];
        element.Transform.LocalPosition = SetAxis(element.Transform.LocalPosition, half + size / 2);
        data.currentLocalPosition = SetAxis(
            data.currentLocalPosition,
            Axis(before.currentLocalPosition) + before.initialSize[intAlignment] / 2 + size / 2 + elementMargin
        );
        elements.Add(element);
        elementData.Add(data);
    }

    void CarryLastToFront(float half)
    {
        var (element, data) = (elements[^1], elementData[^1]);
        elements.RemoveAt(elements.Count - 1);
        elementData.RemoveAt(elementData.Count - 1);
        // Mirrors the other carry: the new first element stands before the old one by both half
        // sizes and the margin.
        var after = elementData[0];
        var size = data.initialSize[intAlignment];
        element.Transform.LocalPosition = SetAxis(element.Transform.LocalPosition, -half - size / 2);
        data.currentLocalPosition = SetAxis(
            data.currentLocalPosition,
            Axis(after.currentLocalPosition) - after.initialSize[intAlignment] / 2 - size / 2 - elementMargin
        );
        elements.Insert(0, element);
        elementData.Insert(0, data);
    }
}
