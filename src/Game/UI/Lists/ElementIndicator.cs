/*
 * Mirrors a slide list through its events: an added element adds an entry to indicators, a focus
 * change moves the lit one, and a clear destroys them. Entry i of indicators belongs to element i
 * of the list, and both taps and highlights rely on that match. The arrows and indicator taps
 * don't change the highlight themselves; they ask the slide list to move, and the highlight
 * follows its FocusChange event.
 */
namespace VaredadOrad.UI;

/// <summary>
/// The page indicator of a slide list: a centred row of one switch per element, the shown one lit, with previous and
/// next arrows that hide at the ends. Tapping an indicator jumps to its element.
/// </summary>
public sealed class ElementIndicator : Component
{
    public required SlideList slideList;

    /// <summary>Builds one indicator; without it the indicators are only counted.</summary>
    public Template? indicatorModel;
    public Button? buttonNext;
    public Button? buttonPrevius;
    /// <summary>
    /// Holds null entries when there is no model, so that the count can still decide whether the
    /// arrows show.
    /// </summary>
    public readonly List<SwitchButton?> indicators = [];
    public SwitchButton? currentIndicator;
    public float separation = 0.1f; // world units between indicators
    public float buttonsSeparation = 1; // world units between the row and each arrow
    public float indicatorSize;

    protected override void OnCreated()
    {
        Listen(slideList.ElementAdded, HandleElementAdded);
        Listen(slideList.FocusChange, HandleFocusChange);
        Listen(slideList.ListCleared, HandleListCleared);
        if (buttonNext is not null)
            Listen(buttonNext.ButtonUp, HandleNext);
        if (buttonPrevius is not null)
            Listen(buttonPrevius.ButtonUp, HandlePrevious);
    }

    void HandleNext(Button button) => slideList.SwitchToElementByOne(1);

    void HandlePrevious(Button button) => slideList.SwitchToElementByOne(-1);

    void HandleElementAdded(ListElement element)
    {
        if (indicatorModel is null)
            indicators.Add(null);
        else
        {
            var made = indicatorModel.Spawn(Transform);
            made.SetLayerWithChildren(SceneObject.Layer);
            var indicator = made.Require<SwitchButton>();
            // The box's own width times its scale gives the width in the row; without a box the
            // last known size stays.
            indicatorSize = made.Get<PickBox>() is { } box ? box.Size.X * made.Transform.LocalScale.X : indicatorSize;
            Listen(indicator.ButtonUp, HandleIndicatorTapped);
            indicators.Add(indicator);
            PlaceRow();
        }
        var several = indicators.Count > 1;
        foreach (var indicator in indicators)
            indicator.OrNull()?.SceneObject.SetActive(several);
        buttonNext.OrNull()?.SceneObject.SetActive(several);
        buttonPrevius.OrNull()?.SceneObject.SetActive(several);
        // Both arrows were just switched by the count alone, so the focus is applied again to hide
        // the one at an end. With 2 elements and the first shown, only the next arrow remains.
        if (slideList.CurrentElement is { } current)
            HandleFocusChange(current);
    }

    void PlaceRow()
    {
        // Three indicators of 0.2 with 0.1 between them give a step of 0.3 and a start of -0.45,
        // so their centres land at -0.35, -0.05 and 0.25.
        var step = indicatorSize + separation;
        var start = -indicators.Count * 0.5f * step;
        for (var i = 0; i < indicators.Count; i++)
            indicators[i].OrNull()?.Transform.LocalPosition = new Vector3(start + indicatorSize / 2 + i * step, 0, 0);
        PlaceArrow(buttonNext, start, 1);
        PlaceArrow(buttonPrevius, start, -1);
    }

    void PlaceArrow(Button? arrow, float start, int side)
    {
        if (!arrow.Exists())
            return;
        var wasActive = arrow.SceneObject.IsActiveSelf;
        arrow.SceneObject.SetActive(true);
        var half = arrow.Get<PickBox>() is { } box ? box.Size.X * arrow.Transform.LocalScale.X / 2 : 0;
        // Because start is negative, side 1 lands right of the row and side -1 is its mirror
        // image. With start -0.45, half 0.25 and a buttonsSeparation of 1, the arrows stand at 1.7
        // and -1.7.
        arrow.Transform.LocalPosition = arrow.Transform.LocalPosition with
        {
            X = -side * start + side * (half + buttonsSeparation),
        };
        arrow.SceneObject.SetActive(wasActive);
    }

    void HandleFocusChange(ListElement element)
    {
        // With rotating movement no indicator is lit here, and both arrows stay as the count set
        // them, with none hidden at an end.
        if (slideList.movementBounds == SlideList.ElementMovementBounds.Rotation)
            return;
        var index = slideList.elements.IndexOf(element);
        if (index < 0 || index >= indicators.Count)
            return;
        Light(currentIndicator, false);
        currentIndicator = indicators[index];
        Light(currentIndicator, true);
        if (indicators.Count > 1)
        {
            buttonPrevius.OrNull()?.SceneObject.SetActive(index > 0);
            buttonNext.OrNull()?.SceneObject.SetActive(index < indicators.Count - 1);
        }
    }

    /// <summary>An indicator made this frame takes its default state when it starts, so that is set too.</summary>
    static void Light(SwitchButton? indicator, bool on)
    {
        if (!indicator.Exists())
            return;
        indicator.defaultState = on;
        indicator.SetStateWithoutEvent(on);
    }

    void HandleIndicatorTapped(Button tapped)
    {
        var index = indicators.IndexOf(tapped as SwitchButton);
        if (index >= 0)
            slideList.SetCurrentElement(index, true);
    }

    void HandleListCleared()
    {
        foreach (var indicator in indicators)
            indicator.OrNull()?.SceneObject.Destroy();
        indicators.Clear();
        currentIndicator = null;
    }
}
