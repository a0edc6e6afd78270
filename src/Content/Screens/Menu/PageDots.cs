/*
 * Builds the row of page dots and arrows under a SlideList and joins them in one ElementIndicator.
 * Dot is passed as a factory, so the indicator can make as many as it needs.
 */
namespace VaredadOrad.Content;

/// <summary>A dot for each page of a list, the shown one lit, with an arrow to each side that turns a page.</summary>
static class PageDots
{
    /// <summary>
    /// The list must exist already. The caller names the arrows, so that those of different screens
    /// can be told apart.
    /// </summary>
    public static void Build(SceneObject parent, SlideList list, Vector3 at, string previousName, string nextName)
    {
        var row = parent.AddChild("Page dots", at);
        row.Add(
            new ElementIndicator
            {
                slideList = list,
                indicatorModel = Dot,
                buttonPrevius = Arrow(row, previousName, right: false),
                buttonNext = Arrow(row, nextName, right: true),
                separation = Ui.Px(12),
                buttonsSeparation = Ui.Px(24),
            }
        );
    }

    /// <summary>
    /// Placed at zero, since the indicator is given the spacings for the row.
    /// </summary>
    static UI.Button Arrow(SceneObject row, string name, bool right)
    {
        var arrow = Widgets.Button(row, name, "", 64, 48, Vector3.Zero);
        Widgets.Picture(arrow, "Chevron", MenuArt.Chevron(24, right), Ui.At(0, 0, -0.5f), Widgets.Over);
        return arrow.Require<UI.Button>();
    }

    static SceneObject Dot()
    {
        var dot = new SceneObject("Dot");
        var off = dot.AddChild("Off");
        // A radius of half the 16 pixel side makes the panel a circle.
        Widgets.Picture(off, "Face", Art.Panel(16, 16, 8, Ui.StarOff, shadow: false), Vector3.Zero, Widgets.Over);
        var on = dot.AddChild("On");
        Widgets.Picture(on, "Face", Art.Panel(16, 16, 8, Ui.Amber, shadow: false), Vector3.Zero, Widgets.Over);
        // Reaches 4 pixels past the dot on each side, as 16 alone is small for a finger.
        dot.Add(new PickBox { Size = new Vector3(Ui.Px(24), Ui.Px(24), 0) });
        dot.Add(new ObserverCollider());
        // Both faces share one place, and the switch enables the object of its state: up is the
        // grey dot, down the amber one.
        dot.Add(
            new SwitchButton
            {
                buttonAnimationType = UI.Button.ButtonAnimationType.SceneObjectEnabling,
                buttonStates = new() { stateUp = off, stateDown = on },
            }
        );
        return dot;
    }
}
